using LarderLane.Content.Data;
using LarderLane.Content.Scenes;
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Racks;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;

namespace LarderLane.Playtest.Campaign;

/// <summary>The places that the floor plan keeps for one kind of furniture.</summary>
public sealed class Lot(string furnitureKey, Spot[] spots)
{
    public FurnitureSO Furniture => IDManager.Instance.FurnitureSO(Catalogue.FurnitureID(furnitureKey))!;

    /// <summary>The first place that lies in a room of the store's own and has nothing on it.</summary>
    public Spot? FreeSpot => spots.Where(IsFree).Cast<Spot?>().FirstOrDefault();

    private static IEnumerable<Bounds> Rooms =>
    [
        StorePlan.StartingRoom,
        .. StorePlan.Sections.Take(SaveManager.Instance.Progression.StoreUpgradeLevel),
        .. SaveManager.Instance.Storage.Purchased ? [StorePlan.StorageRoom] : Array.Empty<Bounds>(),
        .. StorePlan.StorageSections.Take(SaveManager.Instance.Storage.StorageLevel),
    ];

    private static IEnumerable<PieceData> Pieces =>
        [.. DisplayManager.Instance.Data, .. RackManager.Instance.Data, .. CheckoutManager.Instance.Data];

    private static bool IsFree(Spot spot) => Rooms.Any(room => room.Contains(spot.Position))
        && Pieces.All(piece => Vector3.Distance(piece.Transform.Position, spot.Position) > 0.4f);
}
