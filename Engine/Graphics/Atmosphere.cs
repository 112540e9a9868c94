namespace Quorvane.Tallycart.Engine;

/// <summary>The scene's sky and air. Every scene starts from the defaults.</summary>
public static class Atmosphere
{
    /// <summary>Sunlight travels along this node's forward direction; the sky follows its height.</summary>
    public static Node? Sun { get; set; }

    public static Color FogColor { get; set; }

    /// <summary>The part of the world that gets sun shadows and lamp light.</summary>
    public static Bounds LitBounds { get; set; }

    /// <summary>What is on these layers is drawn over the world, so that held objects never cut into walls.</summary>
    public static LayerMask OverlayLayers { get; set; }

    internal static void Reset() =>
        (Sun, FogColor, LitBounds, OverlayLayers) = (null, Color.Hex(0xC4DDF0), new Bounds(default, new Vector3(20)), default);
}
