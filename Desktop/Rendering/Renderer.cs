using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quorvane.Tallycart.Desktop;

/// <summary>Draws the scene: opaque things, the sky, blended things, what the player holds, and then the widgets.</summary>
public sealed partial class Renderer : IDisposable
{
    private const int FramesBetweenSweeps = 60;

    private readonly GL gl;
    private readonly Batches batches = new();
    private readonly List<Batch> visible = [];
    private readonly Frustum frustum = new();
    private readonly GpuCache cache;
    private readonly LightMap lightMap;
    private readonly ShadowMap shadowMap;
    private readonly ScreenOverlay overlay;
    private readonly MergedMesh texts;
    private readonly Occlusion occlusion;
    private readonly Sky sky;
    private Daylight daylight;
    private int frame;

    public Renderer(GL gl)
    {
        this.gl = gl;
        (cache, overlay, texts) = (new GpuCache(gl), new ScreenOverlay(gl), new MergedMesh(gl));
        (lightMap, shadowMap) = (new LightMap(gl, TextureUnit.Texture0 + LightMapUnit), new ShadowMap(gl, TextureUnit.Texture0 + ShadowMapUnit));
        (occlusion, sky) = (new Occlusion(frustum), new Sky(gl));
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>The calls that the last frame took, the sun's shadows and the widgets included.</summary>
    public int DrawCalls { get; private set; }

    public void Draw()
    {
        if (Screen.HidesView)
        {
            DrawScreenOnly();
            return;
        }

        BeginFrame();
        DrawWhile(isOverlay: false, isOpaque: true);
        DrawSky();
        DrawWhile(isOverlay: false, isOpaque: false);
        if (next < visible.Count) ClearDepth();
        DrawWhile(isOverlay: true, isOpaque: true);
        DrawWhile(isOverlay: true, isOpaque: false);

        SetBlend(Blend.Transparent);
        gl.Disable(EnableCap.DepthTest);
        overlay.Draw();
        DrawCalls++;
        if (++frame % FramesBetweenSweeps == 0) cache.KeepOnly(batches.All);
    }

    /// <summary>Waits until all that was drawn so far is complete.</summary>
    public void Finish() => gl.Finish();

    /// <summary>The triangles of the last frame, to be drawn with the plainest of the lit shaders and nothing else.</summary>
    public FrozenView FreezeView()
    {
        var merged = new MergedMesh(gl);
        visible.ForEach(merged.AddVisible);
        return new FrozenView(merged.Flush(), mesh =>
        {
            gl.Enable(EnableCap.DepthTest);
            ClearDepth();
            Use(Material.Standard, rig: null);

            // Flushed as a frame is. In one piece it would take longer, and flatter the frame.
            for (int first = 0; first < mesh.TriangleCount; first += TrianglesPerFlush)
            {
                mesh.Draw([Placement.Identity], first, TrianglesPerFlush);
                gl.Flush();
            }

            Finish();
        });
    }

    /// <summary>The picture that was just drawn, before it is presented.</summary>
    public SKBitmap Capture() => Snapshot.Take(gl, (int)View.Size.X, (int)View.Size.Y);

    public void Dispose()
    {
        batches.Dispose();
        lightMap.Dispose();
        overlay.Dispose();
    }

    private void BeginFrame()
    {
        (daylight, DrawCalls, next, unflushedTriangles) = (Daylight.Now, 0, 0, 0);
        preparedPrograms.Clear();
        batches.CatchUp();
        lightMap.Refresh();
        gl.Enable(EnableCap.DepthTest);
        SetBlend(Blend.Opaque);
        DrawCalls += shadowMap.Refresh(daylight, batches, cache);
        FindVisible();

        // The colour shows only through a slit too thin for the occlusion to notice.
        gl.Viewport(0, 0, (uint)View.Size.X, (uint)View.Size.Y);
        gl.ClearColor(daylight.Horizon.X, daylight.Horizon.Y, daylight.Horizon.Z, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    private void FindVisible()
    {
        frustum.FollowView();
        visible.Clear();
        foreach (var batch in batches.All)
        {
            batch.Cull(frustum);
            if (batch.Visible.Count > 0) visible.Add(batch);
        }

        visible.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        occlusion.Clear();
        foreach (var batch in visible) batch.Occlude(occlusion);
        foreach (var batch in visible) batch.DropHidden(occlusion);
        visible.RemoveAll(static batch => batch.Visible.Count == 0);
        foreach (var batch in visible) batch.ChooseDetail(frustum);
        visible.Sort(static (a, b) => (a.SortKey, b.Distance).CompareTo((b.SortKey, a.Distance)));
    }

    // While a store loads behind the fader, a frame costs the same however much the store holds.
    private void DrawScreenOnly()
    {
        (DrawCalls, next) = (1, 0);
        batches.CatchUp();
        gl.Viewport(0, 0, (uint)View.Size.X, (uint)View.Size.Y);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        SetBlend(Blend.Transparent);
        gl.Disable(EnableCap.DepthTest);
        overlay.Draw();
    }

    private void ClearDepth()
    {
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    private void DrawSky()
    {
        SetBlend(Blend.Opaque);
        sky.Draw(daylight, occlusion);
        DrawCalls++;
    }
}
