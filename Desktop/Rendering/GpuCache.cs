/*
 * Maps each mesh and texture to its copy on the graphics card. The indexer and Bind upload on a
 * miss, and KeepOnly frees what the given batches do not use, so a thing shown again later is
 * uploaded anew. Textures are checked by version, but a mesh is read only once. The OpenGL context
 * must be current for these calls.
 */
using Silk.NET.OpenGL;

namespace Quorvane.Tallycart.Desktop;

/// <summary>Uploads meshes and textures when they are first drawn, and frees those that nothing shows any more.</summary>
internal sealed unsafe class GpuCache(GL gl)
{
    private readonly Dictionary<Mesh, GpuMesh> meshes = [];
    private readonly Dictionary<Texture, (uint Handle, int Version)> textures = [];
    /// <summary>
    /// Filled and emptied within KeepOnly; a field only spares a new set on each call.
    /// </summary>
    private readonly HashSet<object> inUse = [];

    /// <summary>Makes a texture and leaves it bound.</summary>
    public static uint NewTexture(GL gl, GLEnum minFilter, GLEnum magFilter)
    {
        uint handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)minFilter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)magFilter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return handle;
    }

    public GpuMesh this[Mesh mesh] => meshes.TryGetValue(mesh, out var uploaded) ? uploaded : meshes[mesh] = new GpuMesh(gl).Upload(mesh.Vertices, mesh.Indices);

    public void Bind(Texture texture)
    {
        if (textures.TryGetValue(texture, out var uploaded) && uploaded.Version == texture.Version)
        {
            gl.BindTexture(TextureTarget.Texture2D, uploaded.Handle);
            return;
        }

        // Remove succeeds only for a texture whose version has changed, and then the handle is the
        // stale one.
        if (textures.Remove(texture)) gl.DeleteTexture(uploaded.Handle);
        textures[texture] = (Upload(texture), texture.Version);
    }

    public void KeepOnly(List<Batch> batches)
    {
        foreach (var batch in batches)
        {
            // Drawn depends on the tolerance that ChooseDetail last set, so a level of detail that
            // no batch draws now is freed as well.
            inUse.Add(batch.Drawn);
            if (batch.Material.Texture is { } texture) inUse.Add(texture);
        }

        foreach (var (mesh, uploaded) in meshes)
        {
            // A Dictionary allows Remove during its own enumeration, though not adding.
            if (!inUse.Contains(mesh) && meshes.Remove(mesh)) uploaded.Dispose();
        }

        foreach (var (texture, uploaded) in textures)
        {
            if (!inUse.Contains(texture) && textures.Remove(texture)) gl.DeleteTexture(uploaded.Handle);
        }

        inUse.Clear();
    }

    private uint Upload(Texture texture)
    {
        uint handle = NewTexture(gl, GLEnum.LinearMipmapNearest, GLEnum.Linear);
        using var pixels = texture.Image.PeekPixels();
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)pixels.Width, (uint)pixels.Height, 0,
            PixelFormat.Bgra, PixelType.UnsignedByte, (void*)pixels.GetPixels());
        // The minifying filter reads mipmaps, and without them the texture would count as
        // incomplete.
        gl.GenerateMipmap(TextureTarget.Texture2D);
        // TexImage2D has copied the pixels by now, so the upload no longer needs the image.
        texture.Release();
        return handle;
    }
}
