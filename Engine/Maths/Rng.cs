namespace Quorvane.Tallycart.Engine;

/// <summary>The game's one source of randomness: the same seed and input give the same game.</summary>
public static class Rng
{
    private static Random source = new();

    /// <summary>Uniform from 0 up to 1.</summary>
    public static float Value => source.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static int Range(int min, int maxExclusive) => source.Next(min, maxExclusive);

    public static T Pick<T>(IReadOnlyList<T> items) => items[source.Next(items.Count)];

    public static Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1) return point;
        }
    }

    internal static void Seed(int seed) => source = new Random(seed);
}
