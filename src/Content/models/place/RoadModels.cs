/*
 * Builds the ground of the street as one model, from the measures in StreetPlan. The main road
 * runs along X with a pavement on each side, and a cross street closes each end. Small extension
 * methods lay the pieces and return the builder, so that Ground can chain them. Surfaces that lie
 * on one another are kept a few millimetres apart in height, as they would flicker if they shared
 * a plane.
 */
using static LarderLane.Content.Scenes.StreetPlan;

namespace LarderLane.Content.Models.Place;

/// <summary>The ground outside: the road with its markings, the pavements and their kerbs.</summary>
internal static class RoadModels
{
    /// <summary>
    /// West and East are the kerbs where the cross streets begin, one pavement's width beyond the
    /// ends of the main street.
    /// </summary>
    private const float West = WestEnd - CrossPavement;
    private const float East = EastEnd + CrossPavement;
    private const float South = RoadMiddle - CrossStreetLength / 2;
    private const float North = RoadMiddle + CrossStreetLength / 2;

    private static readonly Color s_Marking = Color.Hex(0xEFECE2);

    public static readonly Model Ground = new ModelBuilder()
        .Ground(new(West, FarKerb), new(East, NearKerb), RoadLevel, Materials.Asphalt)
        .Pavement(new(West, NearKerb), new(East, 0)).Kerb(new(West, NearKerb), new(East, NearKerb - KerbWidth))
        .Pavement(new(West, FarKerb), new(East, FarFronts)).Kerb(new(West, FarKerb), new(East, FarKerb + KerbWidth))
        .CrossStreet(West, outward: -1).CrossStreet(East, outward: 1)
        .Group(default, Markings)
        .Build();

    private static ModelBuilder Pavement(this ModelBuilder model, Vector2 from, Vector2 to) =>
        model.Ground(from, to, 0, Materials.Paving);

    /// <summary>
    /// The top rises 0.005 above the pavement, which lies at 0, so the kerb shows where both cover
    /// the same strip. Its underside is never seen and is left out.
    /// </summary>
    private static ModelBuilder Kerb(this ModelBuilder model, Vector2 from, Vector2 to) => model.Block(
        new(from.X, RoadLevel, from.Y), new(to.X, 0.005f, to.Y), Materials.Kerbstones, without: Sides.Bottom);

    /// <summary>
    /// Takes the middle and the size, unlike Pavement and Kerb, which take two corners. The 0.008
    /// lifts the paint clear of the asphalt.
    /// </summary>
    private static ModelBuilder Line(this ModelBuilder model, Vector2 middle, Vector2 size) =>
        model.Ground(middle - size / 2, middle + size / 2, RoadLevel + 0.008f, s_Marking);

    /// <summary>
    /// The outward sign, -1 in the west and 1 in the east, mirrors the layout. It also means that
    /// the corners reach Pavement and Kerb in either order, so these must not rely on the first
    /// being the smaller.
    /// </summary>
    private static ModelBuilder CrossStreet(this ModelBuilder model, float kerb, int outward)
    {
        float farKerb = kerb + outward * RoadWidth;
        // Leads back from the kerb to the end of the main street. In the west, kerb +
        // CrossPavement gives WestEnd again.
        float corner = kerb - outward * CrossPavement;
        return model.Ground(new(kerb, South), new(farKerb, North), RoadLevel, Materials.Asphalt)
            .Pavement(new(farKerb, South), new(farKerb + outward * CrossPavement, North))
            .Kerb(new(farKerb, South), new(farKerb - outward * KerbWidth, North))
            .Pavement(new(kerb, 0), new(corner, North))
            .Pavement(new(kerb, FarFronts), new(corner, South));
    }

    private static void Markings(ModelBuilder road)
    {
        for (float x = WestEnd; x < EastEnd; x += 4)
        {
            // Dashes of 2 with gaps of 2, left out around the crossing. The nearest one drawn ends
            // more than 3 from its middle, clear of the stop lines at 2.8.
            if (MathF.Abs(x - Crossing) > 4)
                road.Line(new(x, RoadMiddle), new(2, 0.14f));
        }
        // Stripes 0.5 deep follow every 0.92, leaving gaps of 0.42. The first begins 0.5 from the
        // far kerb.
        for (float z = FarKerb + 0.75f; z < NearKerb - 0.5f; z += 0.92f)
            road.Line(new(Crossing, z), new(3, 0.5f));

        // One stop line for each lane, on opposite sides of the crossing. Each is 3 long and ends
        // 0.15 short of the middle of the road.
        road.Line(new(Crossing - 2.8f, RoadMiddle - 1.65f), new(0.25f, 3))
            .Line(new(Crossing + 2.8f, RoadMiddle + 1.65f), new(0.25f, 3));
        foreach (float x in new[] { -9f, 1, 22 })
            road.Cylinder(0.38f, 0.016f, new(x, RoadLevel, RoadMiddle + 1.4f), Materials.Slats(Color.Hex(0x4D5259)));
    }
}
