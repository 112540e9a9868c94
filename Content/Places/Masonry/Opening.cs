namespace Quorvane.Tallycart.Content;

/// <summary>A doorway or a window in a wall.</summary>
internal readonly record struct Opening(Stretch Across, Stretch Up)
{
    public bool IsDoorway => Up.From == 0;
    public Opening Mirrored => this with { Across = Across.Mirrored };
}
