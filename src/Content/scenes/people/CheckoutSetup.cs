using LarderLane.Content.Templates.Checkouts;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.People.Checkouts.Payments;

namespace LarderLane.Content.Scenes.People;

/// <summary>The counters, and the money that crosses them.</summary>
internal static class CheckoutSetup
{
    private const int CounterID = 11;

    public static void Add(Node root)
    {
        var node = root.AddChild("Counters");
        node.Add(new CheckoutManager
        {
            m_StartingPieces = [(CounterID, StorePlan.Counter.Position, StorePlan.Counter.Rotation)],
        });
        node.Add(new MoneyGenerator
        {
            m_PositionOffset = new(0, 0.01f, 0.03f),
            m_RotationOffset = new(12, 0, 0),
            m_CustomerPaymentPrefab = MoneyTemplates.Cash,
            m_CustomerCreditCard = MoneyTemplates.Card,
            m_MoneyPrefabs = MoneyTemplates.Change,
        });
    }
}
