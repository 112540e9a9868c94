/*
 * Snaps vectors down to tenths and removes their height.
 */
namespace Quorvane.Tallycart.Core;

public static class Vector3Extensions
{
    /// <summary>
    /// Rounds toward negative infinity, so 1.27 becomes 1.2 and -1.27 becomes -1.3.
    /// </summary>
    public static Vector3 FloorToTenth(this Vector3 vector) => Vector3.Round(vector * 10, MidpointRounding.ToNegativeInfinity) / 10;

    public static Vector3 Flatten(this Vector3 vector) => vector with { Y = 0 };
}
