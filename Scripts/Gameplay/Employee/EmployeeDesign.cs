namespace Quorvane.Tallycart.Gameplay;

/// <summary>What a designer sets on every kind of employee.</summary>
public sealed class EmployeeDesign
{
    /// <summary>The pause between searches for work, and between units while stocking.</summary>
    public float taskInterval { get; init; } = 0.5f;

    public required Texture? avatar { get; init; }
    public required LocalizedString description { get; init; }
    public required int cost { get; init; }
    public required BillTemplate salaryBill { get; init; }

    /// <summary>Where a carried box is attached.</summary>
    public required Node hipsBone { get; init; }

    public Node? leftHandTarget { get; init; }
    public Node? rightHandTarget { get; init; }
}
