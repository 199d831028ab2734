/*
 * Builds a cashier's figure, choosing the look by ID and handing the body's animator to the
 * Cashier component.
 */
using LarderLane.Content.Models.People;
using LarderLane.Game.People.Staff;

namespace LarderLane.Content.Templates.Checkouts;

/// <summary>The figure of a hired cashier.</summary>
public static class CashierTemplate
{
    public static Template<Cashier> Of(int cashierID) => () =>
    {
        var root = new Node("Cashier");
        // IDs count from 1 and wrap round: with four looks, 5 gives index 0 again.
        var body = Cast.Cashiers[(cashierID - 1) % Cast.Cashiers.Count].AddTo(root, Moves.Cashier);
        return root.Add(new Cashier { m_Animator = body.Animator });
    };
}
