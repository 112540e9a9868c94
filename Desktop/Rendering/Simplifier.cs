namespace Quorvane.Tallycart.Desktop;

/// <summary>
/// Thins a mesh out for viewing from afar, by pulling corners onto their neighbours. Each corner remembers the planes of the faces
/// that met in it, and of the borders between paints and prints, and never strays further from any of them than it is allowed.
/// </summary>
internal sealed class Simplifier
{
    private const float SamePlace = 0.0001f;

    private readonly Vertex[] vertices;
    private readonly int[] indices;

    /// <summary>The corner of each vertex. Vertices in one place but of different paint or shading share it.</summary>
    private readonly Corner[] cornerOf;

    public Simplifier(Mesh mesh)
    {
        (vertices, indices) = ([.. mesh.Vertices], [.. mesh.Indices]);
        var corners = new Dictionary<Vector3, Corner>();
        cornerOf = Array.ConvertAll(vertices, vertex =>
        {
            var place = Vector3.Round(vertex.Position / SamePlace);
            return corners.TryGetValue(place, out var corner) ? corner : corners[place] = new Corner(vertex.Position);
        });

        var edges = new HashSet<(Look, Look)>();
        for (int i = 0; i < indices.Length; i++) edges.Add((LookAt(i), LookAt(Next(i))));
        for (int i = 0; i < indices.Length; i++)
        {
            var (corner, next, normal) = (CornerAt(i), CornerAt(Next(i)), Normal(i, CornerAt(i).Position).Normalized());
            corner.Slots.Add(i);
            corner.Keep(normal);
            if (edges.Contains((LookAt(Next(i)), LookAt(i)))) continue;
            var across = Vector3.Cross(next.Position - corner.Position, normal).Normalized();
            corner.Keep(across);
            next.Keep(across);
        }
    }

    /// <summary>Goes on from the last call, so the tolerances must grow.</summary>
    /// <param name="tolerance">In metres.</param>
    public Mesh Simplify(float tolerance)
    {
        for (int i = 0; i < indices.Length; i++)
        {
            if (IsAlive(i) && (CornerAt(i), CornerAt(Next(i))) is var (from, to) && CanPull(from, to, tolerance)) Pull(from, to);
        }

        return new Mesh(vertices, [.. indices.Where((_, slot) => IsAlive(slot))]).Welded();
    }

    private static int Next(int slot) => slot % 3 == 2 ? slot - 2 : slot + 1;

    private Corner CornerAt(int slot) => cornerOf[indices[slot]];

    private Look LookAt(int slot) => new(CornerAt(slot), vertices[indices[slot]].Color, vertices[indices[slot]].Uv);

    private bool IsAlive(int slot) => !Touches(slot, CornerAt(slot)) && CornerAt(Next(slot)) != CornerAt(Next(Next(slot)));

    private bool Touches(int slot, Corner other) => CornerAt(Next(slot)) == other || CornerAt(Next(Next(slot))) == other;

    /// <summary>Of the slot's triangle, were that corner at the given position.</summary>
    private Vector3 Normal(int slot, Vector3 position) => Vector3.Cross(CornerAt(Next(slot)).Position - position, CornerAt(Next(Next(slot))).Position - position);

    private bool CanPull(Corner from, Corner to, float tolerance)
    {
        foreach (var plane in from.Planes)
        {
            if (MathF.Abs(Plane.DotCoordinate(plane, to.Position)) > tolerance) return false;
        }

        foreach (int slot in from.Slots)
        {
            if (IsAlive(slot) && !Touches(slot, to) && Vector3.Dot(Normal(slot, from.Position), Normal(slot, to.Position)) <= 0) return false;
        }

        return true;
    }

    // A vertex takes the shading and the print's place from the far end of a vanishing edge of its own. Without one it only moves.
    private void Pull(Corner from, Corner to)
    {
        foreach (int slot in from.Slots)
        {
            if (IsAlive(slot) && Touches(slot, to))
                vertices[indices[slot]] = vertices[indices[CornerAt(Next(slot)) == to ? Next(slot) : Next(Next(slot))]];
        }

        // Vanished triangles move along too, or they would open up again.
        foreach (int slot in from.Slots) (vertices[indices[slot]].Position, cornerOf[indices[slot]]) = (to.Position, to);
        to.Slots.AddRange(from.Slots);
        to.Planes.AddRange(from.Planes);
    }

    private readonly record struct Look(Corner Corner, uint Color, Vector2 Uv);

    private sealed class Corner(Vector3 position)
    {
        public Vector3 Position => position;

        /// <summary>Where it stands in the indices.</summary>
        public List<int> Slots { get; } = [];

        public List<Plane> Planes { get; } = [];

        public void Keep(Vector3 normal) => Planes.Add(new Plane(normal, -Vector3.Dot(normal, position)));
    }
}
