namespace Quorvane.Tallycart.Content;

internal enum Roof { Parapet, Pitched, Gable }

/// <summary>A side of a house, as seen from the street.</summary>
internal enum Flank { Left, Right }

internal sealed record HouseStyle(Color Wall, Roof Roof)
{
    /// <summary>Above the ground floor.</summary>
    public int Storeys { get; init; } = 1;

    public Color? Shutters { get; init; }
    public bool IsBrick { get; init; }
    public bool HasFlowers { get; init; }

    /// <summary>The side that no neighbour hides, and that therefore has windows.</summary>
    public Flank? OpenFlank { get; init; }

    /// <summary>The business on the ground floor. Without one, the house is a home.</summary>
    public (string Name, Color Paint, Action<MeshBuilder, Stretch> Wares)? Shop { get; init; }
}
