/*
 * Ties one rigid body of the physics library to the node of its collider. Simulation calls
 * PrepareStep before each fixed step, which applies the pending impulse, corrects the body and
 * records its state in beforeStep. After the frame's steps it calls MoveNode, which blends from
 * that record to the current pose. HandleContact reads the same record for the impact speed.
 */
using Jitter2.Dynamics;

namespace Quorvane.Tallycart.Engine;

/// <summary>A simulated body and the node that it moves.</summary>
internal sealed class FreeBody
{
    private const float LowestHeight = -0.5f;
    private const float RescueHeight = 1;
    private const float FastestSpeed = 12;
    private const int StepsToWake = 2;

    private readonly Collider collider;
    private readonly Body body;
    private readonly RigidBody rigidBody;
    private (Vector3 Position, Quaternion Rotation, Vector3 Velocity) beforeStep;
    private int stepsOwed = StepsToWake;

    public FreeBody(Collider collider, Body body, RigidBody rigidBody)
    {
        (this.collider, this.body, this.rigidBody) = (collider, body, rigidBody);
        // The starting pose stands in for a last step, so MoveNode has something to blend from in
        // a frame too short for a step.
        beforeStep = (rigidBody.Position, rigidBody.Orientation, default);
        rigidBody.Tag = this;
        rigidBody.SetMassInertia(body.Mass);
        rigidBody.DeactivationTime = TimeSpan.FromSeconds(0.4);
        rigidBody.BeginCollide += HandleContact;
    }

    public Collider Collider => collider;

    public bool IsAwake => stepsOwed > 0 || rigidBody.IsActive;

    public void Wake()
    {
        rigidBody.SetActivationState(true);
        stepsOwed = StepsToWake;
    }

    public void Nudge(Vector3 velocity)
    {
        // Y is kept, so a falling body goes on falling.
        rigidBody.Velocity = velocity with { Y = rigidBody.Velocity.Y };
        Wake();
    }

    /// <summary>False while the body sleeps.</summary>
    public bool PrepareStep()
    {
        if (body.PendingImpulse != default)
        {
            // An impulse of 4 on a mass of 2 adds 2 to the speed.
            rigidBody.Velocity = (Vector3)rigidBody.Velocity + body.PendingImpulse / body.Mass;
            body.PendingImpulse = default;
            Wake();
        }

        if (!IsAwake) return false;
        stepsOwed = Math.Max(0, stepsOwed - 1);

        var (position, velocity) = ((Vector3)rigidBody.Position, (Vector3)rigidBody.Velocity);
        // The rescue comes first and leaves the body at rest, so the speed limit only concerns the
        // others.
        if (position.Y < LowestHeight) (rigidBody.Position, rigidBody.Velocity) = (position with { Y = RescueHeight }, Vector3.Zero);
        else if (velocity.Length() > FastestSpeed) rigidBody.Velocity = velocity.Normalized() * FastestSpeed;
        // Recorded after the corrections, so a rescued body is not shown sweeping up from below.
        beforeStep = (rigidBody.Position, rigidBody.Orientation, rigidBody.Velocity);
        return true;
    }

    /// <summary>Shows the body part of the way through the last step, so that it moves smoothly at any frame rate.</summary>
    /// <returns>Whether it moved.</returns>
    public bool MoveNode(float fraction)
    {
        if (!IsAwake || collider.Node.Parent is not null) return false;
        var rotation = Quaternion.Slerp(beforeStep.Rotation, rigidBody.Orientation, fraction);
        collider.Node.LocalRotation = rotation;
        // The rigid body sits at the collider's centre, so the turned centre offset is taken off
        // to get the node's origin. The result is in world space, which equals local space only
        // without a parent.
        collider.Node.LocalPosition = Vector3.Lerp(beforeStep.Position, rigidBody.Position, fraction) - rotation.Rotate(collider.Center);
        _ = collider.Volume; // reading the pose re-arms the notice of a move from outside
        return true;
    }

    private void HandleContact(Arbiter contact)
    {
        var other = (contact.Body1 == rigidBody ? contact.Body2 : contact.Body1).Tag as FreeBody;
        // A partner with no FreeBody counts as still: 3 against a shelf gives 3.
        float speed = Vector3.Distance(beforeStep.Velocity, other?.beforeStep.Velocity ?? default);
        Log.Guard((body, speed), static hit => hit.body.RaiseCollided(hit.speed));
    }
}
