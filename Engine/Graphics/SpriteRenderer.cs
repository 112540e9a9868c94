/*
 * Shows a picture by adding a textured panel to its node, replaced whenever the sprite is set
 * while running, with meshes and materials shared by all instances through static caches.
 */
using System.Runtime.CompilerServices;

namespace Quorvane.Tallycart.Engine;

/// <summary>A picture in its node's XY plane, seen from the -Z side, as large as fits the size.</summary>
public sealed class SpriteRenderer(Texture? sprite, Vector2 size) : Component
{
    /// <summary>
    /// Weak keys let an entry go with its texture, although the material refers back to that
    /// texture.
    /// </summary>
    private static readonly ConditionalWeakTable<Texture, Material> materials = [];
    private static readonly Dictionary<Vector2, Mesh> meshes = [];

    private MeshRenderer? renderer;

    public int SortingOrder { get; init; }

    public Texture? Sprite
    {
        get;
        set
        {
            field = value;
            // Before the component runs, the value is only stored, and OnEnable shows it.
            if (IsRunning) Show();
        }
    } = sprite;

    protected override void OnEnable() => Show();

    private void Show()
    {
        renderer?.Remove();
        renderer = null;
        if (Sprite is not { } picture) return;

        // The smaller ratio keeps the proportions: 200 by 100 pixels in a 2 by 2 size gives 2 by
        // 1.
        var fitted = new Vector2(picture.Width, picture.Height) * Math.Min(size.X / picture.Width, size.Y / picture.Height);
        if (!meshes.TryGetValue(fitted, out var mesh))
            meshes[fitted] = mesh = new MeshBuilder().Panel(Vector3.Zero, -Vector3.UnitZ, fitted, UvRect.Whole).Build();
        var material = materials.GetValue(picture, texture => new Material { Texture = texture, Blend = Blend.Transparent });
        renderer = Node.Add(new MeshRenderer(mesh, material) { CastsShadow = false, SortingOrder = SortingOrder });
    }
}
