/*
 * Walks the stops, of which there must be at least one, and holds the end colours beyond them.
 */
namespace Quorvane.Tallycart.Engine;

/// <summary>Colours blended between stops, which are given in ascending order.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    public Color Evaluate(float at)
    {
        if (at <= stops[0].At) return stops[0].Color;
        for (int i = 1; i < stops.Length; i++)
        {
            var (from, to) = (stops[i - 1], stops[i]);
            // The earlier tests put the position past from.At, so stops at equal positions never
            // divide by zero.
            if (at <= to.At) return Color.Lerp(from.Color, to.Color, (at - from.At) / (to.At - from.At));
        }

        return stops[^1].Color;
    }
}
