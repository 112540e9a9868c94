namespace Quorvane.Tallycart.UI;

/// <summary>A menu on a dark backdrop, shown by activating its node. It starts hidden.</summary>
public abstract class MenuWindow : ScreenComponent
{
    private const float BackdropAlpha = 0.9f;

    /// <summary>It catches the pointer, so a click that reaches the backdrop is outside it.</summary>
    public required Widget mainPanel { get; init; }

    public void Toggle()
    {
        Node.Active = !Node.Active;
        Play(AudioID.Click);
    }

    protected virtual void OnPointerClick() => Toggle();

    protected override void OnStart()
    {
        Widget.Background = Color.Black.WithAlpha(BackdropAlpha);
        Widget.OnClick = OnPointerClick;
        Widget.CatchesPointer = mainPanel.CatchesPointer = true;
        Node.Active = false;
    }
}
