using LarderLane.Game.Floor.Pieces;
using LarderLane.Game.Floor.Stock;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Floor.Racks;

/// <summary>Keeps the placed racks, and finds the slots to fetch a product from or to store it in.</summary>
public sealed class RackManager : PieceManager<RackManager, Rack, RackData>
{
    private readonly SlotRegistry<RackSlot> m_RackSlots = new();

    public event Action? OnRackCountChanged;

    public void AddRack(Rack rack)
    {
        Add(rack);
        OnRackCountChanged?.Invoke();
    }

    public void RemoveRack(Rack rack)
    {
        Remove(rack);
        OnRackCountChanged?.Invoke();
    }

    public RackSlot? GetRackSlotThatHas(int productID) => m_RackSlots[productID]?.Find(slot => slot.HasProduct);

    /// <summary>A slot with the product's label and room to spare, or else any slot without boxes.</summary>
    public RackSlot? GetRackSlotThatHasSpaceFor(int productID)
    {
        var slots = Pieces.SelectMany(rack => rack.RackSlots).ToList();
        return slots.Find(slot => slot.Data.ProductID == productID && !slot.Full) ?? slots.Find(slot => !slot.HasBox);
    }

    internal void AddRackSlot(int productID, RackSlot newSlot) => m_RackSlots.Add(productID, newSlot);

    internal void RemoveRackSlot(int productID, RackSlot slot) => m_RackSlots.Remove(productID, slot);

    protected override List<RackData> SavedList(SaveManager.ProgressionContainer progression) => progression.RackDatas;
}
