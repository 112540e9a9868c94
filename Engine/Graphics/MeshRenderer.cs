namespace Quorvane.Tallycart.Engine;

/// <summary>Shows a mesh at its node. A renderer at rest costs the simulation nothing.</summary>
public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Component
{
    public Mesh Mesh { get; set => Change(ref field, value); } = mesh;
    public Material Material { get; set => Change(ref field, value); } = material ?? Material.Standard;
    public bool CastsShadow { get; init; } = true;

    /// <summary>Among transparent things in the same place, a higher order is drawn later.</summary>
    public int SortingOrder { get; init; }

    /// <summary>Makes the mesh jointed: each vertex is then in the local space of the joint that it names.</summary>
    public IReadOnlyList<Node>? Joints { get; init; }

    protected override void OnEnable() => RenderWorld.Report(this);

    protected override void OnDisable() => RenderWorld.Report(this);

    internal override void OnMoved() => ReportIfShown();

    internal override void OnLayerChanged() => ReportIfShown();

    private void Change<T>(ref T part, T value)
    {
        part = value;
        ReportIfShown();
    }

    private void ReportIfShown()
    {
        if (IsRunning) RenderWorld.Report(this);
    }
}
