/*
 * Gathers copies from several batches in two lists, which Flush uploads to the one GpuMesh; the
 * next Flush replaces its contents.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quorvane.Tallycart.Desktop;

/// <summary>Different meshes copied into world space, so that one call draws them all.</summary>
internal sealed class MergedMesh(GL gl)
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public GpuMesh Gpu { get; } = new(gl);

    public void AddVisible(Batch batch)
    {
        var mesh = batch.Drawn;
        foreach (var instance in batch.Visible)
        {
            // Indices go first, while the vertex count is still this copy's base: after a mesh of
            // 4 vertices, index 2 becomes 6.
            foreach (int index in mesh.Indices) indices.Add(vertices.Count + index);
            foreach (var vertex in mesh.Vertices)
            {
                // In a rigged batch the vertex's joint places it, not the instance.
                var world = batch.Key.Rig?[vertex.Joint].WorldMatrix ?? instance.World;
                vertices.Add(vertex with { Position = Vector3.Transform(vertex.Position, world), Normal = Vector3.TransformNormal(vertex.Normal, world) });
            }
        }
    }

    /// <summary>Uploads what was added, and starts afresh.</summary>
    public GpuMesh Flush()
    {
        Gpu.Upload(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
        vertices.Clear();
        indices.Clear();
        return Gpu;
    }
}
