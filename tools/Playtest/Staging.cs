using LarderLane.Content;
using LarderLane.Content.Data;
using LarderLane.Game;
using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Expansion;
using LarderLane.Game.Floor.Pieces;
using LarderLane.Game.Floor.Placing;
using LarderLane.Game.Floor.Stock;
using LarderLane.Game.State.Prices;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;

namespace LarderLane.Playtest;

/// <summary>Sets the store up directly, with the books kept, for pictures, benchmarks and tests.</summary>
public static partial class Staging
{
    /// <summary>A game that begins in the store, with the tutorial skipped.</summary>
    public static GameSetup InStore(int seed) =>
        new() { Seed = seed, FirstScene = SceneNames.MainScene, SkipOnboarding = true };

    public static T Place<T>(string key, Vector3 position, float yaw = 0) where T : class, IUnpackable
    {
        var generator = FurnitureGenerator.Instance;
        int id = Catalogue.FurnitureID(key);
        var piece = generator.SpawnFurniture(id, position, Rotations.Yaw(yaw), generator.Node).Get<T>()!;
        piece.Unpacked();
        return piece is Component { IsRunning: true } placed && Vector3.Distance(placed.Node.Position, position) < 0.01f
            ? piece
            : throw new MissedStepException($"a {key} placed at {position}");
    }

    public static void OpenStorageRoom()
    {
        SaveManager.Instance.Storage.Purchased = true;
        StorageSectionManager.Instance.RaiseStoragePurchased();
    }

    /// <summary>Opens more sections for free, and waits until their walls are gone.</summary>
    public static void Grow(this SteppedGame game, int sections, int storageSections)
    {
        for (int i = 0; i < sections; i++)
            SectionManager.Instance.UpgradeStore();
        for (int i = 0; i < storageSections; i++)
            StorageSectionManager.Instance.UpgradeStore();
        SectionManager.Instance.PlayAnimations();
        StorageSectionManager.Instance.PlayAnimations();
        game.Seconds(8);
    }

    /// <summary>Prices the products at a multiple of their usual cost.</summary>
    public static void Price(IEnumerable<ProductSO> products, float timesCost)
    {
        foreach (var product in products)
        {
            float price = product.BasePrice * timesCost;
            PriceManager.Instance.PriceSet(new Pricing(product.ID, price));
            if (MathF.Abs(PriceManager.Instance.SellingPrice(product.ID) - price) > 0.01f)
                throw new MissedStepException($"product {product.ID} priced at ${price:0.00}");
        }
    }

    /// <summary>Adds units until the slot is full, or holds that many.</summary>
    public static void Stock(this DisplaySlot slot, int productID, int count = int.MaxValue)
    {
        var product = IDManager.Instance.ProductSO(productID)!;
        while (!slot.Full && slot.Count < count)
        {
            int before = slot.Count;
            slot.AddProduct(productID, Pool.Spawn(product.ProductPrefab, slot.Node));
            InventoryManager.Instance.AddProductToDisplay(new ItemQuantity(productID, price: 0));
            if (slot.Count == before)
                throw new MissedStepException($"product {productID} stocked on {slot}");
        }
    }

    /// <summary>Takes all units away, and leaves the label.</summary>
    public static void Empty(this DisplaySlot slot)
    {
        while (slot.TakeProductFromDisplay() is { } unit)
        {
            Pool.Despawn(unit.Node);
            InventoryManager.Instance.RemoveProductFromDisplay(new ItemQuantity(slot.ProductID, price: 0));
        }
    }

    /// <summary>Fills every slot with the products of the display's kind in turn, after skipping some.</summary>
    public static void Stock(this Display display, int skip = 0)
    {
        var products = Catalogue.ProductsFor(display.DisplayType);
        foreach (var (i, slot) in display.m_Slots.Index())
            slot.Stock(products[(skip + i) % products.Count].ID);
    }

    /// <summary>Fills every display, each going on with the products where the one before stopped.</summary>
    public static void StockDisplays()
    {
        foreach (var (i, display) in DisplayManager.Instance.Pieces.Index())
            display.Stock(skip: i * display.m_Slots.Count);
    }

    /// <summary>A full, loose box.</summary>
    public static Box Box(int productID, Vector3 position = default, float yaw = 0)
    {
        var product = IDManager.Instance.ProductSO(productID)!;
        var box = BoxGenerator.Instance.SpawnBox(product, position, Rotations.Yaw(yaw));
        box.Setup(productID, newBox: true);
        return box;
    }

    public static FurnitureBox FurnitureBox(int id, Vector3 position, float yaw = 0)
    {
        var box = BoxGenerator.Instance.SpawnBox(IDManager.Instance.FurnitureSO(id)!, position, Rotations.Yaw(yaw));
        box.Setup(id, newBox: true);
        return box;
    }
}
