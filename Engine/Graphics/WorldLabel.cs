namespace Quorvane.Tallycart.Engine;

/// <summary>
/// Text in the world, centred on its node and shrunk to fit its box. It lies in the node's XY plane and reads from the -Z side.
/// Its mesh is rebuilt at most once a frame, and only after a change.
/// </summary>
public sealed class WorldLabel(TextStyle style, Vector2 box) : Component
{
    private static readonly List<WorldLabel> stale = [];

    // Some labels change several times a second, so a redraw leaves as little garbage as it can.
    private static readonly MeshBuilder builder = new();
    private static TextLayout? layout;

    private MeshRenderer? renderer;

    /// <summary>Carries the size of the text as it is now shown; zero for none.</summary>
    public event Action<Vector2>? Redrawn;

    public string Text { get; set => Change(ref field, value); } = "";
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>From 0, lit like paper, to 1, shining like a screen.</summary>
    public float Glow { get; init; }

    internal static void RedrawStale()
    {
        foreach (var label in stale) Log.Guard(label, static label => label.Redraw());
        stale.Clear();
    }

    protected override void OnEnable() => MarkStale();

    private void Change<T>(ref T part, T value)
    {
        if (EqualityComparer<T>.Default.Equals(part, value)) return;
        part = value;
        MarkStale();
    }

    private void MarkStale()
    {
        if (IsRunning && !stale.Contains(this)) stale.Add(this);
    }

    private void Redraw()
    {
        if (!IsRunning) return;

        float scale;
        try
        {
            scale = AddGlyphs();
        }
        catch
        {
            // What a failed label left in the shared builder must not turn up on the next one.
            builder.Flush(spent: null);
            throw;
        }

        var mesh = builder.Flush(spent: renderer?.Mesh);
        if (renderer is null) renderer = Node.Add(new MeshRenderer(mesh, GlyphAtlas.Material) { CastsShadow = false, SortingOrder = 1 });
        else renderer.Mesh = mesh;
        renderer.Enabled = Text != "";
        Redrawn?.Invoke(layout!.Size * scale);
    }

    /// <returns>How far the text was shrunk to fit the box.</returns>
    private float AddGlyphs()
    {
        layout = new TextLayout(Text, style with { Weight = GlyphAtlas.Weight }, box.X, GlyphAtlas.Shown, spent: layout);
        float scale = Math.Min(1, Math.Min(box.X / layout.Size.X, box.Y / layout.Size.Y));
        float width = box.X / scale;
        foreach (var (character, origin, _) in layout.Place(width))
        {
            if (!GlyphAtlas.Has(character.Rune)) continue;
            var (fromPen, extent) = GlyphAtlas.Extent(character.Rune);
            var size = extent * character.Size;
            var center = origin + fromPen * character.Size + size / 2 - new Vector2(width, layout.Size.Y) / 2;
            builder.Paint(character.Color ?? Color, glow: Glow)
                .Panel(new Vector3(center.X, -center.Y, 0) * scale, -Vector3.UnitZ, size * scale, GlyphAtlas.CellOf(character.Rune));
        }

        return scale;
    }
}
