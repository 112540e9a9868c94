using System.Buffers.Binary;
using System.Reflection.PortableExecutable;
using System.Text;
using SkiaSharp;

namespace Quorvane.Tallycart.Engine;

public enum FontWeight { Regular = 400, Medium = 500, SemiBold = 600, Bold = 700 }

/// <summary>The game's typeface, Inter. It ships inside the engine, so nothing depends on the system's fonts.</summary>
public static class Fonts
{
    private const int TableEntrySize = 16;
    private const int HeaderSize = 12;

    private static readonly List<SKTypeface> typefaces = LoadTypefaces();

    // The weights share one character set, so one of them answers for all.
    private static readonly SKFont coverage = new(typefaces[0]);

    // Every label asks about each of its characters whenever its text changes.
    private static readonly Dictionary<Rune, Rune> shown = [];

    /// <summary>Stands in for each character that the font lacks, so that a missing one shows, as one.</summary>
    public static Rune Placeholder { get; } = new('□');

    public static SKFont Create(float size, FontWeight weight = FontWeight.Regular) =>
        new(Typeface(weight), size) { Subpixel = true, Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None };

    /// <summary>
    /// What a character draws as: a line break stays one, a tab is a space, and a control character or one the font lacks is
    /// <see cref="Placeholder"/>.
    /// </summary>
    public static Rune Shown(Rune rune)
    {
        if (shown.TryGetValue(rune, out var known)) return known;
        return shown[rune] = rune.Value switch
        {
            '\n' => rune,
            '\t' => new Rune(' '),
            _ when Rune.IsControl(rune) || !coverage.ContainsGlyph(rune.Value) => Placeholder,
            _ => rune,
        };
    }

    private static SKTypeface Typeface(FontWeight weight) => typefaces.MinBy(typeface => Math.Abs(typeface.FontWeight - (int)weight))!;

    // The package keeps its TrueType files back to back in one resource; each says in its table directory where it ends.
    private static List<SKTypeface> LoadTypefaces()
    {
        using var package = new PEReader(typeof(Fonts).Assembly.GetManifestResourceStream("Inter")!);
        var directory = package.PEHeaders.CorHeader!.ResourcesDirectory;
        var bytes = package.GetSectionData(directory.RelativeVirtualAddress).GetContent(0, directory.Size).AsSpan();

        List<SKTypeface> found = [];
        while (bytes.IndexOf("GDEF"u8) is >= HeaderSize and var firstTable)
        {
            bytes = bytes[bytes[..firstTable].LastIndexOf<byte>([0, 1, 0, 0, 0])..];
            int length = FontLength(bytes);
            found.Add(SKTypeface.FromData(SKData.CreateCopy(bytes[..length])));
            bytes = bytes[length..];
        }

        return found;
    }

    private static int FontLength(ReadOnlySpan<byte> font)
    {
        int length = 0;
        for (int table = 0; table < BinaryPrimitives.ReadUInt16BigEndian(font[4..]); table++)
        {
            var entry = font[(HeaderSize + table * TableEntrySize)..];
            length = Math.Max(length, BinaryPrimitives.ReadInt32BigEndian(entry[8..]) + BinaryPrimitives.ReadInt32BigEndian(entry[12..]));
        }

        return length;
    }
}
