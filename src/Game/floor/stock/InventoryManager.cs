/*
 * Keeps stock figures directly in the collections of the saved progression, which OnCreate takes
 * over before it spawns the loose boxes recorded there. Boxes on racks are not in these lists:
 * RackSlot removes a record when it takes the box and adds it back when it gives the box up.
 * Displayed units are counted by product id as they are added and removed, and Recount sets those
 * counts right from the displays.
 */
using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Floor.Stock;

/// <summary>The ledger: the saved lists of loose boxes, and the saved count of the units on display.</summary>
public sealed class InventoryManager : Singleton<InventoryManager>
{
    private List<BoxData> m_Boxes = [];
    private List<FurnitureBoxData> m_ShelfBoxes = [];
    private Dictionary<int, int> m_DisplayedProducts = [];

    /// <summary>Units on display by product id. An entry stays once it is made, also at 0.</summary>
    public IReadOnlyDictionary<int, int> Products => m_DisplayedProducts;

    /// <summary>
    /// Builds a new list on each call and leaves out products whose count is 0.
    /// </summary>
    public List<int> DisplayedProducts => [.. Products.Where(entry => entry.Value > 0).Select(entry => entry.Key)];

    public void AddBox(BoxData boxData) => m_Boxes.Add(boxData);

    /// <summary>
    /// Takes out the first matching record, and does nothing if there is none.
    /// </summary>
    public void RemoveBox(BoxData boxData) => m_Boxes.Remove(boxData);

    public void AddBox(FurnitureBoxData boxData) => m_ShelfBoxes.Add(boxData);

    public void RemoveBox(FurnitureBoxData boxData) => m_ShelfBoxes.Remove(boxData);

    /// <summary>
    /// Tests for an entry, not for units, so a product that has run down to 0 still gives true
    /// here, though DisplayedProducts omits it.
    /// </summary>
    public bool IsProductDisplayed(int productID) => m_DisplayedProducts.ContainsKey(productID);

    /// <summary>
    /// Asks the displays rather than the ledger, which is what lets Recount check one against the
    /// other.
    /// </summary>
    public int ProductCount(int productID) => DisplayManager.Instance.GetDisplayedProductCount(productID);

    public void AddProductToDisplay(ItemQuantity productData) => m_DisplayedProducts[productData.FirstItemID] =
        m_DisplayedProducts.GetValueOrDefault(productData.FirstItemID) + productData.FirstItemCount;

    public void RemoveProductFromDisplay(ItemQuantity productData)
    {
        if (!m_DisplayedProducts.TryGetValue(productData.FirstItemID, out int stored))
        {
            Log.Error("Can't remove a product that doesn't exist inside inventory");
            return;
        }

        if (productData.FirstItemCount > stored)
            Log.Warning($"Removed only {stored} products since that's the count in inventory");
        // Never goes below 0: from 5 stored units, taking 2 leaves 3, and taking 8 logs the
        // warning and leaves 0.
        m_DisplayedProducts[productData.FirstItemID] = Math.Max(0, stored - productData.FirstItemCount);
    }

    /// <summary>After loading, what really stands on the displays holds over the saved counts.</summary>
    internal void Recount(IEnumerable<int> stockedProducts)
    {
        // The union covers products that were saved but are no longer on display, which drop to 0,
        // and products on display that have no entry yet. ToList fixes the ids before the loop
        // writes to the dictionary they come from.
        foreach (int id in m_DisplayedProducts.Keys.Union(stockedProducts).ToList())
        {
            int count = ProductCount(id);
            if (m_DisplayedProducts.GetValueOrDefault(id) != count)
                Log.Warning($"The saved count of product {id} is corrected to the {count} units on display");
            m_DisplayedProducts[id] = count;
        }
    }

    protected override void OnCreate()
    {
        var saved = SaveManager.Instance.Progression;
        m_Boxes = saved.BoxDatas;
        m_ShelfBoxes = saved.FurnitureBoxDatas;
        m_DisplayedProducts = saved.DisplayedProductData;

        // The boxes are spawned from records that are already listed, so they must not go through
        // AddBox: changing a list during its own foreach throws.
        foreach (var box in m_Boxes)
            BoxGenerator.Instance.SpawnBox(box.Transform.Position, box.Transform.Rotation, box);
        foreach (var box in m_ShelfBoxes)
            BoxGenerator.Instance.SpawnBox(box.Transform.Position, box.Transform.Rotation, box);
    }
}
