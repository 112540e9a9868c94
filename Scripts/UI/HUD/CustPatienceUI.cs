namespace Quorvane.Tallycart.UI;

/// <summary>The patience of the customer who is being served.</summary>
public sealed class CustPatienceUI : Component
{
    public required Meter patienceFill { get; init; }
    public required Gradient patienceGradient { get; init; }

    /// <summary>Shown only during a sale, so it can't be this component's own node.</summary>
    public required Widget contentRoot { get; init; }

    private static Customer? Served => StoreManager.Instance.GetActiveCheckoutCustomer();

    protected override void OnUpdate() => UpdatePatienceFill(GetCurrentCheckoutPatience());

    private static float GetCurrentCheckoutPatience() => Served is { } customer ? Maths.Clamp01(customer.Patience / customer.MaxPatience) : 0;

    private void UpdatePatienceFill(float amount) =>
        (patienceFill.FillAmount, patienceFill.Color, contentRoot.Active) = (amount, patienceGradient.Evaluate(amount), Served is not null);
}
