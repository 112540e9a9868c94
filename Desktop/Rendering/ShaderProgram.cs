/*
 * Compiles and links a vertex and a fragment shader from embedded resources when constructed, and
 * throws a HostException with the driver's log if either step fails. The setters write to the
 * program in use, so Use must come before them.
 */
using Silk.NET.OpenGL;

namespace Quorvane.Tallycart.Desktop;

/// <summary>A pair of the embedded shaders, compiled with some names defined.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, params IEnumerable<string> defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // GLSL wants the version ahead of all else, so it stands here and the defines follow, one
        // to a line.
        string header = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        Attach(ShaderType.VertexShader, header, name + ".vert");
        Attach(ShaderType.FragmentShader, header, name + ".frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0) throw Rejected(name, gl.GetProgramInfoLog(handle));
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    public void Set(string name, params ReadOnlySpan<Matrix4x4> values)
    {
        // Not transposed: the rows of a Matrix4x4, made for row vectors, are read as the columns
        // that GLSL needs for matrix times vector.
        fixed (Matrix4x4* first = values) gl.UniformMatrix4(Locate(name), (uint)values.Length, false, (float*)first);
    }

    private static HostException Rejected(string name, string log) =>
        new($"The OpenGL driver rejected the shader {name} ({log.ReplaceLineEndings(" ").Trim()}). Update the graphics driver.");

    /// <summary>
    /// A uniform that the linked program doesn't use gets -1, which is remembered too; OpenGL
    /// ignores values set there.
    /// </summary>
    private int Locate(string name) => locations.TryGetValue(name, out int location) ? location : locations[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string header, string file)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + source.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0) throw Rejected(file, gl.GetShaderInfoLog(shader));
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion, as the program still holds it.
        gl.DeleteShader(shader);
    }
}
