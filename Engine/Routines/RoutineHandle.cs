/*
 * Drives one routine as a stack, with the innermost nested routine on top. RoutineRunner calls
 * ResumeIfDue in each phase; IsDue checks what was last yielded, and Step then runs the top
 * routine until it yields something to wait for. The handle is over once the stack is empty, Stop
 * is called or the owner's generation has moved on.
 */
namespace Quorvane.Tallycart.Engine;

/// <summary>A running routine, with the nested routines that it waits for.</summary>
public sealed class RoutineHandle
{
    // A loop whose nested routines all end at once would otherwise never give the frame back.
    private const int MaxStepsPerResume = 256;

    private readonly Component owner;
    private readonly int generation;
    private readonly Stack<Routine> stack = new();
    private object? awaited;
    private long waitingSinceFrame;
    private bool isStopped;

    internal RoutineHandle(Component owner, Routine routine)
    {
        this.owner = owner;
        generation = owner.RoutineGeneration;
        stack.Push(routine);
    }

    public bool IsRunning => !isStopped && stack.Count > 0 && generation == owner.RoutineGeneration;

    public void Stop() => isStopped = true;

    internal void ResumeIfDue(FramePhase phase)
    {
        try
        {
            if (IsRunning && IsDue(phase)) Step();
        }
        catch (Exception exception)
        {
            // An exception, also one from a wait's condition, ends the whole stack but not the
            // other routines.
            Stop();
            Log.Exception(exception);
        }
    }

    private bool IsDue(FramePhase phase)
    {
        if (phase == FramePhase.Immediately) return true;
        if (awaited == Wait.EndOfFrame) return phase == FramePhase.EndOfFrame;
        // Wait.Frame therefore lasts until a later frame's update, even if it was yielded earlier
        // in this one.
        if (phase != FramePhase.Update || Time.Frame == waitingSinceFrame) return false;
        return awaited switch
        {
            Wait { Condition: { } condition } => condition(),
            Wait wait => wait == Wait.Frame || Time.Scale > 0 && Time.Now >= wait.DueAt,
            Tween tween => !tween.IsRunning,
            _ => true,
        };
    }

    private void Step()
    {
        // If the step limit ends the loop, null remains, which is due at the next frame's update.
        awaited = null;
        waitingSinceFrame = Time.Frame;
        for (int step = 0; step < MaxStepsPerResume && IsRunning; step++)
        {
            var routine = stack.Peek();
            // A finished nested routine hands over to its parent within the same resume.
            if (!routine.MoveNext()) stack.Pop();
            else if (routine.Current is Routine nested) stack.Push(nested);
            else if (routine.Current is not Wait { Condition: { } condition } || !condition())
            {
                awaited = routine.Current;
                return;
            }
        }
    }
}
