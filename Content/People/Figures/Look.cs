namespace Quorvane.Tallycart.Content;

internal enum Legwear { Trousers, Shorts, Skirt }

/// <summary>Adds something that is worn over the shirt.</summary>
internal delegate void Garment(MeshBuilder mesh, Torso torso);

/// <summary>Adds something to the head, about the middle of the skull.</summary>
internal delegate void HeadPiece(MeshBuilder head);

/// <summary>How one person looks.</summary>
internal sealed record Look(Torso Build, Color Skin, Color HairColor, HeadPiece HairStyle)
{
    public Color Shirt { get; init; } = Palette.Paper;
    public bool HasLongSleeves { get; init; }
    public Legwear Legwear { get; init; }
    public Color Legs { get; init; } = Dyes.Denim;
    public Color Shoes { get; init; } = Dyes.Charcoal;
    public IReadOnlyList<Garment> Garments { get; init; } = [];
    public IReadOnlyList<HeadPiece> HeadPieces { get; init; } = [];
    public bool HasLashes { get; init; }
    public bool IsGrinning { get; init; }

    /// <summary>The colour of the shopping basket, for those who carry one.</summary>
    public Color? Basket { get; init; }
}
