using LarderLane.Content.Models.Place;

namespace LarderLane.Content.Scenes.Place;

/// <summary>The store and its street as they are on the first morning, with none of their rules.</summary>
public static class Scenery
{
    /// <summary>The storefront, and a camera that looks at it from across the road.</summary>
    public static void AddBackdrop(Node root)
    {
        Add(root);
        root.AddChild("Camera", StreetPlan.MenuCamera, StreetPlan.MenuCameraAngles)
            .Add(new Camera { FieldOfView = 45 });
    }

    public static void Add(Node root)
    {
        Street.Add(root);
        Park.Add(root);
        Building.AddShell(root);
        foreach (var (section, walls) in StorePlan.Sections.Zip(InteriorModels.StorePartitions))
        {
            Building.AddPartition(root, section, walls);
            if (section.Min.Z == 0)
                Building.AddShutter(root, section);
        }
        foreach (var (section, walls) in StorePlan.StorageSections.Zip(InteriorModels.StoragePartitions))
            Building.AddPartition(root, section, walls);
    }
}
