namespace Quorvane.Tallycart.Engine;

public enum TextAlign { Left, Center, Right }

/// <param name="Size">The font size, in whatever unit the text is laid out in.</param>
public readonly record struct TextStyle(float Size, FontWeight Weight = FontWeight.Regular, TextAlign Align = TextAlign.Left)
{
    /// <summary>Only then are tags read. Text that came from the player or a save never is.</summary>
    public bool IsRich { get; init; }

    public bool Wraps { get; init; }
    public bool IsItalic { get; init; }
    public float LineSpacing { get; init; } = 1.3f;
}
