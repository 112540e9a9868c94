/*
 * Ties a product on the belt to a callback, which Initialize stores and Scan invokes.
 */
namespace Quorvane.Tallycart.Gameplay;

/// <summary>A product lying on the belt, which the player taps to scan.</summary>
public sealed class CheckoutItem : Component
{
    private event Action? onScan;

    public Product Product { get; private set; } = null!;

    public void Initialize(Product product, Action? onScanCallback)
    {
        // IsTaken queries this same layer, which is how later goods find the spot occupied. The
        // item must already be on a node.
        Node.Layer = GameConfig.Instance.CheckoutItemLayer.ToSingleLayer();
        Node.Add(BoxCollider.Standing(product.Size)).IsTrigger = true;
        Product = product;
        onScan += onScanCallback;
    }

    public void Scan()
    {
        if (onScan is null) Log.Warning("No onScan callback registered for this item.");
        onScan?.Invoke();
    }
}
