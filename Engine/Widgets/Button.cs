/*
 * Derives the drawn alpha and background from the interaction state, where disabled outranks
 * pressed and pressed outranks hovered.
 */
namespace Quorvane.Tallycart.Engine;

/// <summary>A widget that shows when it is hovered, pressed or disabled.</summary>
public class Button : Widget
{
    private const float DisabledAlpha = 0.4f;

    public Button(string name = "") : base(name) => CatchesPointer = true;

    protected override float ShownAlpha => Interactable ? Alpha : Alpha * DisabledAlpha;

    /// <summary>
    /// Hovering raises the alpha to at least 0.08, so that even a fully transparent background
    /// shows it.
    /// </summary>
    protected override Color ShownBackground =>
        !Interactable ? Background
        : IsPressed ? Background.Darker(0.2f)
        : IsHovered ? Background.Lighter(0.14f).WithAlpha(Math.Max(Background.A, 0.08f))
        : Background;

    private protected override bool Highlights => true;
}
