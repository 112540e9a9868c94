/*
 * Maps a tween's progress from 0 to 1 onto an eased fraction with the same ends; InOutQuad turns
 * 0.25 into 0.125.
 */
namespace Quorvane.Tallycart.Engine;

public enum Ease { Linear, OutQuad, InOutQuad, InOutSine, OutQuint }

public static class EaseExtensions
{
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
        _ => t,
    };
}
