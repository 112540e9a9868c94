/*
 * Moves a character with a navigation agent and keeps its walking animation in step. Subclasses
 * run WalkTo as a routine, which polls HasArrived once a frame, and turn the character with
 * LookAt.
 */
namespace Quorvane.Tallycart.Gameplay;

/// <summary>Anyone who walks the store by themselves: a customer or an employee.</summary>
public abstract class Walker : Component
{
    protected const float TurnSeconds = 0.5f;

    private const float AngularSpeed = 3600;
    private const float Acceleration = 100;

    protected Animator animator { get; private set; } = null!;
    protected NavAgent agent { get; private set; } = null!;

    protected override void OnCreate()
    {
        animator = Node.Require<Animator>();
        agent = Node.Require<NavAgent>();
        agent.AngularSpeed = AngularSpeed;
        agent.Acceleration = Acceleration;
    }

    /// <summary>Every check also starts or stops the walking animation.</summary>
    protected virtual bool HasArrived()
    {
        // A path still being computed doesn't count as arrival, whatever distance remains. With a
        // path, the agent must also have come to a full stop.
        bool hasArrived = !agent.IsPathPending
                          && agent.RemainingDistance <= agent.StoppingDistance
                          && (!agent.HasPath || agent.Velocity == Vector3.Zero);
        animator.SetBool("IsMoving", !hasArrived);
        return hasArrived;
    }

    /// <summary>
    /// The routine ends in the same way on arrival and on abandonment, so a caller that must know
    /// which has to test its condition again.
    /// </summary>
    protected Routine WalkTo(Vector3 destination, Func<bool>? abandonIf = null)
    {
        agent.SetDestination(destination);
        while (!HasArrived())
        {
            if (abandonIf?.Invoke() == true)
            {
                StopWalking();
                yield break;
            }

            yield return Wait.Frame;
        }
    }

    protected void StopWalking()
    {
        // Making its own position the destination cancels the rest of the walk.
        agent.SetDestination(Node.Position);
        animator.SetBool("IsMoving", false);
    }

    protected Tween LookAt(Node target) => LookAt(target.Position - Node.Position);

    protected Tween LookAt(Vector3 lookDirection)
    {
        // A target straight above or below leaves no level direction, so the current rotation is
        // kept.
        var level = lookDirection.Flatten().Normalized();
        return Node.TurnTo(level == Vector3.Zero ? Node.Rotation : Rotations.Look(level), TurnSeconds);
    }
}
