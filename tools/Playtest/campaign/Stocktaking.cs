using LarderLane.Content.Data;
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Racks;
using LarderLane.Game.Floor.Stock;
using LarderLane.Game.People.Customers;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;

namespace LarderLane.Playtest.Campaign;

/// <summary>A look round the store: what it has of each product, what it has room for, and what it will sell.</summary>
public sealed class Stocktaking
{
    private readonly ILookup<DisplayType, DisplaySlot> m_Slots = DisplayManager.Instance.Pieces
        .SelectMany(display => display.m_Slots).ToLookup(slot => slot.Display.DisplayType);

    /// <summary>The products that the store may sell.</summary>
    public List<ProductSO> Range { get; } =
        [.. ProductLicenseManager.Instance.UnlockedProducts.Select(id => IDManager.Instance.ProductSO(id)!)];

    /// <summary>The units that a day's customers take of any one product.</summary>
    public float Demand => DailyUnits / Range.Count;

    private static float DailyUnits
    {
        get
        {
            const float SecondsOfArrivals = 554;
            var pause = LevelRange.Current(Catalogue.SpawnSettings, each => each.PlayerLevelRange).SpawnTimeRange;
            var lists = CustomerStrategiesManager.Instance.CurrentStrategy;
            float unitsEach = (1 + lists.MaxProductVariantsCountToBuy) / 2f * (1 + lists.MaxProductCountToBuy) / 2f;
            return SecondsOfArrivals / ((pause.X + pause.Y) / 2) * unitsEach;
        }
    }

    public static int Shelved(ProductSO product) => InventoryManager.Instance.Products.GetValueOrDefault(product.ID);

    /// <summary>The units on display and in boxes.</summary>
    public static int Owned(ProductSO product) => Shelved(product) + SaveManager.Instance.Progression.BoxDatas
        .Concat(RackManager.Instance.Data.SelectMany(rack => rack.RackSlots).SelectMany(slot => slot.RackedBoxDatas))
        .Where(box => box.ProductID == product.ID).Sum(box => box.ProductCount);

    public int SlotCount(DisplayType type) => m_Slots[type].Count();

    public int ProductCount(DisplayType type) => Range.Count(product => product.ProductDisplayType == type);

    /// <summary>A product's fair share of the slots: those with its label, and then spare ones.</summary>
    public IEnumerable<DisplaySlot> SlotsOf(ProductSO product)
    {
        var type = product.ProductDisplayType;
        int share = Math.Max(1, SlotCount(type) / ProductCount(type));
        var spare = m_Slots[type].Where(slot =>
            !slot.HasProduct && (slot.Product is null || Labelled(slot.ProductID).Skip(share).Contains(slot)));
        return Labelled(product.ID).Union(spare).Take(share);
    }

    /// <summary>The units that would still fit on a product's slots.</summary>
    public int RoomFor(ProductSO product) =>
        SlotsOf(product).Sum(slot => product.GridLayoutInStorage.productCount - slot.Count);

    /// <summary>A walk to the displays pays when it empties the box, or when the product is running out.</summary>
    public bool IsWorthShelving(BoxData box) => box.Product is { } product && RoomFor(product) is > 0 and var room
        && (room >= box.ProductCount || Shelved(product) < (StoreStatus.Instance.IsOpen ? Demand / 3 : Demand));

    private static IEnumerable<DisplaySlot> Labelled(int id) =>
        DisplayManager.Instance.GetDisplaySlots(id, hasProduct: false) ?? [];
}
