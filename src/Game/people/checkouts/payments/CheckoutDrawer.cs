namespace LarderLane.Game.People.Checkouts.Payments;

/// <summary>The contents of the cash drawer, which are there only while change is being counted.</summary>
public sealed class CheckoutDrawer : Component
{
    public required IReadOnlyList<MoneyPack> m_MoneySlots { get; init; }

    /// <summary>The labels of the compartments.</summary>
    public required Node m_BanknoteCanvas { get; init; }

    public bool MoneyInteraction
    {
        set
        {
            m_BanknoteCanvas.Active = value;
            foreach (var slot in m_MoneySlots)
                slot.Node.Active = value;
        }
    }

    protected override void OnCreate() => MoneyInteraction = false;
}
