/*
 * Fills and colours a meter from the store's dirtiness, once at start and then whenever the
 * cleanables change.
 */
namespace Quorvane.Tallycart.UI;

public sealed class DirtinessUI : Component
{
    public required Meter dirtinessFill { get; init; }
    public required Gradient dirtinessGradient { get; init; }

    protected override void OnStart()
    {
        StoreManager.Instance.OnCleanablesChanged += UpdateDirtinessFill;
        UpdateDirtinessFill(StoreManager.Instance.Dirtiness);
    }

    private void UpdateDirtinessFill(float amount) => (dirtinessFill.FillAmount, dirtinessFill.Color) = (amount, dirtinessGradient.Evaluate(amount));
}
