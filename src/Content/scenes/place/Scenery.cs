using LarderLane.Content.Models.Place;

namespace LarderLane.Content.Scenes.Place;

/// <summary>The store and its street as a picture, with none of their rules.</summary>
public static class Scenery
{
    /// <summary>The storefront on its first morning, and a camera that looks at it from across the road.</summary>
    public static void AddBackdrop(Node root)
    {
        Street.Add(root);
        Park.Add(root);
        Building.AddShell(root);
        Building.AddStorageDoor(root);
        foreach (var (section, walls) in StorePlan.Sections.Zip(InteriorModels.StorePartitions))
        {
            Building.AddPartition(root, section, walls);
            if (Building.IsShopUnit(section))
                Building.AddShutter(root, section);
        }

        root.AddChild("Camera", StreetPlan.MenuCamera, StreetPlan.MenuCameraAngles)
            .Add(new Camera { FieldOfView = 45 });
    }
}
