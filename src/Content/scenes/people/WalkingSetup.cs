using LarderLane.Game.Floor.Placing;

namespace LarderLane.Content.Scenes.People;

/// <summary>The ground that people walk on, and what stands in their way.</summary>
internal static class WalkingSetup
{
    public static void Add(Node root)
    {
        root.AddChild("Walkable Ground").Add(new NavGrid
        {
            m_Area = new(new(StreetPlan.WestEnd - 1, 0, StreetPlan.Garden.Min.Z - 1),
                new(StreetPlan.EastEnd + 1, 0, StorePlan.LargestRoom.Max.Z + 1)),
            m_FootingOf = FootingOf,
            HeightAt = HeightAt,
        });
    }

    // The step down from the kerb is spread over a stride.
    private static float HeightAt(Vector3 point)
    {
        const float Stride = 0.35f;
        float fromKerb = StreetPlan.RoadWidth / 2 - MathF.Abs(point.Z - StreetPlan.RoadMiddle);
        return StreetPlan.RoadLevel * Math.Clamp((fromKerb - StreetPlan.KerbWidth) / Stride, 0, 1);
    }

    // What no ray hits holds back only the player and boxes, such as the ends of the street.
    private static Footing FootingOf(Collider solid) =>
        solid.Node.Layer == LayerMask.IgnoreRaycast ? Footing.Free
        : solid.Node.GetInParents<FurniturePlacingMode>() is not null ? Footing.Furniture
        : Footing.Wall;
}
