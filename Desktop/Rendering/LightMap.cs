/*
 * Bakes the colours of rooms and lamps, on the processor, into one texture that covers the lit
 * bounds. A change of lights only marks the map stale; Refresh, run at the start of a frame,
 * redraws it if it is stale or the bounds differ. Redraw stamps rooms before lamps, because a lamp
 * reads from a texel's alpha whether it lies in a room. WorldToTexture and RoofHeight describe the
 * last redraw, so they are to be read after Refresh.
 */
using Silk.NET.OpenGL;

namespace Quorvane.Tallycart.Desktop;

/// <summary>The lamps' and ceilings' light seen from above, so that any number of them costs one texture lookup.</summary>
internal sealed class LightMap : IDisposable
{
    private const float TexelSize = 0.1f;

    private readonly GL gl;
    private readonly TextureUnit unit;
    private Bounds bounds;
    private int width, depth;
    private bool isStale = true;

    public LightMap(GL gl, TextureUnit unit)
    {
        (this.gl, this.unit) = (gl, unit);
        // Redraw keeps no handle and uploads to whatever is bound on this unit, so the new texture
        // must stay bound here.
        gl.ActiveTexture(unit);
        GpuCache.NewTexture(gl, GLEnum.Linear, GLEnum.Linear);
        gl.ActiveTexture(TextureUnit.Texture0);
        RenderWorld.LightsChanged += MarkStale;
    }

    /// <summary>A scale and an offset, from world X and Z.</summary>
    public Vector4 WorldToTexture => new(1 / bounds.Size.X, 1 / bounds.Size.Z, -bounds.Min.X / bounds.Size.X, -bounds.Min.Z / bounds.Size.Z);

    public float RoofHeight { get; private set; }

    public void Refresh()
    {
        if (isStale || bounds != Atmosphere.LitBounds) Redraw();
    }

    /// <summary>
    /// Until the handler is taken off, the event keeps this object reachable.
    /// </summary>
    public void Dispose() => RenderWorld.LightsChanged -= MarkStale;

    private void MarkStale() => isStale = true;

    private void Redraw()
    {
        (isStale, bounds) = (false, Atmosphere.LitBounds);
        (width, depth) = ((int)(bounds.Size.X / TexelSize), (int)(bounds.Size.Z / TexelSize));
        var texels = new Color[width * depth];
        Array.Fill(texels, Color.Black);

        var rooms = Scene.FindAll<IndoorLight>();
        // Without rooms the height is 0.
        RoofHeight = rooms.Select(room => room.Bounds.Max.Y).DefaultIfEmpty().Max();
        // Alpha 0 marks a texel as indoors for the lamps that follow.
        foreach (var room in rooms) Stamp(texels, room.Bounds, (_, _) => room.Color.WithAlpha(0));
        foreach (var lamp in Scene.FindAll<PointLight>()) StampLamp(texels, lamp, isIndoors: rooms.Exists(room => room.Bounds.Contains(lamp.Node.Position)));

        gl.ActiveTexture(unit);
        gl.TexImage2D<uint>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)depth, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, Array.ConvertAll(texels, texel => texel.Pack()));
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    // Walls stop a lamp: an indoor one lights only rooms, and an outdoor one only the street.
    private void StampLamp(Color[] texels, PointLight lamp, bool isIndoors)
    {
        var foot = lamp.Node.Position with { Y = 0 };
        Stamp(texels, new Bounds(foot, new Vector3(2 * lamp.Range)), (old, point) =>
        {
            // The foot and the texels both lie at height 0, so only the distance across the floor
            // counts: with a range of 4, a point 3 away gets 0.25 before easing.
            float share = isIndoors == (old.A == 0) ? Ease.InOutSine.Apply(Maths.Clamp01(1 - Vector3.Distance(point, foot) / lamp.Range)) : 0;
            return new Color(old.R + lamp.Color.R * share, old.G + lamp.Color.G * share, old.B + lamp.Color.B * share, old.A);
        });
    }

    private void Stamp(Color[] texels, Bounds area, Func<Color, Vector3, Color> paint)
    {
        // The upper end is exclusive: an area from 1.26 to 2 past the minimum paints texels 13 to
        // 19. The outermost texels are left out, so the map's border keeps its black.
        var (from, to) = (Vector3.Round((area.Min - bounds.Min) / TexelSize), Vector3.Round((area.Max - bounds.Min) / TexelSize));
        for (int z = Math.Max(1, (int)from.Z); z < Math.Min(depth - 1, (int)to.Z); z++)
        {
            for (int x = Math.Max(1, (int)from.X); x < Math.Min(width - 1, (int)to.X); x++)
                texels[z * width + x] = paint(texels[z * width + x], (bounds.Min with { Y = 0 }) + new Vector3(x + 0.5f, 0, z + 0.5f) * TexelSize);
        }
    }
}
