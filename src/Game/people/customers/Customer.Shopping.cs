/*
 * Runs a customer's trip along the shelves as nested routines. Shopping works through the list
 * once or twice, then sends a customer with a filled cart to the counter and any other out with a
 * complaint. For each wanted product a pass picks a slot, walks there, turns and takes units.
 * m_TargetDisplay ties that visit to OnDisplayMoved, which clears it when the display is moved.
 */
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Stock;
using LarderLane.Game.People.Walkers;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Texts;

namespace LarderLane.Game.People.Customers;

public sealed partial class Customer
{
    /// <summary>Seconds of the second look at a display, after the shopping list.</summary>
    public required float m_IdleWaitingDuration { get; init; }

    private Display? m_TargetDisplay;

    // Has stood before a display with something from the list.
    private bool m_StartedShopping;

    private IEnumerator<Wait> Shopping()
    {
        yield return Wait.For(ProcessShoppingList());

        // Everyone takes a second look, but for someone who has turned down the whole list.
        if (IsShopping || !m_StartedShopping || ShoppingList.Products.Count > 0)
        {
            if (!IsShopping)
                yield return Wait.For(WalkAroundIdle(DisplayManager.Instance.GetRandomDisplaySlot()));
            yield return Wait.For(ProcessShoppingList());
        }

        if (IsShopping)
            GoToCheckout();
        else
            LeaveEmptyHanded();
    }

    private IEnumerator<Wait> ProcessShoppingList()
    {
        // The keys are copied because the list may change while this routine waits, and a changed
        // dictionary would break the loop.
        foreach (int id in ShoppingList.Products.Keys.ToList())
        {
            // Asked anew after each visit, so a product still wanted after one slot is sought at
            // another.
            while (InventoryManager.Instance.IsProductDisplayed(id) && Wants(id)
                && DisplayManager.Instance.GetDisplaySlots(id, hasProduct: true) is [_, ..] slots)
            {
                var slot = Dice.Pick(slots);
                m_TargetDisplay = slot.Display;
                yield return WalkTo(slot);
                // Null here means that the display was moved during the walk: turning and taking
                // are skipped, and the loop picks a slot afresh. The turn takes time too, hence
                // the second check.
                if (m_TargetDisplay is not null)
                    yield return m_Agent.RotateTo(slot.InteractionRotation);
                if (m_TargetDisplay is not null)
                    yield return Wait.For(TakeProductsFromDisplay(slot, id));
            }
        }
    }

    private IEnumerator<Wait> WalkAroundIdle(DisplaySlot? slot)
    {
        if (slot is null)
            yield break;

        var facing = slot.InteractionRotation;
        yield return WalkTo(slot);
        yield return m_Agent.RotateTo(facing);
        m_Animator.LookForProduct();
        yield return Wait.Seconds(m_IdleWaitingDuration);
    }

    private Wait WalkTo(DisplaySlot slot) =>
        m_Agent.MoveTo(m_Agent.FreePlaceAt(slot.InteractionPosition, slot.InteractionRotation));

    private void LeaveEmptyHanded()
    {
        // Counted here because CheckForProductsMissing returns early for an empty store.
        if (FoundStoreEmpty)
        {
            Say(CustomerSpeechType.CANT_FIND_ANYTHING);
            DailyStatisticsManager.Instance.AddCouldntFindProduct();
        }

        // Must precede FinishShopping, which reads IsSatisfied for the day's statistics.
        Penalise();
        FinishShopping(shortchange: false);
    }

    private bool Wants(int productID) => ShoppingList.Products.GetValueOrDefault(productID) > 0;

    private void OnDisplayMoved(Display display)
    {
        if (display == m_TargetDisplay)
            m_TargetDisplay = null;
    }
}
