/*
 * Holds the tweens that have been made and moves them on each call of Advance, in the order they
 * were added. Stopping only marks a tween, so callbacks may do it while Advance is in its loop;
 * the list is thinned out afterwards.
 */
namespace Quorvane.Tallycart.Engine;

/// <summary>All running tweens, by target.</summary>
public static class Tweens
{
    private static readonly List<Tween> running = [];

    public static bool IsTweening(this IDestroyable target) => running.Exists(tween => tween.Target == target && tween.IsRunning);

    /// <summary>Stops the target's tweens without completing them.</summary>
    public static void StopTweens(this IDestroyable target)
    {
        foreach (var tween in running)
        {
            if (tween.Target == target) tween.Stop();
        }
    }

    public static void StopAll() => running.ForEach(tween => tween.Stop());

    internal static void Add(Tween tween) => running.Add(tween);

    internal static void Advance()
    {
        // The count is taken first, so a tween added by a callback waits for the next call.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            try
            {
                if (running[i].IsRunning) running[i].Advance();
            }
            catch (Exception exception)
            {
                // Once stopped, it cannot throw again next frame, and the others go on.
                running[i].Stop();
                Log.Exception(exception);
            }
        }

        running.RemoveAll(static tween => !tween.IsRunning);
    }

    internal static void Clear() => running.Clear();
}
