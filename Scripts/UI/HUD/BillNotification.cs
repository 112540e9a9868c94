/*
 * Recomputes the warning from the active bills at start and whenever FinanceManager reports a
 * change. UpdateNotification clears the old shake, then hides the node or colours it and starts a
 * new loop.
 */
namespace Quorvane.Tallycart.UI;

/// <summary>A shaking warning while a bill is due by tomorrow, or in its grace period.</summary>
public sealed class BillNotification : ScreenComponent
{
    private const int Vibrations = 10;

    private Tween? shakeTween;

    public required Icon warningImage { get; init; }
    public Color dueSoonColor { get; init; } = Color.Yellow;
    public Color gracePeriodColor { get; init; } = Color.Red;
    public float delay { get; init; } = 1;
    public float duration { get; init; } = 0.75f;
    public Vector3 punch { get; init; } = new(0, 0, 15);

    protected override void OnStart()
    {
        FinanceManager.Instance.OnBillsUpdated += UpdateNotification;
        FinanceManager.Instance.OnBillPaid += UpdateNotification;
        FinanceManager.Instance.OnBillCreated += _ => UpdateNotification();
        UpdateNotification();
    }

    private void UpdateNotification()
    {
        var open = FinanceManager.Instance.GetActiveBills();
        bool isInGrace = open.Exists(bill => bill.IsInGracePeriod(Data.TotalDays));
        shakeTween?.Stop();
        // A shake stopped halfway leaves the node tilted, and the next one would start from that
        // angle.
        Node.LocalRotation = Quaternion.Identity;
        // A bill due on day 10 shows on days 9 and 10; after that it needs a grace period.
        Node.Active = isInGrace || open.Exists(bill => bill.DueDay - Data.TotalDays is 0 or 1);
        if (!Node.Active) return;

        warningImage.Color = isInGrace ? gracePeriodColor : dueSoonColor;
        // With the defaults, one loop lasts 1 + 0.75 + 1 = 2.75 seconds.
        shakeTween = new Sequence(Node).Pause(delay).Then(Node.PunchRotation(punch, duration, Vibrations)).Pause(delay).Looped();
    }
}
