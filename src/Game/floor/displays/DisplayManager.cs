using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Pieces;
using LarderLane.Game.Floor.Stock;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Floor.Displays;

/// <summary>Keeps the placed displays, and finds the slots that are labelled with a product.</summary>
public sealed class DisplayManager : PieceManager<DisplayManager, Display, DisplayData>
{
    private readonly SlotRegistry<DisplaySlot> m_DisplayedProducts = new();

    // The box that units which no slot takes go into, while it lies where it was left and has room.
    private Box? m_ReturnedUnits;
    private BoxData? m_ReturnedUnitsData;

#pragma warning disable IDE1006 // The event names that the rest of the game subscribes by.
    public event Action? onPurchasedDisplay;
#pragma warning restore IDE1006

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

    /// <summary>
    /// Puts a unit that a customer took and did not pay for back on its slot, or else on another that takes it. Where
    /// none does, it waits in a box where deliveries arrive.
    /// </summary>
    public void PutBack(DisplayData? display, BasketUnit unit)
    {
        if (IDManager.Instance.ProductSO(unit.ProductID) is not { } product)
            return;

        var own = Pieces.FirstOrDefault(piece => piece.Data == display)?.m_Slots.ElementAtOrDefault(unit.Slot);
        var others = Pieces.SelectMany(piece => piece.m_Slots).Where(slot => slot.ProductID == product.ID);
        if (others.Prepend(own).FirstOrDefault(slot => slot is { InService: true } && slot.Refusal(product) is null)
            is { } slot)
        {
            slot.AddProduct(product.ID, Pool.Spawn(product.ProductPrefab, slot.Node));
            InventoryManager.Instance.AddProductToDisplay(new ItemQuantity(product.ID, price: 0));
            return;
        }

        if (m_ReturnedUnits is not { } box || !WaitsForReturns(box) || box.Refusal(product) is not null)
        {
            var spot = DeliveryManager.Instance.m_DeliveryPosition;
            m_ReturnedUnits = box = BoxGenerator.Instance.SpawnBox(product, spot.Position, spot.Rotation);
            box.Setup(product.ID, newBox: false);
            box.Data.Transform.Record(box.Node);
            InventoryManager.Instance.AddBox(box.Data);
            m_ReturnedUnitsData = box.Data;
        }
        box.AddProduct(product.ID, Pool.Spawn(product.ProductPrefab, box.Node));
    }

    /// <summary>
    /// The box is still the one that was made for returns, lies loose rather than in a rack or in someone's hands, and
    /// has not been taken away from where deliveries arrive. A box given back to the pool comes out with a new record.
    /// </summary>
    private bool WaitsForReturns(Box box) =>
        box.Data == m_ReturnedUnitsData && !box.Body.IsKinematic
        && DeliveryManager.Instance.m_Bay.Contains(box.Node.Position);

    /// <summary>A customer has paid for the unit, or put it back.</summary>
    public void Forget(DisplayData display, BasketUnit unit)
    {
        if (!display.InBaskets.Remove(unit))
            SaveManager.Instance.Progression.InBasketsFromPackedDisplays.Remove(unit);
    }

    /// <summary>What customers took from a display that is boxed up is kept apart: it cannot go back there.</summary>
    internal void KeepBasketsOf(DisplayData display)
    {
        SaveManager.Instance.Progression.InBasketsFromPackedDisplays.AddRange(display.InBaskets);
        display.InBaskets.Clear();
    }

    protected override void Start()
    {
        base.Start();

        // Nobody outlasts a visit, so what was in the baskets when the game was saved is back where it was taken.
        foreach (var display in Data)
        {
            var units = display.InBaskets.ToList();
            display.InBaskets.Clear();
            units.ForEach(unit => PutBack(display, unit));
        }
        var packed = SaveManager.Instance.Progression.InBasketsFromPackedDisplays;
        packed.ForEach(unit => PutBack(null, unit));
        packed.Clear();

        var stocked = Pieces.SelectMany(display => display.m_Slots).Where(slot => slot.HasProduct);
        InventoryManager.Instance.Recount(stocked.Select(slot => slot.ProductID));
    }
}
