using System.Runtime.InteropServices;

namespace Quorvane.Tallycart.Desktop;

/// <summary>Everything that can be drawn in one call: the same mesh in the same material.</summary>
internal sealed class Batch(Batch.Identity key)
{
    /// <summary>What looks smaller than this, as radius over distance, is about a pixel and is not drawn.</summary>
    private const float SmallestSeen = 0.0025f;

    /// <summary>How far, in pixels, a simplified model may stray from the true one.</summary>
    private const float UnseenError = 1f;

    /// <summary>As a radius: goods. Larger things and people are few, and have details that lie a hair above their faces and would sink in.</summary>
    private const float LargestSimplified = 0.2f;

    private const int FewestSimplified = 12;

    private const float SmallestSunCaster = 0.9f;
    private const int GlassOrder = 10_000;

    private static readonly List<Placement> placements = [];

    private readonly List<Instance> instances = [];
    private float tolerance;

    private Shape Shape => field ??= Shape.Of(Mesh);

    public Identity Key => key;
    public Mesh Mesh => key.Mesh;

    /// <summary>The mesh in as much detail as its nearest instance needs. Text is rewritten too often to be worth preparing.</summary>
    public Mesh Drawn => Material.IsDistanceField ? Mesh : Shape.Within(tolerance);

    public Material Material => key.Material;
    public bool IsEmpty => instances.Count == 0;
    public bool CastsSunShadow => key.CastsShadow && key.Rig is null && Material.Blend == Blend.Opaque && Mesh.Bounds.Extents.Length() > SmallestSunCaster;

    /// <summary>What the last <see cref="Cull"/> and <see cref="DropHidden"/> kept.</summary>
    public List<Instance> Visible { get; } = [];

    /// <summary>From the eye to the far side of the nearest instance in view.</summary>
    public float Distance { get; private set; }

    /// <summary>
    /// Opaque things go from large to small: a software renderer then fills the walls on its other cores while it works through the goods' vertices.
    /// Blended things go by their order, and glass last. Among equals the farther goes first.
    /// </summary>
    public (bool IsOverlay, Blend Blend, float Order) SortKey { get; } = (key.IsOverlay, key.Material.Blend, key.Material switch
    {
        { Blend: Blend.Opaque } => -key.Mesh.Bounds.Size.Length(),
        { Texture: null, IsUnlit: false } => GlassOrder,
        _ => key.SortingOrder,
    });

    public void Add(Instance instance)
    {
        (instance.Batch, instance.Index) = (this, instances.Count);
        instances.Add(instance);
    }

    public void Remove(Instance instance)
    {
        (instances[instance.Index] = instances[^1]).Index = instance.Index;
        instances.RemoveAt(instances.Count - 1);
        instance.Batch = null;
    }

    public void Cull(Frustum frustum)
    {
        Visible.Clear();
        Distance = float.MaxValue;
        foreach (var instance in instances)
        {
            var bounds = key.Rig is null ? instance.Bounds : instance.Bounds = Shape.Posed(key.Rig);
            float distance = Vector3.Distance(bounds.Center, frustum.Eye);
            if (bounds.Extents.Length() < distance * SmallestSeen || !frustum.Sees(bounds)) continue;
            Visible.Add(instance);
            Distance = Math.Min(Distance, distance + bounds.Extents.Length());
        }
    }

    public void Occlude(Occlusion occlusion)
    {
        if (Material.Blend != Blend.Opaque || key.Rig is not null || key.IsOverlay || Shape.LargeFaces.Length == 0) return;
        foreach (var instance in Visible)
        {
            if (!occlusion.Hides(instance.Bounds)) occlusion.Draw(Shape.LargeFaces, instance.World);
        }
    }

    public void DropHidden(Occlusion occlusion)
    {
        if (key.IsOverlay) return;
        int kept = 0;
        for (int i = 0; i < Visible.Count; i++)
        {
            if (!occlusion.Hides(Visible[i].Bounds)) Visible[kept++] = Visible[i];
        }

        CollectionsMarshal.SetCount(Visible, kept);
    }

    public void ChooseDetail(Frustum frustum)
    {
        tolerance = 0;
        if (instances.Count < FewestSimplified || Mesh.Bounds.Extents.Length() > LargestSimplified) return;
        float nearest = float.MaxValue;
        foreach (var instance in Visible) nearest = Math.Min(nearest, frustum.DepthOf(instance.Bounds) / instance.Scale);
        tolerance = nearest * frustum.PixelSize * UnseenError;
    }

    /// <summary>Valid until the next call, on any batch.</summary>
    public ReadOnlySpan<Placement> Placements(bool onlyVisible)
    {
        placements.Clear();
        foreach (var instance in onlyVisible ? Visible : instances) placements.Add(instance.Placement);
        return CollectionsMarshal.AsSpan(placements);
    }

    public readonly record struct Identity(Mesh Mesh, Material Material, IReadOnlyList<Node>? Rig, int SortingOrder, bool CastsShadow, bool IsOverlay);

    /// <summary>What the renderer remembers of a <see cref="MeshRenderer"/>, so that it need not ask again until that changes.</summary>
    public sealed class Instance
    {
        public Batch? Batch { get; set; }
        public int Index { get; set; }
        public Matrix4x4 World { get; set; }
        public Placement Placement { get; set; }
        public Bounds Bounds { get; set; }
        public float Scale => Placement.Y.AsVector3().Length();
    }
}
