namespace Quorvane.Tallycart.Content;

/// <summary>A sound's strength as its progress goes from 0 to 1. It starts and ends at zero, or it would click.</summary>
internal delegate float Envelope(float progress);

internal static class Envelopes
{
    public static float Struck(float progress) => Math.Min(1, progress * 40) * MathF.Pow(1 - progress, 4);

    public static float Swelling(float progress) => MathF.Pow(MathF.Sin(progress * MathF.PI), 2);

    public static float Held(float progress) => Math.Min(1, Math.Min(progress * 20, (1 - progress) * 6));
}
