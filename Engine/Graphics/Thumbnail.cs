/*
 * Renders a model into a texture with a small software rasterizer. The texture's paint callback
 * builds the model, so nothing is drawn until the pixels are needed. Draw turns the visible meshes
 * into view space, scales them to the picture and hands each triangle to Fill, which tests depth,
 * shades and blends into buffers that belong to one picture. The result is drawn at double
 * resolution and then scaled down onto the canvas.
 */
using SkiaSharp;

namespace Quorvane.Tallycart.Engine;

/// <summary>Pictures of real models, drawn on the CPU so that they exist without a window.</summary>
public sealed class Thumbnail
{
    private const int Supersampling = 2;
    private const float Margin = 0.94f;
    /// <summary>
    /// In view space, where -Z points at the viewer, so the light stays fixed to the picture
    /// however the model is turned.
    /// </summary>
    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.4f, 0.7f, -0.75f));

    private readonly int size;
    private readonly float[] depths;
    private readonly Vector4[] pixels;

    private Thumbnail(int size)
    {
        this.size = size;
        depths = new float[size * size];
        pixels = new Vector4[size * size];
        Array.Fill(depths, float.MaxValue);
    }

    /// <summary>A three-quarter view of the model's front, or of the part of it that lies in the frame.</summary>
    public static Texture Of(Func<Node> model, int size = 128, Bounds? frame = null, float pitch = 16) => new(size, size, canvas =>
    {
        var picture = new Thumbnail(size * Supersampling);
        picture.Draw(model(), Quaternion.Conjugate(Rotations.Euler(pitch, 204, 0)), frame);
        using var bitmap = new SKBitmap(picture.size, picture.size, SKColorType.Bgra8888, SKAlphaType.Premul);
        // The buffer holds colours multiplied by alpha, while SKColor wants them plain; untouched
        // pixels are kept out of the division by zero.
        bitmap.Pixels = Array.ConvertAll(picture.pixels, p => (SKColor)(p.W == 0 ? Color.Clear : new Color(p.X / p.W, p.Y / p.W, p.Z / p.W, p.W)));
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, SKRect.Create(size, size), new SKSamplingOptions(SKFilterMode.Linear));
    });

    private static Vertex[] InView(MeshRenderer renderer, Quaternion view) => Array.ConvertAll(renderer.Mesh.Vertices, vertex =>
    {
        var node = renderer.Joints?[vertex.Joint] ?? renderer.Node;
        return vertex with { Position = view.Rotate(node.ToWorld(vertex.Position)), Normal = (view * node.Rotation).Rotate(vertex.Normal) };
    });

    /// <summary>
    /// One inactive ancestor is enough to hide a node.
    /// </summary>
    private static bool IsShown(Node? node) => node is null || node.Active && IsShown(node.Parent);

    /// <summary>
    /// Red is in the lowest byte: 0xFF0000FF gives (1, 0, 0, 1).
    /// </summary>
    private static Vector4 Unpack(uint rgba) => new Vector4(rgba & 255, rgba >> 8 & 255, rgba >> 16 & 255, rgba >> 24) / 255;

    private void Draw(Node model, Quaternion view, Bounds? frame)
    {
        var parts = model.GetAllInChildren<MeshRenderer>().Where(renderer => IsShown(renderer.Node))
            .OrderBy(renderer => renderer.Material.Blend).Select(renderer => (renderer, Vertices: InView(renderer, view))).ToList();
        // A given frame has only its centre turned; its size is used as it stands.
        var bounds = frame is { } part
            ? part with { Center = view.Rotate(part.Center) }
            : new Mesh([.. parts.SelectMany(p => p.Vertices)], []).Bounds;
        float scale = size * Margin / Math.Max(bounds.Size.X, bounds.Size.Y);

        foreach (var (renderer, vertices) in parts)
        {
            // Writes in place, into the copies that InView made, so the model's own mesh stays
            // unchanged. Y is negated because pixel rows run downwards.
            foreach (ref var vertex in vertices.AsSpan())
                vertex.Position = (vertex.Position - bounds.Center) * new Vector3(scale, -scale, 1) + new Vector3(size, size, 0) / 2;
            using var texels = renderer.Material.Texture?.Image.PeekPixels();
            var indices = renderer.Mesh.Indices;
            for (int i = 0; i < indices.Length; i += 3) Fill(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]], texels);
        }
    }

    private void Fill(Vertex a, Vertex b, Vertex c, SKPixmap? texels)
    {
        static float Edge(Vector3 p, Vector3 q, float x, float y) => (q.X - p.X) * (y - p.Y) - (q.Y - p.Y) * (x - p.X);

        float area = Edge(a.Position, b.Position, c.Position.X, c.Position.Y);
        // Skips triangles that face away or have no area, which also protects the divisions below.
        if (area <= 0) return;
        var (min, max) = (Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position)), Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position)));
        for (int y = Math.Max(0, (int)min.Y); y <= Math.Min(size - 1, (int)max.Y); y++)
        {
            for (int x = Math.Max(0, (int)min.X); x <= Math.Min(size - 1, (int)max.X); x++)
            {
                // Weights of corners a and b at the pixel's centre; each is 1 at its own corner
                // and negative beyond the opposite edge.
                var (u, v) = (Edge(b.Position, c.Position, x + 0.5f, y + 0.5f) / area, Edge(c.Position, a.Position, x + 0.5f, y + 0.5f) / area);
                float w = 1 - u - v, depth = a.Position.Z * u + b.Position.Z * v + c.Position.Z * w;
                if (u < 0 || v < 0 || w < 0 || depth >= depths[y * size + x]) continue;

                var color = Unpack(a.Color) * (a.Textured == 0 || texels is null ? Vector4.One : Sample(texels, a.Uv * u + b.Uv * v + c.Uv * w));
                // Ranges from 0.68 facing away from the light to 1.1 facing it.
                float light = 0.68f + 0.42f * Math.Max(0, Vector3.Dot((a.Normal * u + b.Normal * v + c.Normal * w).Normalized(), ToLight));
                pixels[y * size + x] = new Vector4(color.AsVector3() * light, 1) * color.W + pixels[y * size + x] * (1 - color.W);
                // Only opaque pixels hide what is drawn later behind them.
                if (color.W == 1) depths[y * size + x] = depth;
            }
        }
    }

    private static Vector4 Sample(SKPixmap texels, Vector2 uv)
    {
        // A coordinate of exactly 1 would land one past the last texel, so it is clamped.
        var texel = texels.GetPixelColor(Math.Clamp((int)(uv.X * texels.Width), 0, texels.Width - 1), Math.Clamp((int)(uv.Y * texels.Height), 0, texels.Height - 1));
        return new Vector4(texel.Red, texel.Green, texel.Blue, texel.Alpha) / 255;
    }
}
