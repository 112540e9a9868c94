/*
 * Runs the computer from the player's first touch to leaving it. Interact switches to the monitor
 * camera, makes the player busy and starts Boot, which draws a progress bar and then raises the
 * monitor event with StopUsing as its callback. StopUsing undoes what Interact set up, so the
 * player stays busy until it is called.
 */
namespace Quorvane.Tallycart.Gameplay;

/// <summary>The in-store computer, through which everything is ordered.</summary>
public sealed partial class PC : Interactable
{
    private const float PauseAfterBoot = 0.5f;

    private IInteractor? interactor;

    public static PC Instance { get; private set; } = null!;

    public required LocalizedString standbyLabel { get; init; }

    /// <summary>Takes the progress bar and the percentage.</summary>
    public required LocalizedString bootingLabel { get; init; }

    /// <summary>An inactive camera that shows the monitor.</summary>
    public required Node monitorCamera { get; init; }

    public required WorldLabel monitorText { get; init; }
    public float bootingDuration { get; init; } = 1;
    public int totalBarSegments { get; init; } = 50;

    public override void Interact(IInteractor interactor)
    {
        this.interactor = interactor;
        monitorCamera.Active = true;
        StartRoutine(Boot());
        interactor.StateManager.PushState(PlayerState.Busy);
        ClearHint();
    }

    protected override void OnCreate()
    {
        Instance = this;
        base.OnCreate();
        standbyLabel.Changed += ShowStandby;
    }

    /// <summary>
    /// Saves the price of units paid for but not yet delivered, worked out afresh at each save.
    /// </summary>
    protected override void OnStart() =>
        DataManager.Instance.OnSave += () => DataManager.Instance.Data.PendingOrdersValue = SaveLimits.Amount(CalculateOrderPrice(purchaseOrders));

    protected override void OnDestroy() => standbyLabel.Changed -= ShowStandby;

    private Routine Boot()
    {
        for (float elapsed = 0; elapsed < bootingDuration;)
        {
            elapsed += Time.Delta;
            ShowBootProgress(Maths.Clamp01(elapsed / bootingDuration));
            yield return Wait.Frame;
        }

        // Shows a full bar even when the duration is zero and the loop never runs.
        ShowBootProgress(1);
        yield return Wait.Seconds(PauseAfterBoot);
        StoreEvents.RaisePCMonitor(StopUsing);
    }

    private void ShowBootProgress(float progress)
    {
        // Padding keeps the bar's length constant. With 50 segments, progress 0.5 gives 25
        // strokes, 25 dots and 50 percent.
        string bar = new string('|', (int)MathF.Round(progress * totalBarSegments)).PadRight(totalBarSegments, '.');
        monitorText.Text = bootingLabel.Format(bar, (int)MathF.Round(progress * 100));
    }

    private void ShowStandby(string text) => monitorText.Text = $"<size=0.5>{text}</size>";

    private void StopUsing()
    {
        monitorCamera.Active = false;
        ShowStandby(standbyLabel.Text);
        // Pops the busy state pushed by Interact. Clearing the field afterwards keeps a repeated
        // call from popping another state.
        interactor?.StateManager.PopState();
        interactor = null;
    }
}
