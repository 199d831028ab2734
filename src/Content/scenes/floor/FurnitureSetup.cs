/*
 * Adds a manager for each kind of furniture on its own node and hands the display manager the two
 * shelves to begin with. Places come from StorePlan and the shelf's id from the catalogue.
 */
using LarderLane.Content.Data;
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Pieces;
using LarderLane.Game.Floor.Placing;
using LarderLane.Game.Floor.Racks;

namespace LarderLane.Content.Scenes.Floor;

/// <summary>The managers of the displays, racks and ornaments, and the shelves that a new game starts with.</summary>
internal static class FurnitureSetup
{
    public static void Add(Node root)
    {
        // Looked up by key, so the id may change in the catalogue but the key "doubleShelf" may
        // not.
        int shelf = Catalogue.FurnitureID("doubleShelf");
        root.AddChild("Unpacked furniture").Add(new FurnitureGenerator());
        root.AddChild("Displays").Add(new DisplayManager
        {
            m_StartingPieces =
            [
                (shelf, StorePlan.FirstShelf.Position, StorePlan.FirstShelf.Rotation),
                (shelf, StorePlan.SecondShelf.Position, StorePlan.SecondShelf.Rotation),
            ],
        });
        root.AddChild("Racks").Add(new RackManager());

        var bin = StorePlan.Bin;
        // With the bin at yaw 180, this lies 1.1 toward the street from it, at Z = -1.9.
        var atBin = bin.ToWorld(new(0, 0, 1.1f));
        root.AddChild("Furniture").Add(new FurnitureManager
        {
            TrashBin = root.AddChild("At the bin", atBin, new(0, bin.Yaw + 180, 0)),
        });
    }
}
