namespace Quorvane.Tallycart.Gameplay;

/// <summary>The counter's display, with one text for each state.</summary>
public sealed class CounterMonitor : Component
{
    private Func<string> composeText = null!;

    public required WorldLabel monitorText { get; init; }
    public required LocalizedString standbyString { get; init; }
    public required LocalizedString placingString { get; init; }

    /// <summary>Takes the symbol and the total.</summary>
    public required LocalizedString scanningString { get; init; }

    /// <summary>Takes the symbol, the total, what was handed over, the change due, a colour's name and the change drawn.</summary>
    public required LocalizedString cashPayString { get; init; }

    /// <summary>Takes the symbol and the total.</summary>
    public required LocalizedString cardPayString { get; init; }

    private static string currencySymbol => GameConfig.Instance.ActiveCurrency.currencySymbol;

    public void UpdateDisplay(CounterState state, decimal totalPrice, decimal customerMoney, decimal totalChangeGiven)
    {
        decimal changeDue = customerMoney - totalPrice;
        Show(() => state switch
        {
            CounterState.Placing => placingString.Text,
            CounterState.Scanning => scanningString.Format(currencySymbol, $"{totalPrice:N2}"),
            CounterState.CashPay => cashPayString.Format(
                currencySymbol, $"{totalPrice:N2}", $"{customerMoney:N2}", $"{changeDue:N2}",
                totalChangeGiven >= changeDue ? "green" : "red", $"{totalChangeGiven:N2}"),
            CounterState.CardPay => cardPayString.Format(currencySymbol, $"{totalPrice:N2}"),
            _ => standbyString.Text,
        });
    }

    public void ClearDisplay() => Show(() => "");

    protected override void OnCreate() => ClearDisplay();

    protected override void OnEnable() => Localizer.LanguageChanged += Redraw;

    protected override void OnDisable() => Localizer.LanguageChanged -= Redraw;

    private void Show(Func<string> compose)
    {
        composeText = compose;
        Redraw();
    }

    private void Redraw() => monitorText.Text = composeText();
}
