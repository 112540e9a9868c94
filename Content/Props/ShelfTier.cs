using static Quorvane.Tallycart.Content.Modelling;

namespace Quorvane.Tallycart.Content;

/// <summary>One shelf of any unit: its room for goods, its price tag and its label.</summary>
internal static class ShelfTier
{
    private static readonly Vector2 TagSize = new(0.4f, 0.062f);

    private static Mesh Marker { get; } = new MeshBuilder().Paint(Palette.Sunflower, glow: 0.3f).Box(Vector3.Zero, new Vector3(0.12f, 0.11f, 0.008f), 0.003f).Build();

    /// <summary>The blank tag, which is part of the unit's own mesh.</summary>
    public static MeshBuilder Tag(this MeshBuilder mesh, Vector3 center) => mesh.Paint(Palette.Paper, glow: 0.6f).Box(center, new Vector3(TagSize, 0.008f));

    /// <param name="foot">The middle of the board that the goods stand on.</param>
    /// <param name="tag">The middle of the tag, in the unit's space.</param>
    public static Node Build(Vector3 foot, Vector3 room, Vector3 tag)
    {
        var price = Writing(tag - foot + Vector3.UnitZ * 0.006f, 0, 0.046f, TagSize - new Vector2(0.02f, 0), Palette.Ink, glow: 1);
        var icon = new Node("Icon", Vector3.UnitZ * 0.007f, yaw: 180).Add(new SpriteRenderer(null, new Vector2(0.1f)));
        var label = Model("Label", Marker).With(icon.Node);
        (label.LocalPosition, label.Active) = (tag - foot + new Vector3(TagSize.X / 2 + 0.07f, 0, 0.002f), false);

        var space = BoxCollider.Standing(room);
        space.IsTrigger = true;
        return new Node("Shelf", foot) { space, new Shelf { infoText = price, restockLabel = label, iconRenderer = icon } }.With(price.Node, label);
    }
}
