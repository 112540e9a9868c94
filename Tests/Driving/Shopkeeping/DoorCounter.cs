/*
 * Sorts each finished visit into one outcome of the day's report. Look has to run regularly,
 * because it subscribes to newly arrived customers and remembers who has been seen at a till,
 * which the handler needs when they leave.
 */
namespace Quorvane.Tallycart.Tests;

/// <summary>Notes how each customer's visit ends.</summary>
public sealed class DoorCounter(Func<DayReport> today)
{
    private readonly HashSet<Customer> inside = [], atTill = [];

    /// <summary>Call at least once a second.</summary>
    public void Look()
    {
        // Add is true only for a customer not yet in the set, so repeated looks subscribe each one
        // once.
        foreach (var customer in Scene.FindAll<Customer>().Where(inside.Add)) customer.OnLeave += Leaving(customer);
        atTill.UnionWith(Scene.FindAll<CheckoutCounter>().Select(counter => counter.CurrentCustomer).OfType<Customer>());
        inside.RemoveWhere(customer => customer.IsDestroyed);
    }

    private Action Leaving(Customer customer)
    {
        return Count;

        void Count()
        {
            customer.OnLeave -= Count; // a caught thief sets off twice
            bool reachedTill = atTill.Remove(customer);
            if (customer.Patience <= 0) today().Lost++;
            else if (reachedTill) today().Served++;
            else if (customer.Inventory.Count > 0) today().Thieves++;
            else today().EmptyHanded++;
        }
    }
}
