namespace Quorvane.Tallycart.Engine;

public enum Blend
{
    Opaque,

    /// <summary>Glass, ghosts, decals and sprites: blended by alpha, and casting no shadow.</summary>
    Transparent,

    /// <summary>Halos and pools of light.</summary>
    Additive,
}

/// <summary>How a mesh is shaded. Colour, gloss and glow vary by vertex, so most things share <see cref="Standard"/>.</summary>
public sealed class Material
{
    public static Material Standard { get; } = new();
    public static Material Glass { get; } = new() { Blend = Blend.Transparent };

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; init; }
    public Blend Blend { get; init; }
    public bool IsUnlit { get; init; }

    /// <summary>The texture's alpha is a distance to an outline, which lies at one half. Text stays sharp at any size this way.</summary>
    public bool IsDistanceField { get; init; }

    /// <summary>Switches the vertices' glow on and off.</summary>
    public bool IsEmissionOn { get; set; } = true;
}
