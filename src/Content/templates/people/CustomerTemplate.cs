using LarderLane.Content.Data;
using LarderLane.Content.Models.People;
using LarderLane.Game.People.Customers;

namespace LarderLane.Content.Templates.People;

/// <summary>A shopper with a tote bag.</summary>
public static class CustomerTemplate
{
    /// <summary>Near 1, so that a slight bargain does not make anyone buy less.</summary>
    public static readonly Vector2 ExtraPurchaseAmount = new(0.8f, 1);

    /// <param name="number">Picks the bag and the pace.</param>
    public static Template<Customer> Of(Figure figure, int number) => () =>
    {
        var node = new Node("Customer");
        var body = figure.AddTo(node, Moves.Customer);
        var agent = node.Add(new NavAgent { Speed = 1.35f + number % 4 * 0.08f });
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
            m_StorePointPenalty = 1,
            m_ExtraPurchaseAmount = ExtraPurchaseAmount,
            m_WaitingIdleRange = new(2, 8),
            m_CreditCardPaymentChance = Catalogue.Checkout.CardChance,
            m_Cash = Catalogue.Checkout.Cash,
        });
        body.Animator.Node.Add(new CustomerAnimationEventListener { m_Customer = customer });
        return customer;
    };
}
