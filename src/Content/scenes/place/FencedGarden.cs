/*
 * Builds the garden that the backdrop shows: grounds, fence and hedge colliders, plants, a
 * fountain and a gate. Park lays out the same garden for the street with its rules, so a change of
 * layout belongs in both.
 */
using LarderLane.Content.Models.Place;
using LarderLane.Content.Templates;

namespace LarderLane.Content.Scenes.Place;

/// <summary>The fenced garden across the road.</summary>
internal static class FencedGarden
{
    /// <summary>Returns the hinge of its gate, which is closed.</summary>
    public static Node Add(Node root)
    {
        const float Gap = GardenModels.GateWidth / 2;
        const float Height = GardenModels.FenceHeight;
        var area = StreetPlan.Garden;
        // The origin is the middle of the edge with the largest Z, where the fence runs, so
        // negative Z leads into the garden.
        var garden = root.AddFixed("Garden", GardenModels.Grounds, area.Center with { Z = area.Max.Z });
        foreach (int side in new[] { -1, 1 })
        {
            float edge = side * area.Size.X / 2;
            // The hedge's inner face. In a garden 12 wide with a hedge 1 deep, it lies at 5 on the
            // right and -5 on the left.
            float hedge = edge - side * GardenModels.HedgeDepth;
            garden.Add(Collider.Between(new(side * Gap, 0, -0.08f), new(edge, Height, 0.08f)));
            garden.Add(Collider.Between(new(hedge, 0, -area.Size.Z), new(edge, 1.7f, 0)));
        }
        garden.AddChild("Fountain", new(0, 0, -5)).Solid(new(1.8f, 1.2f, 1.8f));

        Street.AddTree(garden, new(-4, 0, -2.5f), kind: 2);
        Street.AddTree(garden, new(4.2f, 0, -3), kind: 0);
        Street.AddTree(garden, new(-3.2f, 0, -7.3f), kind: 1);
        Street.AddBench(garden, new(0, 0, -7.6f), yaw: 0);
        foreach (var foot in new Vector3[] { new(2.4f, 0, -1), new(-2.8f, 0, -1), new(3.8f, 0, -7.5f) })
            garden.AddFixed("Bush", PlantModels.Bush, foot).Solid(new(1.2f, 0.9f, 1));

        // At the left end of the gap; the gate reaches 2 * Gap from it and so fills the opening.
        var hinge = garden.AddChild("Hinge", new(-Gap, 0, 0));
        hinge.AddLoose("Gate", GardenModels.Gate).Add(Collider.Between(new(0, 0, -0.04f), new(Gap * 2, Height, 0.04f)));
        return hinge;
    }
}
