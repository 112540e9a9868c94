namespace Quorvane.Tallycart.UI;

/// <summary>The black that every scene starts and ends under. It fades on unscaled time, and blocks the pointer meanwhile.</summary>
public sealed class ScreenFader : ScreenComponent
{
    public const float SceneChangeSeconds = 1;

    public void FadeIn(float duration, Action? onComplete)
    {
        Widget.CatchesPointer = true;
        Fade(1, duration).OnComplete(onComplete);
    }

    public void FadeOut(float duration, Action? onComplete) =>
        Fade(0, duration).OnComplete(onComplete).OnComplete(() => Widget.CatchesPointer = false);

    protected override void OnCreate() => (Widget.Background, Widget.CatchesPointer) = (Color.Black, true);

    protected override void OnStart() => StartRoutine(FadeOutOnceLoaded());

    // A store is shown only once the whole of it has started, as until then its load may fail; the menu at once.
    private Routine FadeOutOnceLoaded()
    {
        yield return Wait.Until(() => !DataManager.Instance.Exists() || DataManager.Instance.IsStarted);
        FadeOut(SceneChangeSeconds, null);
    }

    private Tween Fade(float alpha, float duration) =>
        Tween.Float(this, () => Widget.Background.A, value => Widget.Background = Color.Black.WithAlpha(value), alpha, duration).Unscaled();
}
