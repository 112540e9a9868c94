namespace Quorvane.Tallycart.UI;

/// <summary>
/// The notice line. Notices queue and show one at a time. A notice stays for its seconds of game time,
/// but fades in real time, so that a pause never leaves one half drawn.
/// </summary>
public sealed class Message : UIPanel
{
    private const float FadeSeconds = 0.25f;

    private readonly Queue<(string Text, Color Color, float Seconds)> messageQueue = [];
    private bool isDisplaying;

    public required Label messageText { get; init; }

    protected override void OnEnable() => UIEvents.OnMessageLogged += Log;

    protected override void OnDisable() => UIEvents.OnMessageLogged -= Log;

    private void Log(string message, Color? color, float time)
    {
        if (messageQueue.TryPeek(out var shown) && shown.Text == message) return;
        messageQueue.Enqueue((message, color ?? Color.White, time));
        if (!isDisplaying) StartRoutine(ProcessQueue());
    }

    private Routine ProcessQueue()
    {
        isDisplaying = true;
        while (messageQueue.TryPeek(out var notice))
        {
            messageText.Text = $"<color=#{notice.Color.ToHtmlRgba()}>{notice.Text}</color>";
            yield return Widget.FadeTo(1, FadeSeconds).Unscaled();
            yield return Wait.Seconds(notice.Seconds);
            yield return Widget.FadeTo(0, FadeSeconds).Unscaled();
            messageQueue.Dequeue();
        }

        isDisplaying = false;
    }
}
