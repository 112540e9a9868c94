/*
 * Plays a bat swing at one customer and lets animation events time its effects. TryHit stores the
 * target and triggers the animation, whose events then play the sound, test the hit and end the
 * swing. Further calls are ignored until OnHitEnd.
 */
namespace Quorvane.Tallycart.Gameplay;

/// <summary>The bat, in the hands of the player or a security guard. The swing's animation decides when it lands.</summary>
public sealed class Guard : Component
{
    private Animator animator = null!;
    private Customer? customer;
    private bool isHitting;

    public float hitDistance { private get; init; } = 1;
    public required Node batObject { get; init; }

    public float HitDistance => hitDistance;

    public void TryHit(Customer customer)
    {
        if (isHitting) return;
        (this.customer, isHitting) = (customer, true);
        batObject.Active = true;
        animator.SetTrigger("Hit");
    }

    protected override void OnCreate()
    {
        animator = Node.Require<Animator>();
        animator.EventFired += animationEvent =>
        {
            // Events are matched by method name, so renaming one of these methods means renaming
            // its animation event too.
            if (animationEvent.Name == nameof(OnSwing)) OnSwing();
            else if (animationEvent.Name == nameof(OnHit)) OnHit();
            else if (animationEvent.Name == nameof(OnHitEnd)) OnHitEnd();
        };
        batObject.Active = false;
    }

    private void OnSwing() => AudioManager.Instance.PlaySFX(AudioID.Swing, Node.Position);

    private void OnHit()
    {
        // Distance is measured as the blow lands, so a customer who has moved out of reach since
        // TryHit gets away.
        if (!customer.Exists() || Vector3.Distance(Node.Position, customer.Node.Position) > hitDistance) return;
        customer.CatchCustomer();
        customer = null;
        AudioManager.Instance.PlaySFX(AudioID.Hit, Node.Position);
    }

    private void OnHitEnd() => batObject.Active = isHitting = false;
}
