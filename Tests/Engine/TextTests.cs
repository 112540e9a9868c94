using SkiaSharp;

namespace Quorvane.Tallycart.Tests;

public sealed class TextTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly Widget root = new("Root") { Width = Widget.Fill, Height = Widget.Fill };
    private readonly SKBitmap screen = new(1280, 720, SKColorType.Bgra8888, SKAlphaType.Premul);

    public TextTests() => Scene.Add(root.With(new ScreenRoot()));

    public void Dispose()
    {
        screen.Dispose();
        engine.Dispose();
    }

    /// <summary>Each text, however awkward, draws on the screen and in the world exactly as the plain text beside it.</summary>
    /// <param name="text">Escaped where the test runner could not carry a surrogate on its own.</param>
    [Theory]
    [InlineData("Fresh 😀 Mart", "Fresh □ Mart")]
    [InlineData(@"a\uD83Db\uDE00", "a□b□")]
    [InlineData("Cafe\u0301", "Café")]
    [InlineData("\u202Eevil\u202C", "□evil□")]
    [InlineData(@"x\uFFFEy", "x□y")]
    [InlineData("a\0b\u0007c\u001B", "a□b□c□")]
    [InlineData("tab\there", "tab here")]
    [InlineData("zero\u200Bwidth\uFEFF", "zerowidth")]
    [InlineData("👩\u200D💻 at work", "□□□ at work")]
    public void Any_text_draws_and_what_the_font_lacks_is_one_placeholder_on_the_screen_and_in_the_world(string text, string drawsAs)
    {
        text = System.Text.RegularExpressions.Regex.Unescape(text);
        var (label, sign) = (new Label("", new TextStyle(30)), new WorldLabel(new TextStyle(0.2f), new Vector2(3, 0.5f)));
        root.Add(label);
        Scene.Add(new Node("Sign", new Vector3(0, 1, 2), 180)).Add(sign);

        var (shown, built) = Drawn(text);
        var (expected, expectedBuilt) = Drawn(drawsAs);
        Assert.True(expected.AsSpan().ContainsAnyExcept(0u), "nothing was painted");
        Assert.True(shown.SequenceEqual(expected), $"'{text}' was painted unlike '{drawsAs}'");
        Assert.Equal(expectedBuilt, built);

        (uint[] Pixels, Vertex[] Glyphs) Drawn(string each)
        {
            (label.Text, sign.Text) = (each, each);
            engine.Step();
            using (var canvas = new SKCanvas(screen)) Screen.Paint(canvas, _ => { });
            return (System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(screen.GetPixelSpan()).ToArray(), [.. sign.Node.Require<MeshRenderer>().Mesh.Vertices]);
        }
    }

    /// <summary>
    /// A letter of another script, an accent that no single letter holds, and a symbol too wide or too tall for a cell, draw in the world
    /// as they do on the screen: each from a cell of its own that holds all its ink and none of another's, even when the atlas was
    /// painted before the text came, and none as the placeholder.
    /// </summary>
    [Theory]
    [InlineData("Łódź Ωmega Жук", 12)]
    [InlineData("Ze\u0301\u0308\u0323bra", 7)]
    [InlineData("Ⓐ①Ⅷ⟷Ǳ Ǻ Ṍ", 7)]
    public void A_letter_or_an_accent_that_the_font_has_draws_in_the_world_from_its_own_inked_cell(string text, int glyphs)
    {
        text = System.Text.RegularExpressions.Regex.Unescape(text);
        var sign = new WorldLabel(new TextStyle(0.2f), new Vector2(3, 0.5f));
        Scene.Add(new Node("Sign", new Vector3(0, 1, 2), 180)).Add(sign);
        var placeholder = Assert.Single(Cells(Fonts.Placeholder.ToString()));
        var texture = sign.Node.Require<MeshRenderer>().Material.Texture!;
        _ = texture.Image; // as a frame drawn before the text came would have it painted

        var cells = Cells(text);
        Assert.Equal(glyphs, cells.Count);
        Assert.DoesNotContain(placeholder, cells);
        using var atlas = texture.Image.PeekPixels();
        foreach (var (from, to) in cells)
        {
            var (left, top, right, bottom) = ((int)(from.X * atlas.Width), (int)(from.Y * atlas.Height), (int)(to.X * atlas.Width), (int)(to.Y * atlas.Height));
            bool isInked = Enumerable.Range(left, right - left).Any(x => Enumerable.Range(top, bottom - top).Any(y => atlas.GetPixelColor(x, y).Alpha > 128));
            Assert.True(isInked, $"the cell at {from} of '{text}' is blank");

            // Ink on its edge is a glyph cut short, or the next one's reaching in.
            var edge = Enumerable.Range(left, right - left).SelectMany(x => (int[][])[[x, top], [x, bottom - 1]])
                .Concat(Enumerable.Range(top, bottom - top).SelectMany(y => (int[][])[[left, y], [right - 1, y]]));
            Assert.False(edge.Any(pixel => atlas.GetPixelColor(pixel[0], pixel[1]).Alpha > 128), $"the cell at {from} of '{text}' has ink on its edge");
        }

        List<(Vector2 From, Vector2 To)> Cells(string each)
        {
            sign.Text = each;
            engine.Step();
            return [.. sign.Node.Require<MeshRenderer>().Mesh.Vertices.Chunk(4).Select(quad =>
                (new Vector2(quad.Min(corner => corner.Uv.X), quad.Min(corner => corner.Uv.Y)), new Vector2(quad.Max(corner => corner.Uv.X), quad.Max(corner => corner.Uv.Y))))];
        }
    }

    [Fact]
    public void A_widget_or_a_picture_that_fails_is_logged_and_everything_else_still_draws()
    {
        var good = new Label("Still here", new TextStyle(30)) { Anchor = Anchors.TopLeft };
        root.With(new Faulty { Fails = "measuring" }, new Faulty { Fails = "painting" }, good);
        var picture = new Texture(8, 8, canvas =>
        {
            canvas.Clear(SKColors.Red);
            throw new InvalidOperationException("broken picture");
        });

        engine.Step(3);
        using (var canvas = new SKCanvas(screen)) Screen.Paint(canvas, _ => { });
        Assert.Equal(SKColors.Red, picture.Image.PeekPixels().GetPixelColor(0, 0));

        Assert.True(good.Rect.Width > 0);
        Assert.Contains(Enumerable.Range(0, (int)good.Rect.Width), x => screen.GetPixel(x, (int)good.Rect.MidY).Alpha > 0);
        Assert.Single(engine.Errors, error => error.Contains("measuring"));
        foreach (string failure in (string[])["measuring", "painting", "broken picture"]) engine.ExpectError(failure);
    }

    private sealed class Faulty : Widget
    {
        public required string Fails { get; init; }

        protected override Vector2 MeasureContent(float width) =>
            Fails == "measuring" ? throw new InvalidOperationException("failed while measuring") : new Vector2(100, 40);

        protected override void PaintContent(SKCanvas canvas)
        {
            canvas.Translate(500, 500);
            if (Fails == "painting") throw new InvalidOperationException("failed while painting");
        }
    }
}
