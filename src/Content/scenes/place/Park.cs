/*
 * Builds the garden for the street that Outdoors sets up, in coordinates whose origin is the
 * middle of the fence line. FencedGarden repeats this layout for the backdrop, so the two match
 * only while they are edited together.
 */
using LarderLane.Content.Models.Place;

namespace LarderLane.Content.Scenes.Place;

/// <summary>The fenced garden across the road.</summary>
internal static class Park
{
    /// <summary>Returns the hinge of its gate, which is closed.</summary>
    public static Node Add(Node root)
    {
        const float Gap = GardenModels.GateWidth / 2;
        const float Height = GardenModels.FenceHeight;
        var area = StreetPlan.Garden;
        var park = root.AddFixed("Garden", GardenModels.Grounds, area.Center with { Z = area.Max.Z });
        // Mirrors fence and hedge about the gate. For side -1 the first fence corner has the
        // larger X, so this relies on Collider.Between taking corners in either order.
        foreach (int side in new[] { -1, 1 })
        {
            float edge = side * area.Size.X / 2;
            park.Add(Collider.Between(new(side * Gap, 0, -0.08f), new(edge, Height, 0.08f)));
            park.Add(Collider.Between(new(edge - side * GardenModels.HedgeDepth, 0, -area.Size.Z), new(edge, 1.7f, 0)));
        }
        park.AddChild("Fountain", new(0, 0, -5)).Solid(new(1.8f, 1.2f, 1.8f));

        Street.AddTree(park, new(-4, 0, -2.5f), kind: 2);
        Street.AddTree(park, new(4.2f, 0, -3), kind: 0);
        Street.AddTree(park, new(-3.2f, 0, -7.3f), kind: 1);
        Street.AddBench(park, new(0, 0, -7.6f), yaw: 0);
        foreach (var foot in new Vector3[] { new(2.4f, 0, -1), new(-2.8f, 0, -1), new(3.8f, 0, -7.5f) })
            park.AddFixed("Bush", PlantModels.Bush, foot).Solid(new(1.2f, 0.9f, 1));

        var hinge = park.AddChild("Hinge", new(-Gap, 0, 0));
        // The collider sits on the gate below the hinge, so turning the hinge swings both and
        // opens the way.
        hinge.AddLoose("Gate", GardenModels.Gate).Add(Collider.Between(new(0, 0, -0.04f), new(Gap * 2, Height, 0.04f)));
        return hinge;
    }
}
