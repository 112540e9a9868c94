namespace Quorvane.Tallycart.UI;

public sealed class SummaryScreen : UIPanel
{
    private const float BackdropAlpha = 0.4f;

    /// <summary>The five figures, a line each. Their captions are the layout's.</summary>
    public required Label valuesText { get; init; }

    public required Toggle skipToggle { get; init; }
    public required Button continueButton { get; init; }

    private SummaryData? shown;

    protected override void OnEnable() => StoreEvents.OnSummaryRequested += HandleSummaryRequested;

    protected override void OnDisable() => StoreEvents.OnSummaryRequested -= HandleSummaryRequested;

    protected override void OnStart()
    {
        Widget.Background = Color.Black.WithAlpha(BackdropAlpha);
        skipToggle.Changed += _ => Play(AudioID.Click);
        DataManager.Instance.OnMoneyChanged += ShowFigures;
    }

    protected override void OnDestroy()
    {
        if (DataManager.Instance.Exists()) DataManager.Instance.OnMoneyChanged -= ShowFigures;
    }

    // A zero has no sign to show.
    private static string Signed(char sign, decimal amount) => amount == 0 ? Money(0) : sign + Money(amount);

    private void HandleSummaryRequested(SummaryData data, Action<bool>? onContinue)
    {
        shown = data;
        ShowFigures(DataManager.Instance.PlayerMoney);
        continueButton.OnClick = () =>
        {
            shown = null;
            onContinue?.Invoke(skipToggle.IsOn);
            Play(AudioID.Click);
            HideUI();
        };
        ShowUI();
    }

    // The money may still change while the summary is up, as when a reward is collected: it shows the day as it stands.
    private void ShowFigures(decimal balance)
    {
        if (shown is not { } data) return;
        valuesText.Text = $"{data.TotalCustomers}\n{Money(data.PreviousBalance)}"
                          + $"\n<color=green>{Signed('+', data.TotalRevenues)}\n<color=red>{Signed('-', data.TotalSpending)}"
                          + $"\n<color=white>{Money(balance)}";
    }
}
