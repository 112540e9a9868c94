namespace Quorvane.Tallycart.Desktop;

/// <summary>What was in view at one moment, as a single static mesh. A benchmark holds a real frame against drawing this.</summary>
public sealed class FrozenView : IDisposable
{
    private readonly GpuMesh mesh;
    private readonly Action<GpuMesh> draw;

    internal FrozenView(GpuMesh mesh, Action<GpuMesh> draw) => (this.mesh, this.draw) = (mesh, draw);

    /// <summary>Returns once the picture is complete. It is not presented.</summary>
    public void Draw() => draw(mesh);

    public void Dispose() => mesh.Dispose();
}
