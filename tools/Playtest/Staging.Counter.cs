using LarderLane.Game.People.Checkouts;
using LarderLane.Game.People.Customers;

namespace LarderLane.Playtest;

public static partial class Staging
{
    /// <summary>Sends someone who has done their shopping to the end of the queue.</summary>
    public static Customer QueueUp(this Checkout counter, params (int ProductID, int Count, float Price)[] cart)
    {
        var customer = CustomerManager.Instance.SpawnCustomer(counter.Node.ToWorld(new(1, 0, 2)));
        foreach (var (id, count, price) in cart)
        {
            customer.ShoppingCart.Products[id] = count;
            customer.ShoppingCart.ProductPrice[id] = price;
        }
        counter.Subscribe(customer);
        return customer;
    }

    /// <summary>
    /// Has the customer who holds out a payment hold out this cash, or else a card, in its place. The counter picks
    /// the kind by chance, and a chance of 0 or 1 never picks the other: it is asked a bounded number of times.
    /// </summary>
    public static void InsistOn(this Checkout counter, float? cash)
    {
        const int Tries = 100;
        var customer = counter.FirstCustomer!;
        for (int tried = 0; tried < Tries; tried++)
        {
            customer.WithdrawPayment();
            counter.FinishedScanning();
            if (customer.PaymentViaCreditCard == cash is null)
            {
                customer.Payment!.Value = cash ?? 0;
                return;
            }
        }
        throw new MissedStepException($"a customer holding out {(cash is null ? "a card" : "cash")} in {Tries} tries");
    }
}
