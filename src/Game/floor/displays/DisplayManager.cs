using LarderLane.Game.Floor.Pieces;
using LarderLane.Game.Floor.Stock;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Floor.Displays;

/// <summary>Keeps the placed displays, and finds the slots that are labelled with a product.</summary>
public sealed class DisplayManager : PieceManager<DisplayManager, Display, DisplayData>
{
    private readonly SlotRegistry<DisplaySlot> m_DisplayedProducts = new();

    public event Action? onPurchasedDisplay;

    /// <summary>Some placed slot holds units. A label over an empty slot sells nothing.</summary>
    public bool HasAnythingDisplayed => m_DisplayedProducts.Any(slot => slot.HasProduct);

    /// <summary>Old saves name no furniture, but the number of slots tells the displays of those days apart.</summary>
    public static int LoadFurnitureID(DisplayData displayData) => displayData.DisplaySlots.Count switch
    {
        8 => 1,
        5 => 2,
        _ => 3,
    };

    public void AddDisplay(Display display) => Add(display);

    public void RemoveDisplay(Display display) => Remove(display);

    public void RaisePurchasedDisplay() => onPurchasedDisplay?.Invoke();

    /// <summary>The slots labelled with the product, or only those of them with units; none without a label.</summary>
    public IReadOnlyList<DisplaySlot>? GetDisplaySlots(int productID, bool hasProduct) => hasProduct
        ? m_DisplayedProducts[productID]?.FindAll(slot => slot.HasProduct)
        : m_DisplayedProducts[productID];

    // Idle restockers ask this of every product, so the displays are gone through only when there is such a slot.
    public IReadOnlyList<DisplaySlot> GetLabeledEmptyDisplaySlots(int productID) =>
        m_DisplayedProducts[productID]?.Exists(slot => !slot.HasProduct) == true
            ? Pieces.SelectMany(display => display.LabeledEmptySlots(productID)).ToList()
            : [];

    public DisplaySlot? GetRandomDisplaySlot() => Pieces.Count == 0 ? null : Dice.Pick(Pieces).RandomSlot;

    /// <summary>The slot that has been labelled the longest.</summary>
    public DisplaySlot? GetRandomFilledDisplay() => m_DisplayedProducts.First;

    public int GetDisplayedProductCount(int productID) => m_DisplayedProducts[productID]?.Sum(slot => slot.Count) ?? 0;

    internal void AddDisplaySlot(int productID, DisplaySlot newSlot) => m_DisplayedProducts.Add(productID, newSlot);

    internal void RemoveDisplaySlot(int productID, DisplaySlot slot) => m_DisplayedProducts.Remove(productID, slot);

    protected override List<DisplayData> SavedList(SaveManager.ProgressionContainer progression) =>
        progression.DisplayDatas;

    protected override void Start()
    {
        base.Start();

        var stocked = Pieces.SelectMany(display => display.m_Slots).Where(slot => slot.HasProduct);
        InventoryManager.Instance.Recount(stocked.Select(slot => slot.ProductID));
    }
}
