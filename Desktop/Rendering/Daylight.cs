/*
 * Derives the colours of sky and light from the sun's height, which is the Y of ToSun, by
 * evaluating gradients over it. Now takes the direction from the scene's sun, and each property
 * computes its value when read.
 */
namespace Quorvane.Tallycart.Desktop;

/// <summary>The colours of sky and sun for the sun's height, which runs from -1 to 1.</summary>
internal readonly record struct Daylight(Vector3 ToSun)
{
    private static readonly Gradient zenith = Sky((-0.3f, 0x0B1230), (-0.08f, 0x2A3570), (0.08f, 0x6478BE), (0.3f, 0x4C9BE8));
    private static readonly Gradient skyLight = Sky((-0.3f, 0x444E76), (-0.08f, 0x756C94), (0.06f, 0xC4B0B0), (0.22f, 0xD6D6DE), (0.5f, 0xD4D9E2));
    private static readonly Gradient sunLight = Sky((-0.02f, 0x000000), (0.06f, 0x7A3E18), (0.22f, 0x52401F), (0.5f, 0x423820));

    /// <summary>
    /// Alpha here is the weight with which Horizon leaves the fog colour for this one.
    /// </summary>
    private static readonly Gradient sunset = new(
        (-0.28f, Color.Hex(0x7A4C7E).WithAlpha(0)), (-0.02f, Color.Hex(0xF59A68).WithAlpha(0.95f)),
        (0.14f, Color.Hex(0xFFC48A).WithAlpha(0.85f)), (0.35f, Color.Hex(0xFFE2B0).WithAlpha(0)));

    /// <summary>
    /// Light travels away from the sun, hence the minus. Without a sun, a fixed direction stands at
    /// a height of about 0.78.
    /// </summary>
    public static Daylight Now => new(-Atmosphere.Sun?.Forward ?? Vector3.Normalize(new Vector3(-0.4f, 0.8f, 0.5f)));

    public Vector3 Zenith => Rgb(zenith.Evaluate(ToSun.Y));
    public Vector3 SkyLight => Rgb(skyLight.Evaluate(ToSun.Y));
    public Vector3 SunLight => Rgb(sunLight.Evaluate(ToSun.Y));
    public Vector3 Horizon => Rgb(Color.Lerp(Atmosphere.FogColor, sunset.Evaluate(ToSun.Y), sunset.Evaluate(ToSun.Y).A));
    /// <summary>
    /// Starts below a height of -0.06, is 0.5 at -0.16 and full from -0.26 down.
    /// </summary>
    public float Night => Maths.Clamp01(-ToSun.Y * 5 - 0.3f);

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    private static Gradient Sky(params (float Height, uint Rgb)[] stops) => new([.. stops.Select(stop => (stop.Height, Color.Hex(stop.Rgb)))]);
}
