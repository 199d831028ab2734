/*
 * Takes boxes from the pool and puts them at a pose, under the given parent or else this
 * generator's own node. The overloads that take a ProductSO or FurnitureSO use it only to pick the
 * size, so a product box still needs Box.Setup for its contents. Those that take a saved record
 * assign it to the box's Data.
 */
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Floor.Boxes;

/// <summary>Spawns product boxes and furniture boxes, new or from their saved records, at world poses.</summary>
public sealed class BoxGenerator : Singleton<BoxGenerator>
{
    public required IReadOnlyDictionary<BoxSize, Template<FurnitureBox>> m_ShelfBoxPrefabs { get; init; }

    /// <summary>An empty box of the size that the product travels in.</summary>
    public Box SpawnBox(ProductSO product, Vector3 position, Quaternion rotation, Node? parent = null) =>
        Pool.Spawn(GetBoxBySize(product.GridLayoutInBox.boxSize), position, rotation, parent ?? Node);

    public FurnitureBox SpawnBox(FurnitureSO shelf, Vector3 position, Quaternion rotation, Node? parent = null) =>
        Pool.Spawn(GetShelfBoxBySize(shelf.BoxSize), position, rotation, parent ?? Node);

    public Box SpawnBox(Vector3 position, Quaternion rotation, BoxData data, Node? parent = null)
    {
        var box = Pool.Spawn(GetBoxBySize(data.Size), position, rotation, parent ?? Node);
        // Set after spawning, because the setter snaps the lid to its saved state and spawns the
        // units of an open box.
        box.Data = data;
        return box;
    }

    public FurnitureBox SpawnBox(Vector3 position, Quaternion rotation, FurnitureBoxData data)
    {
        var box = Pool.Spawn(GetShelfBoxBySize(data.Size), position, rotation, Node);
        box.Data = data;
        return box;
    }

    /// <summary>
    /// Throws if no listed box has the size, so each size in use needs an entry in IDManager.
    /// </summary>
    private static Template<Box> GetBoxBySize(BoxSize boxSize) =>
        IDManager.Instance.Boxes.First(box => box.BoxSize == boxSize).BoxPrefab;

    private Template<FurnitureBox> GetShelfBoxBySize(BoxSize boxSize) => m_ShelfBoxPrefabs[boxSize];
}
