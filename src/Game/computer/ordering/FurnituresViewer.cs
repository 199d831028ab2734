/*
 * Fills the furniture catalogue once, at Start, and finds rows in it by furniture ID. The content
 * widget's children are themselves the list of rows, so RowOf finds nothing until Start has run.
 */
using LarderLane.Game.State.Records;

namespace LarderLane.Game.Computer.Ordering;

/// <summary>The furniture catalogue: a row for every piece that there is.</summary>
public sealed class FurnituresViewer : Component
{
    public required Widget m_ProductsContent { get; init; }
    public required Func<int, FurnitureSalesItem> m_FurnitureSalesItemPrefab { get; init; }

    public FurnitureSalesItem? RowOf(int furnitureID) => m_ProductsContent.Children.OfType<FurnitureSalesItem>()
        .FirstOrDefault(row => row.Article.ID == furnitureID);

    protected override void Start() => SpawnFurnitures();

    private void SpawnFurnitures()
    {
        foreach (var furniture in IDManager.Instance.Furnitures)
            m_ProductsContent.Add(m_FurnitureSalesItemPrefab(furniture.ID)).Setup(furniture.ID);
    }
}
