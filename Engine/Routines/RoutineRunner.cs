/*
 * Keeps the handles of all waiting routines and resumes them phase by phase. Start runs a routine
 * at once up to its first wait and lists it only if it is still running.
 */
namespace Quorvane.Tallycart.Engine;

internal enum FramePhase { Immediately, Update, EndOfFrame }

internal static class RoutineRunner
{
    private static readonly List<RoutineHandle> running = [];

    public static RoutineHandle Start(Component owner, Routine routine)
    {
        var handle = new RoutineHandle(owner, routine);
        // Stopped before its first resume, so none of its code runs.
        if (!owner.Node.IsActiveInScene || owner.IsDestroyed) handle.Stop();
        handle.ResumeIfDue(FramePhase.Immediately);
        if (handle.IsRunning) running.Add(handle);
        return handle;
    }

    public static void Resume(FramePhase phase)
    {
        // The count is fixed beforehand, so routines started during the loop wait for the next
        // call.
        for (int i = 0, count = running.Count; i < count; i++) running[i].ResumeIfDue(phase);
        running.RemoveAll(static handle => !handle.IsRunning);
    }

    public static void Clear() => running.Clear();
}
