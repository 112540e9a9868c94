namespace Quorvane.Tallycart.Engine;

/// <summary>
/// The colliders that have a rigid body, filed by the squares of the floor that they cover, so that a question about one
/// place looks only at what is near it. Without it, finding room for each of ten thousand boxes looked at all the others.
/// </summary>
internal sealed class BodyGrid
{
    private const float CellSize = 1;
    private const float WorldReach = 500;

    private readonly Dictionary<(int X, int Z), List<Collider>> cells = [];
    private readonly Dictionary<Collider, (int X, int Z, int ToX, int ToZ)> filed = [];
    private readonly HashSet<Collider> seen = [];

    public void File(Collider collider)
    {
        var range = RangeOf(collider.Volume.Min, collider.Volume.Max);
        if (filed.TryGetValue(collider, out var old))
        {
            if (old == range) return;
            Unfile(collider);
        }

        filed[collider] = range;
        for (int x = range.X; x <= range.ToX; x++)
        {
            for (int z = range.Z; z <= range.ToZ; z++)
            {
                if (!cells.TryGetValue((x, z), out var list)) cells[(x, z)] = list = [];
                list.Add(collider);
            }
        }
    }

    public void Unfile(Collider collider)
    {
        if (!filed.Remove(collider, out var range)) return;
        for (int x = range.X; x <= range.ToX; x++)
        {
            for (int z = range.Z; z <= range.ToZ; z++) cells[(x, z)].Remove(collider);
        }
    }

    /// <summary>Whether any filed collider but the given one overlaps the volume.</summary>
    public bool Overlaps(in Volume volume, Collider except)
    {
        var range = RangeOf(volume.Min, volume.Max);
        seen.Clear();
        for (int x = range.X; x <= range.ToX; x++)
        {
            for (int z = range.Z; z <= range.ToZ; z++)
            {
                if (!cells.TryGetValue((x, z), out var list)) continue;
                foreach (var other in list)
                {
                    if (other != except && seen.Add(other) && volume.Overlaps(other.Volume)) return true;
                }
            }
        }

        return false;
    }

    /// <summary>The collider with the highest top among those over or under the point.</summary>
    public Collider? Topmost(Vector3 point)
    {
        if (!cells.TryGetValue((Cell(point.X), Cell(point.Z)), out var list)) return null;
        Collider? topmost = null;
        foreach (var other in list)
        {
            var (min, max) = (other.Volume.Min, other.Volume.Max);
            if (min.X <= point.X && point.X <= max.X && min.Z <= point.Z && point.Z <= max.Z && max.Y > (topmost?.Volume.Max.Y ?? float.NegativeInfinity))
                topmost = other;
        }

        return topmost;
    }

    public void Clear()
    {
        cells.Clear();
        filed.Clear();
    }

    private static (int X, int Z, int ToX, int ToZ) RangeOf(Vector3 min, Vector3 max) =>
        (Cell(min.X), Cell(min.Z), Cell(max.X), Cell(max.Z));

    private static int Cell(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate, -WorldReach, WorldReach) / CellSize);
}
