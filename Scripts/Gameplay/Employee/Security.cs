/*
 * Alternates between chasing a thief and resting, where Rest looks for the next thief through
 * LocateTargets. The chase runs frame by frame: out of reach it runs and renews its path, within
 * reach it stops, swings and pauses. It ends once the thief is caught or destroyed, and then puts
 * the agent back to walking, because Rest uses the same agent to go home.
 */
namespace Quorvane.Tallycart.Gameplay;

/// <summary>Chases thieves with a bat.</summary>
public sealed class Security(EmployeeDesign design) : Employee(design)
{
    private const float RUN_SPEED = 2.8f;
    private const float RepathSeconds = 0.1f;
    private const float PauseAfterSwing = 3;

    private Guard? guard;
    private Customer? thief;

    public override EmployeeType Type => EmployeeType.Security;

    protected override void OnCreate()
    {
        base.OnCreate();
        guard = Node.GetInChildren<Guard>();
        if (guard is null) Log.Warning("No Guard component found on Security.");
    }

    protected override void LocateTargets()
    {
        if (!thief.Exists() && guard is not null) thief = StoreManager.Instance.GetNearestThief(Node.Position);
    }

    protected override bool IsTargetsLocated() => thief.Exists();

    protected override Routine Work()
    {
        while (true)
        {
            yield return ChaseThief();
            yield return Rest();
        }
    }

    private Routine ChaseThief()
    {
        if (thief is null || guard is null) yield break;

        // Zero lets the first pass out of reach ask for a path without delay.
        double nextRepathTime = 0;
        while (thief is { IsDestroyed: false, IsCaught: false })
        {
            bool isInReach = Vector3.Distance(Node.Position, thief.Node.Position) <= guard.HitDistance;
            agent.IsStopped = isInReach;
            SetRunning(!isInReach);
            if (isInReach)
            {
                LookAt(thief.Node);
                guard.TryHit(thief);
                // The agent stays stopped during the pause. The loop condition then checks the
                // thief again before its node is used, as it may be gone by now.
                yield return Wait.Seconds(PauseAfterSwing);
            }
            else if (Time.Now >= nextRepathTime && !agent.IsPathPending) // a search that keeps restarting holds up everyone's
            {
                agent.SetDestination(thief.Node.Position);
                nextRepathTime = Time.Now + RepathSeconds;
            }

            yield return Wait.Frame;
        }

        // A caught thief may still exist, and keeping it would make IsTargetsLocated cut every
        // Rest short.
        thief = null;
        // The chase often ends within reach, with the agent stopped. Left so, it could not walk
        // home.
        agent.IsStopped = false;
        SetRunning(false);
    }

    private void SetRunning(bool isRunning)
    {
        animator.SetBool("IsMoving", isRunning);
        animator.SetFloat("Speed", isRunning ? 1 : 0);
        agent.Speed = isRunning ? RUN_SPEED : WALK_SPEED;
    }
}
