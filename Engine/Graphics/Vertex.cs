using System.Runtime.InteropServices;

namespace Quorvane.Tallycart.Engine;

/// <summary>One corner of a triangle, laid out as the renderer uploads it.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public record struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>From the texture's top left.</summary>
    public Vector2 Uv;

    /// <summary>See <see cref="Color.Pack"/>.</summary>
    public uint Color;

    /// <summary>The index into <see cref="MeshRenderer.Joints"/>, for a jointed mesh.</summary>
    public byte Joint;

    /// <summary>255 where the material's texture multiplies the colour, 0 where it does not.</summary>
    public byte Textured;

    public byte Gloss;

    /// <summary>How much the surface shines in its own colour while the material's emission is on.</summary>
    public byte Glow;
}
