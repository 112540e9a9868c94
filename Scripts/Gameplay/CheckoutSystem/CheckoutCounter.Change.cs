/*
 * Keeps the change drawn for a cash payment as a stack of pieces, each with its amount in
 * hundredths and the node that shows it. Drawing pushes a piece, undo pops the latest and clear
 * pops them all, and the monitor is refreshed after each change. The payment code compares
 * ChangeGiven with what is due.
 */
namespace Quorvane.Tallycart.Gameplay;

public sealed partial class CheckoutCounter
{
    private const float MoneyScale = 0.05f;
    private const float MoneyScatter = 0.15f;

    /// <summary>Before scaling. A bill fills the width and a coin the height.</summary>
    private static readonly Vector2 MoneySize = new(3.2f, 1.4f);

    private readonly Stack<ChangeMoney> givenChange = [];

    /// <summary>Where drawn change is laid out, in local space.</summary>
    public required Vector3 moneyPoint { get; init; }

    /// <summary>
    /// Pieces of 500 and 25 give 5.25.
    /// </summary>
    private decimal ChangeGiven => givenChange.Sum(piece => (long)piece.amount) / 100m;
    private Vector3 DrawerPoint => cashierPoint.Position + Vector3.UnitY;

    private void UpdateGivenChange(int amount)
    {
        // A store in debt can still give change out of what the customer handed over.
        decimal available = Math.Max(0, DataManager.Instance.PlayerMoney) + customerMoney;
        // With a balance of -20 and 50 handed over, 50 is available: after 45 is drawn, a 5 is
        // still allowed and a 10 is ignored.
        if (!AwaitsCash || available < ChangeGiven + amount / 100m) return;

        givenChange.Push(new ChangeMoney(amount, SpawnMoney(amount)));
        UpdateMonitorText();
    }

    private Node? SpawnMoney(int amount)
    {
        // Without a matching denomination there is no node to show, yet the caller still pushes
        // the piece and it counts.
        if (GameConfig.Instance.ActiveCurrency.denominations.Find(d => d.value == amount) is not { } denomination) return null;

        var money = new Node($"Money_{amount}")
        {
            LocalPosition = DrawerPoint,
            LocalRotation = Rotations.Euler(90, Rng.Range(0f, 360f), 0),
            LocalScale = new Vector3(MoneyScale),
        };
        // The stack's height before the push is the sorting order, so later pieces get a higher
        // one.
        money.Add(new SpriteRenderer(denomination.sprite, MoneySize) { SortingOrder = givenChange.Count });
        Scene.Add(money).MoveTo(Node.ToWorld(moneyPoint) + Rng.InsideUnitSphere().Flatten() * MoneyScatter, FlightSeconds);
        return money;
    }

    private void UndoGivenChange()
    {
        if (!givenChange.TryPop(out var piece)) return;
        FlyAway(piece.money, DrawerPoint);
        UpdateMonitorText();
    }

    private void ClearGivenChange() => StartRoutine(ClearGivenChangeCoroutine(DrawerPoint));

    private Routine ClearGivenChangeCoroutine(Vector3 endPosition)
    {
        while (givenChange.TryPop(out var piece)) FlyAway(piece.money, endPosition);
        UpdateMonitorText();
        yield return Wait.Seconds(FlightSeconds);
    }
}
