/*
 * Keeps the customers in the order they joined, where the index in m_Customers is also the place
 * in m_Queue and index 0 is the one served. Joining sends only the newcomer to a place, while
 * leaving sends everyone again because those behind move up. CloseSale calls Unsubscribe before
 * AskForCustomer, so that the freed place is counted.
 */
using LarderLane.Game.People.Customers;

namespace LarderLane.Game.People.Checkouts;

public sealed partial class Checkout
{
    private readonly List<Customer> m_Customers = [];

    public IReadOnlyList<Customer> Customers => m_Customers;
    public bool Full => m_Customers.Count >= m_Queue.Length;

    /// <summary>The one who is being served, or is on the way to it.</summary>
    public Customer? FirstCustomer => m_Customers.Count > 0 ? m_Customers[0] : null;

    public void Subscribe(Customer customer)
    {
        m_Customers.Add(customer);
        SendToPlace(m_Customers.Count - 1);
    }

    public void Unsubscribe(Customer customer)
    {
        if (m_Customers.Remove(customer))
            UpdateQueue();
        else
            Log.Warning("Tried to remove the customer from a list that doesn't contain it");
    }

    private void UpdateQueue()
    {
        for (int i = 0; i < m_Customers.Count; i++)
            SendToPlace(i);
    }

    /// <summary>
    /// Asks for as many as there are free places: a queue of 5 that holds 3 asks for 2.
    /// </summary>
    private void AskForCustomer() =>
        CheckoutManager.Instance.GetAwaitingCustomer(m_Queue.Length - m_Customers.Count).ForEach(Subscribe);

    private void SendToPlace(int index)
    {
        if (m_Queue.GetQueuePosition(index) is { } place)
            m_Customers[index].MoveCheckoutPosition(this, place, firstCustomer: index == 0);
    }
}
