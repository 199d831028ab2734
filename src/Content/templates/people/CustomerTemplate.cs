/*
 * Returns a recipe that builds a new customer on each call, with the figure and number it was
 * given. The body, agent and bag are made first because the Customer component refers to them, and
 * the agent is shared with the animator. Pace, patience and payment habits are read from the
 * catalogue.
 */
using LarderLane.Content.Data;
using LarderLane.Content.Models.People;
using LarderLane.Game.People.Customers;

namespace LarderLane.Content.Templates.People;

/// <summary>A shopper with a tote bag.</summary>
public static class CustomerTemplate
{
    /// <param name="number">Picks the bag and the pace.</param>
    public static Template<Customer> Of(Figure figure, int number) => () =>
    {
        var node = new Node("Customer");
        var body = figure.AddTo(node, Moves.Customer);
        var agent = node.Add(new NavAgent { Speed = Catalogue.CustomerHabits.Walking.Of(number) });
        // The bag hangs from the left hand and starts hidden. Its model wraps round by remainder,
        // so the number must not be negative.
        var bag = body.LeftHand.AddChild(new Node("Shopping bag") { Active = false });
        bag.Add(new Renderer(Totes.All[number % Totes.All.Count]));

        var customer = node.Add(new Customer
        {
            m_Agent = agent,
            m_Animator = node.Add(new CustomerAnimator
            {
                m_Animator = body.Animator,
                m_Agent = agent,
                m_MinimumHeightForHighDisplay = 1.3f,
                m_MinimumHeightForMediumDisplay = 0.75f,
                m_MinimumHeightForMediumLowDisplay = 0.4f,
            }),
            m_RightHand = body.RightHand,
            m_ShoppingBag = bag,
            m_StorePointPenalty = Catalogue.CustomerHabits.UnhappyPoints,
            m_ExtraPurchaseAmount = Catalogue.Pricing.ExtraPurchase,
            m_WaitingIdleRange = Catalogue.CustomerHabits.WaitingForCounter,
            m_IdleWaitingDuration = Catalogue.CustomerHabits.BrowsingSeconds,
            m_CreditCardPaymentChance = Catalogue.Checkout.CardChance,
            m_Cash = Catalogue.Checkout.Cash,
        });
        // This goes on the animator's own node, not the root, and comes last because it needs the
        // finished customer.
        body.Animator.Node.Add(new CustomerAnimationEventListener { m_Customer = customer });
        return customer;
    };
}
