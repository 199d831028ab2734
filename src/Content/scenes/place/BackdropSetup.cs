using LarderLane.Content.Data;
using LarderLane.Content.Models.Place;
using LarderLane.Content.Templates.Floor;
using LarderLane.Game.State.Records;

namespace LarderLane.Content.Scenes.Place;

/// <summary>The store and its street as a picture, with none of their rules.</summary>
internal static class BackdropSetup
{
    /// <summary>The storefront, stocked and open, and a camera that looks at it from across the road.</summary>
    public static void Add(Node root)
    {
        Street.Add(root);
        FencedGarden.Add(root);
        Building.AddShell(root);
        Building.AddStorageDoor(root);
        foreach (var (section, walls) in StorePlan.Sections.Zip(StoreInterior.Partitions))
        {
            Building.AddPartition(root, section, walls);
            if (Building.IsShopUnit(section))
                Building.AddShutter(root, section);
        }

        EntranceSetup.AddShowSign(root);
        AddStocked(root, "crates", DisplayType.CRATE, new(new(5.4f, 0, -0.85f), 180), first: 0);
        AddStocked(root, "crates", DisplayType.CRATE, new(new(6.75f, 0, -0.85f), 180), first: 2);
        AddStocked(root, "doubleShelf", DisplayType.SHELF, new(new(2.7f, 0, 2.6f), 180), first: 0);
        AddStocked(root, "doubleShelf", DisplayType.SHELF, new(new(4.8f, 0, 2.6f), 180), first: 8);

        root.AddChild("Camera", StreetPlan.MenuCamera, StreetPlan.MenuCameraAngles)
            .Add(new Camera { FieldOfView = 45 });
    }

    /// <param name="first">Where to start among the products that belong on this kind of display.</param>
    private static void AddStocked(Node root, string design, DisplayType type, Spot spot, int first)
    {
        var piece = root.AddChild(((SlottedDesign)FurnitureDesigns.All[design]).Showpiece());
        piece.SetPose(spot.Position, spot.Rotation);
        var products = Catalogue.ProductsFor(type);
        foreach (var (index, tray) in piece.Children.Index())
        {
            var product = products[(first + index) % products.Count];
            var layout = product.GridLayoutInStorage;
            for (int i = 0; i < layout.productCount; i++)
            {
                tray.AddChild("Cell", layout.GetPosition(i), layout.productAngles)
                    .AddChild(product.ProductPrefab().Node);
            }
        }
    }
}
