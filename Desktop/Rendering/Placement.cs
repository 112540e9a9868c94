namespace Quorvane.Tallycart.Desktop;

/// <summary>A world matrix as the shaders take it: three rows that give X, Y and Z.</summary>
internal readonly record struct Placement(Vector4 X, Vector4 Y, Vector4 Z)
{
    public static readonly Placement Identity = Of(Matrix4x4.Identity);

    public static Placement Of(in Matrix4x4 m) =>
        new(new Vector4(m.M11, m.M21, m.M31, m.M41), new Vector4(m.M12, m.M22, m.M32, m.M42), new Vector4(m.M13, m.M23, m.M33, m.M43));
}
