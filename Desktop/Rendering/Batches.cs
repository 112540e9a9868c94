/*
 * Groups running renderers by Batch.Identity, so that each group can be drawn in one call. The
 * RendererChanged event only notes a renderer in a set; CatchUp later refiles each noted one once,
 * however often it changed. All and byKey hold the same batches and must change together.
 */
namespace Quorvane.Tallycart.Desktop;

/// <summary>Follows the scene's renderers and keeps them sorted into batches.</summary>
internal sealed class Batches : IDisposable
{
    private readonly HashSet<MeshRenderer> changed = [];
    private readonly Dictionary<MeshRenderer, Batch.Instance> instances = [];
    private readonly Dictionary<Batch.Identity, Batch> byKey = [];

    public Batches() => RenderWorld.RendererChanged += Note;

    public List<Batch> All { get; } = [];

    /// <summary>Something that casts a sun shadow came, went or moved since this was last cleared.</summary>
    public bool HaveCastersChanged { get; set; }

    public void CatchUp()
    {
        foreach (var renderer in changed) CatchUp(renderer);
        changed.Clear();
        // Empty batches go only after all the refiling, so a renderer that merely moved returns to
        // its own batch. Going backwards, RemoveAt shifts only entries already checked.
        for (int i = All.Count - 1; i >= 0; i--)
        {
            if (All[i].IsEmpty && byKey.Remove(All[i].Key)) All.RemoveAt(i);
        }
    }

    public void Dispose() => RenderWorld.RendererChanged -= Note;

    private void Note(MeshRenderer renderer) => changed.Add(renderer);

    private void CatchUp(MeshRenderer renderer)
    {
        if (instances.TryGetValue(renderer, out var instance))
        {
            // The old batch counts as well as the new one, since a caster that leaves changes the
            // shadows too.
            HaveCastersChanged |= instance.Batch!.CastsSunShadow;
            instance.Batch.Remove(instance);
        }

        if (!renderer.IsRunning)
        {
            instances.Remove(renderer);
            return;
        }

        instances[renderer] = instance ??= new Batch.Instance();
        instance.World = renderer.Node.WorldMatrix;
        (instance.Placement, instance.Bounds) = (Placement.Of(instance.World), renderer.Mesh.Bounds.Transformed(instance.World));

        var key = new Batch.Identity(
            renderer.Mesh, renderer.Material, renderer.Joints, renderer.SortingOrder, renderer.CastsShadow, Atmosphere.OverlayLayers.Has(renderer.Node.Layer));
        if (!byKey.TryGetValue(key, out var batch)) All.Add(byKey[key] = batch = new Batch(key));
        batch.Add(instance);
        HaveCastersChanged |= batch.CastsSunShadow;
    }
}
