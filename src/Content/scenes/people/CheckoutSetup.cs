/*
 * Puts the checkout and money managers on one Counters node, handing them the starting counter's
 * place and the templates for cash, card and change.
 */
using LarderLane.Content.Data;
using LarderLane.Content.Templates.Checkouts;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.People.Checkouts.Payments;

namespace LarderLane.Content.Scenes.People;

/// <summary>The counters, and the money that crosses them.</summary>
internal static class CheckoutSetup
{
    public static void Add(Node root)
    {
        // Looked up by its catalogue key, so renaming that piece of furniture in the catalogue
        // means changing this string too.
        int counter = Catalogue.FurnitureID("counter");
        var node = root.AddChild("Counters");
        node.Add(new CheckoutManager
        {
            m_StartingPieces = [(counter, StorePlan.Counter.Position, StorePlan.Counter.Rotation)],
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
