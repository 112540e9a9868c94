/*
 * Pairs each shopper's look with its trait in a customer template, whose factory puts figure, hand
 * props and overhead display together.
 */
namespace Quorvane.Tallycart.Content;

internal static class Customers
{
    /// <summary>From the neck to just over the tallest hair.</summary>
    private const float HeadRoom = 0.37f;

    /// <summary>What makes a thief a target for the player's bat.</summary>
    public static Template ThiefMarker { get; } = new("Thief", () => new Node
    {
        new BoxCollider(new Vector3(0.9f, 2, 0.9f), Vector3.UnitY) { IsTrigger = true },
        new Thief { interactionHint = Strings.World("Hint_Thief") },
    });

    /// <summary>
    /// Spreading the query into a list runs it at once, so the traits load here, while a figure
    /// waits for its factory.
    /// </summary>
    public static List<Template<Customer>> All() =>
    [
        .. from shopper in Shoppers.All
           let trait = Resources.Load<CustomerTrait>($"CustomerTraits/{shopper.Trait}")
           select new Template<Customer>(shopper.Name, () => Build(shopper.Look, trait)),
    ];

    private static Node Build(Look look, CustomerTrait trait)
    {
        var skeleton = Figure.Build(look);
        // The initialiser runs before With, so the props and the overhead are on the root when the
        // customer joins it.
        return skeleton.Root.With(new Customer
        {
            trait = trait,
            handAttachments = skeleton.Root.Add(HandProps.Attach(skeleton)),
            overheadUI = Overhead.Add(skeleton.Root, skeleton[Joint.Head].Position.Y + HeadRoom),
        });
    }
}
