/*
 * Takes a customer with goods through the queue to the end of the sale. Checkout joins a counter's
 * line, and UpdateQueue alternates between moving up and losing patience until place 0 is reached.
 * Shopping runs Checkout and sends the customer out afterwards.
 */
namespace Quorvane.Tallycart.Gameplay;

public sealed partial class Customer
{
    private const float QueueComplaintSeconds = 3;
    private const float QueueLossPerTick = 0.02f;
    private const int WorstQueuePlace = 4;

    private CheckoutCounter? checkoutCounter;
    /// <summary>
    /// Starts above any real place, so the first comparison in UpdateQueue succeeds and the
    /// customer walks to the line.
    /// </summary>
    private int queueNumber = int.MaxValue;

    private Routine Checkout()
    {
        if (Store.FindOptimalCounter(Node.Position) is not { } counter)
        {
            AskToLeave(isWalkout: true);
            yield break;
        }

        checkoutCounter = counter;
        counter.LiningCustomers.Add(this);
        yield return UpdateQueue(counter);
        yield return counter.PlaceProducts(this);
        yield return Wait.Until(() => counter.CurrentState == CounterState.Standby);
    }

    private Routine UpdateQueue(CheckoutCounter counter)
    {
        while (queueNumber > 0)
        {
            if (counter.GetQueueNumber(this) < queueNumber)
            {
                queueWaitTimer = 0;
                queueNumber = counter.GetQueueNumber(this);
                yield return MoveTo(counter.GetQueuePosition(this, out var lookDirection));
                yield return LookAt(lookDirection);
            }
            else
            {
                EndureQueue();
                yield return Wait.Seconds(PollSeconds);
            }
        }
    }

    private void EndureQueue()
    {
        // Place 1 gives 1.25 and place 4 or beyond gives 2. At a loss rate of 2, that is 0.05 or
        // 0.08 per tick.
        float placeFactor = 1 + Math.Clamp(queueNumber, 1, WorstQueuePlace) / (float)WorstQueuePlace;
        DecreasePatience(placeFactor * trait.queuePatienceLossRate * QueueLossPerTick);
        queueWaitTimer += PollSeconds;
        if (queueWaitTimer < QueueComplaintSeconds) return;

        TryShowComplaint(trait.queueTooLongDialogue);
        queueWaitTimer = 0;
    }
}
