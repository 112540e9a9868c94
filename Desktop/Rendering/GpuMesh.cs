/*
 * Owns a vertex array with buffers for vertices, indices and the placements of instances. The
 * constructor records how attributes read those buffers, Upload fills in the mesh, and each Draw
 * replaces the placements and draws them all in one call. Upload must come before Draw, as
 * TriangleCount is 0 until then. Dispose frees the lot and needs the OpenGL context.
 */
using Silk.NET.OpenGL;

namespace Quorvane.Tallycart.Desktop;

/// <summary>A mesh's buffers on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// A vertex takes attributes 0 to 4, so a placement's three rows take 5 to 7. Shaders must use
    /// the same numbers.
    /// </summary>
    private const uint FirstInstanceAttribute = 5;

    private readonly GL gl;
    private readonly uint vertexArray, vertexBuffer, indexBuffer, instanceBuffer;

    public GpuMesh(GL gl)
    {
        this.gl = gl;
        (vertexArray, vertexBuffer, indexBuffer, instanceBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        // The vertex array remembers this binding, so it must be bound first; later, binding the
        // array alone brings the indices back.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The offsets add up field sizes and must match Vertex: 12 bytes, 12 and 8 of floats, then
        // two groups of four bytes at 32 and 36.
        Describe(0, 3, VertexAttribPointerType.Float, sizeof(Vertex), 0);
        Describe(1, 3, VertexAttribPointerType.Float, sizeof(Vertex), 12);
        Describe(2, 2, VertexAttribPointerType.Float, sizeof(Vertex), 24);
        Describe(3, 4, VertexAttribPointerType.UnsignedByte, sizeof(Vertex), 32);
        Describe(4, 4, VertexAttribPointerType.UnsignedByte, sizeof(Vertex), 36);

        // An attribute keeps the buffer that is bound when it is described, so the switch must
        // come between the two groups.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (uint row = 0; row < 3; row++)
        {
            Describe(FirstInstanceAttribute + row, 4, VertexAttribPointerType.Float, sizeof(Placement), (int)row * sizeof(Vector4));
            // Moves on once for each instance instead of each vertex.
            gl.VertexAttribDivisor(FirstInstanceAttribute + row, 1);
        }
    }

    public int TriangleCount { get; private set; }

    public GpuMesh Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        TriangleCount = indices.Length / 3;
        return this;
    }

    public void Draw(ReadOnlySpan<Placement> instances) => Draw(instances, firstTriangle: 0, TriangleCount);

    /// <summary>
    /// Draws a run of triangles, cut off at the mesh's end: of 100, asking for 20 from 90 draws 10,
    /// which is 30 indices from byte 1080. The first triangle must not lie past the end, or the
    /// count turns negative before its cast to uint.
    /// </summary>
    public void Draw(ReadOnlySpan<Placement> instances, int firstTriangle, int triangles)
    {
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)(3 * Math.Min(triangles, TriangleCount - firstTriangle)),
            DrawElementsType.UnsignedInt, (void*)(3 * firstTriangle * sizeof(int)), (uint)instances.Length);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffers([vertexBuffer, indexBuffer, instanceBuffer]);
    }

    private void Describe(uint attribute, int count, VertexAttribPointerType type, int stride, int offset)
    {
        gl.EnableVertexAttribArray(attribute);
        // Normalizing turns bytes from 0 to 255 into 0 to 1.
        gl.VertexAttribPointer(attribute, count, type, normalized: type != VertexAttribPointerType.Float, (uint)stride, (void*)offset);
    }
}
