namespace Quorvane.Tallycart.Gameplay;

/// <summary>What a customer holds: a picked product, or the cash or card that the player taps.</summary>
public sealed class HandAttachments : Component
{
    public required Node grip { private get; init; }
    public required Node cash { private get; init; }
    public required Node card { private get; init; }

    public Node Grip => grip;
    public Node Cash => cash;
    public Node Card => card;

    public void ActivatePaymentObject(bool isUsingCash) => (isUsingCash ? cash : card).Active = true;

    public void DeactivatePaymentObjects() => cash.Active = card.Active = false;

    protected override void OnCreate()
    {
        cash.Layer = card.Layer = GameConfig.Instance.PaymentLayer.ToSingleLayer();
        DeactivatePaymentObjects();
    }
}
