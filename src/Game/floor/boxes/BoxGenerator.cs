using LarderLane.Game.Floor.Stock;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Floor.Boxes;

/// <summary>Spawns product boxes and furniture boxes, new or from their saved records, at world poses.</summary>
public sealed class BoxGenerator : Singleton<BoxGenerator>
{
    public required IReadOnlyDictionary<BoxSize, Template<FurnitureBox>> m_ShelfBoxPrefabs { get; init; }

    /// <summary>An empty box of the size that the product travels in.</summary>
    public Box SpawnBox(ProductSO product, Vector3 position, Quaternion rotation, Node? parent = null) =>
        Pool.Spawn(GetBoxBySize(product.GridLayoutInBox.boxSize)!, position, rotation, parent ?? Node);

    public FurnitureBox SpawnBox(FurnitureSO shelf, Vector3 position, Quaternion rotation, Node? parent = null) =>
        Pool.Spawn(m_ShelfBoxPrefabs[shelf.BoxSize], position, rotation, parent ?? Node);

    /// <summary>The box of a saved record, or none when the record names nothing that the catalogue has.</summary>
    public Box? SpawnBox(Vector3 position, Quaternion rotation, BoxData data, Node? parent = null)
    {
        if (!Mend(data))
            return null;

        if (GetBoxBySize(data.Size) is not { } template)
        {
            Log.Warning($"A saved box is passed over: there is no box of size {data.Size}");
            return null;
        }

        var box = Pool.Spawn(template, position, rotation, parent ?? Node);
        box.Data = data;
        return box;
    }

    public FurnitureBox? SpawnBox(Vector3 position, Quaternion rotation, FurnitureBoxData data)
    {
        if (data.Furniture is not { } furniture)
            return null;

        var box = SpawnBox(furniture, position, rotation);
        box.Data = data;
        return box;
    }

    private static Template<Box>? GetBoxBySize(BoxSize boxSize) =>
        IDManager.Instance.Boxes.FirstOrDefault(box => box.BoxSize == boxSize)?.BoxPrefab;

    /// <summary>Makes a saved record agree with the catalogue, and says whether that was possible.</summary>
    private static bool Mend(BoxData data)
    {
        if (data.ProductID == CatalogueRecord.None || data.ProductCount <= 0)
        {
            (data.ProductID, data.ProductCount) = (CatalogueRecord.None, 0);
            return true;
        }

        if (data.Product?.GridLayoutInBox is not { } layout)
            return false;

        data.Size = layout.boxSize;
        data.ProductCount = UnitStack.Fitting(data.ProductCount, layout);
        return true;
    }
}
