/*
 * Sends a customer out, whether at closing time or in a walk-out. AskToLeave clears up the sale
 * and the current activity, then starts Leave, which walks to the exit and destroys the node.
 * Shopping and the caught sequence also end in Leave, without passing through AskToLeave.
 */
namespace Quorvane.Tallycart.Gameplay;

public sealed partial class Customer
{
    private const float DropSpacing = 0.6f;
    private const int DropsPerRow = 3;
    private const float FarthestWarp = 2;

    /// <summary>At closing time, someone with goods finishes and pays first. A walk-out leaves the goods behind in boxes.</summary>
    public void AskToLeave(bool isWalkout)
    {
        if (!isWalkout && (inventory.Count > 0 || checkoutCounter is not null || IsCaught)) return;
        if (isWalkout)
        {
            checkoutCounter?.LiningCustomers.Remove(this);
            checkoutCounter?.CancelTransaction(this);
            checkoutCounter = null;
            DropInventoryOnWalkout();
        }

        hasWalkedOut = true;
        // Stops all routines, so Leave has to be started after it.
        Interrupt();
        PutPaymentAway();
        agent.ResetPath();
        agent.IsStopped = false;
        agent.Enabled = true;
        StartRoutine(Leave());
    }

    /// <summary>
    /// Fills rows of three centred on the customer: index 4 gives column 0 and row 1, an offset of
    /// (0, 0, 0.6).
    /// </summary>
    private static Vector3 GetDropOffset(int index) => new Vector3(index % DropsPerRow - 1, 0, index / DropsPerRow) * DropSpacing;

    private Routine Leave()
    {
        checkoutCounter?.LiningCustomers.Remove(this);
        Store.UnregisterThief(this);
        OnLeave?.Invoke();

        var exit = Store.GetExitPoint();
        if (!agent.IsOnSurface && Navigation.NearestPoint(Node.Position, FarthestWarp) is { } walkable) agent.Warp(walkable);
        yield return MoveTo(exit);
        yield return Wait.EndOfFrame;
        Node.Destroy();
    }

    private void DropInventoryOnWalkout()
    {
        int index = 0;
        foreach (var (product, count) in inventory.CountBy(product => product))
        {
            if (product.Box?.PrototypeNode.Get<Box>() is null)
            {
                Log.Warning(product.Box is null ? $"Product {product.Name} has no box template." : $"Box template {product.Box.Name} lacks a Box component.");
                // These goods get no box and vanish when the inventory is cleared below.
                continue;
            }

            // Ten units at four to a box make boxes of 4, 4 and 2. Without a positive box
            // quantity, one box takes them all.
            int perBox = product.GetBoxQuantity() > 0 ? product.GetBoxQuantity() : count;
            for (int left = count; left > 0; left -= perBox) Box.SpawnWith(product, Math.Min(perBox, left), Node.Position + GetDropOffset(index++));
        }

        inventory.Clear();
    }
}
