using LarderLane.Game.State.Records;

namespace LarderLane.Game.State.Saves;

internal sealed partial class SaveRepair
{
    // What slots and boxes held beyond what they take now, in boxes, waiting at the delivery point.
    private readonly List<BoxData> m_Surplus = [];

    /// <summary>The products that the catalogue no longer has, of which the file holds units.</summary>
    public HashSet<int> GoneProducts { get; } = [];

    /// <summary>
    /// Boxes up what a slot or a box of an older catalogue holds beyond its room, as long as the delivery point has
    /// room for the boxes, and says how many units that was.
    /// </summary>
    private int BoxUp(ProductSO product, int units)
    {
        var layout = product.GridLayoutInBox;
        int boxed = 0;
        while (boxed < units && m_Surplus.Count < MostAtTheBay)
        {
            int count = Math.Min(Math.Max(layout.productCount, 1), units - boxed);
            m_Surplus.Add(new BoxData { Size = layout.boxSize, ProductID = product.ID, ProductCount = count });
            boxed += count;
        }
        return boxed;
    }

    /// <summary>Takes a whole box to the delivery point, if it has room, and says whether it did.</summary>
    private bool Unload(BoxData box)
    {
        if (m_Surplus.Count >= MostAtTheBay)
            return false;

        m_Surplus.Add(box);
        return true;
    }

    private void UnloadSurplus(List<BoxData> looseBoxes, FloorReach? plan)
    {
        if (m_Surplus.Count == 0)
            return;

        Log.Info($"Took {m_Surplus.Count} boxes to the delivery point, of what the store no longer takes where it was");
        if (plan is not null)
            m_Surplus.ForEach(box => Bay(box.Transform, plan));
        looseBoxes.AddRange(m_Surplus);
    }

    /// <summary>Keeps in the file what customers held of products that the catalogue no longer has.</summary>
    private void KeepGone(List<BasketUnit> units)
    {
        units.ForEach(unit => NoteGone(unit.ProductID, 1));
        leftovers.TakeOut(units, "units in baskets", unit => Find(registry.Products, unit.ProductID) is not null);
    }

    private void NoteGone(int productID, int units)
    {
        if (productID > 0 && units > 0 && Find(registry.Products, productID) is null)
            GoneProducts.Add(productID);
    }
}
