namespace Quorvane.Tallycart.UI;

public sealed class SummaryScreen : UIPanel
{
    private const float BackdropAlpha = 0.4f;

    /// <summary>The five figures, a line each. Their captions are the layout's.</summary>
    public required Label valuesText { get; init; }

    public required Toggle skipToggle { get; init; }
    public required Button continueButton { get; init; }

    protected override void OnEnable() => StoreEvents.OnSummaryRequested += HandleSummaryRequested;

    protected override void OnDisable() => StoreEvents.OnSummaryRequested -= HandleSummaryRequested;

    protected override void OnStart()
    {
        Widget.Background = Color.Black.WithAlpha(BackdropAlpha);
        skipToggle.Changed += _ => Play(AudioID.Click);
    }

    private void HandleSummaryRequested(SummaryData data, Action<bool>? onContinue)
    {
        valuesText.Text = $"{data.TotalCustomers}\n{Money(data.PreviousBalance)}"
                          + $"\n<color=green>+{Money(data.TotalRevenues)}\n<color=red>-{Money(data.TotalSpending)}"
                          + $"\n<color=white>{Money(DataManager.Instance.PlayerMoney)}";
        continueButton.OnClick = () =>
        {
            onContinue?.Invoke(skipToggle.IsOn);
            Play(AudioID.Click);
            HideUI();
        };
        ShowUI();
    }
}
