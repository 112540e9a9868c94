/*
 * Draws the depth of the shadow casters, as seen from the sun, into a texture that stays bound to
 * its own unit. Refresh runs every frame but mostly for a check: it returns 0 and keeps the old
 * map and matrix unless a redraw is due. A redraw leaves the viewport at the map's size, so the
 * caller must set its own afterwards.
 */
using Silk.NET.OpenGL;

namespace Quorvane.Tallycart.Desktop;

/// <summary>The sun's shadows of buildings, trees and furniture. Redrawn only once the sun or a caster has moved.</summary>
internal sealed unsafe class ShadowMap
{
    private const int Size = 2048;
    /// <summary>
    /// Between directions of length one, this is about 0.23 degrees.
    /// </summary>
    private const float LeastSunMove = 0.004f;
    private const double LeastSecondsBetween = 0.5;

    /// <summary>
    /// Takes -1 to 1 into 0 to 1. Depth ends up 0.0005 nearer than it is, so that a lit face
    /// doesn't shadow itself.
    /// </summary>
    private static readonly Matrix4x4 ToTextureSpace = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.4995f);

    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly uint framebuffer;
    private Vector3 drawnForSun;
    private double drawnAt = double.MinValue;

    public ShadowMap(GL gl, TextureUnit unit)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, "depth");
        gl.ActiveTexture(unit);
        uint texture = GpuCache.NewTexture(gl, GLEnum.Linear, GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, Size, Size, 0, PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.ActiveTexture(TextureUnit.Texture0);

        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        // There is no colour attachment to draw to or read from.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public Matrix4x4 WorldToTexture { get; private set; }

    /// <returns>The draw calls that it took.</returns>
    public int Refresh(Daylight daylight, Batches batches, GpuCache cache)
    {
        bool hasSunMoved = Vector3.Distance(daylight.ToSun, drawnForSun) > LeastSunMove;
        bool isRested = Math.Abs(Time.UnscaledNow - drawnAt) > LeastSecondsBetween;
        // A moved sun redraws at once, while changed casters wait out the pause. Their flag stays
        // set on an early return, so the change isn't lost.
        if (daylight.SunLight == Vector3.Zero || !(hasSunMoved || batches.HaveCastersChanged && isRested)) return 0;
        (drawnForSun, drawnAt, batches.HaveCastersChanged) = (daylight.ToSun, Time.UnscaledNow, false);

        // The eye's place doesn't matter, as the projection is then fitted to the lit bounds seen
        // along the sun's rays.
        var view = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -daylight.ToSun, Vector3.UnitZ);
        var seen = Atmosphere.LitBounds.Transformed(view);
        var viewProjection = view
            * Matrix4x4.CreateOrthographicOffCenterLeftHanded(seen.Min.X, seen.Max.X, seen.Min.Y, seen.Max.Y, seen.Min.Z, seen.Max.Z) * Frustum.ToOpenGLDepth;
        WorldToTexture = viewProjection * ToTextureSpace;

        // The outermost texels stay clear, so that whatever lies beyond the map is lit.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // Clearing ignores the viewport and so reaches the border too, but it needs the depth mask
        // on, which the caller sees to.
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Viewport(1, 1, Size - 2, Size - 2);
        gl.Disable(EnableCap.CullFace);
        program.Use();
        program.Set("viewProjection", viewProjection);
        int calls = 0;
        foreach (var batch in batches.All)
        {
            if (!batch.CastsSunShadow) continue;
            // Things out of view are drawn too, since their shadows may fall into it.
            cache[batch.Drawn].Draw(batch.Placements(onlyVisible: false));
            calls++;
        }

        gl.Enable(EnableCap.CullFace);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        return calls;
    }
}
