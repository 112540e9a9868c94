namespace Quorvane.Tallycart.UI;

/// <summary>
/// A button that acts as soon as it goes down and, held, again and again, like a key.
/// Letting go does nothing more, so a tap acts once and a repeat is never followed by one more step.
/// </summary>
public sealed class HeldButton : ScreenComponent
{
    private readonly KeyRepeat repeat = new();

    /// <summary>Carries how long the button has been held: 0 for the press itself.</summary>
    public Action<float>? OnPress { get; set; }

    protected override void OnCreate()
    {
        Widget.PointerDown += Press;
        Widget.PointerUp += repeat.Release;
        Widget.PointerExit += repeat.Release;
    }

    protected override void OnDisable() => repeat.Release();

    protected override void OnUpdate()
    {
        for (int due = repeat.Count(Time.Delta); due > 0 && Widget.IsUsable; due--) OnPress?.Invoke(repeat.HeldFor);
    }

    private void Press()
    {
        repeat.Press();
        OnPress?.Invoke(0);
    }
}
