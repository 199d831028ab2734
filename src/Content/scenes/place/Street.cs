/*
 * Builds the lane's scenery, its walkable surfaces and the invisible walls around it, at positions
 * taken from StreetPlan. Add creates a "Street" node with a "Lights" child; the helpers put solid
 * things under the first and whatever glows under the second, switched off. The caller gets the
 * "Lights" node back and decides whether anything turns them on. The houses are held in a static
 * array, so repeated calls place the same House objects again.
 */
using LarderLane.Content.Models.Place;
using LarderLane.Content.Templates;
using LarderLane.Game;
using static LarderLane.Content.Scenes.StreetPlan;

namespace LarderLane.Content.Scenes.Place;

/// <summary>The lane: its ground, houses, trees and lamp posts, and the limits of the world.</summary>
internal static class Street
{
    /// <summary>
    /// Furniture stands 0.65 in from its kerb. The near pavement lies towards greater Z and the far
    /// one towards smaller Z, hence the opposite signs.
    /// </summary>
    private const float NearVerge = NearKerb + 0.65f;
    private const float FarVerge = FarKerb - 0.65f;
    private const float SkyHeight = 40;

    // By the number of their house.
    private static readonly Dictionary<int, Shop> s_Shops = new()
    {
        [9] = new("Café Marigold", Color.Hex(0xC4473C), Shop.Cake),
        [10] = new("Page & Quill", Color.Hex(0x2F6690), Shop.Book),
        [12] = new("Posy Corner", Color.Hex(0x7A5296), Shop.Bouquet),
    };

    /// <summary>
    /// A house's number is its index, from 0, in the near, far and distant plots joined in that
    /// order, so a plot inserted early moves the shops to other houses. Static fields are
    /// initialised in the order they are written: s_Shops must stay above this one, or it would
    /// still be null here.
    /// </summary>
    private static readonly House[] s_Houses =
    [
        .. NearPlots.Concat(FarPlots).Concat(DistantPlots)
            .Select((plot, number) => new House(plot, number, s_Shops.GetValueOrDefault(number))),
    ];

    /// <summary>Returns the object whose children are the street's lights, all of them off.</summary>
    public static Node Add(Node root)
    {
        var street = root.AddChild("Street");
        var lights = street.AddChild("Lights");
        street.AddFixed("Ground", RoadModels.Ground);
        street.AddFixed("Delivery Bay", StreetModels.DeliveryBay, StorePlan.DeliveryPoint);
        lights.AddLoose("Flats", StorefrontModels.LitFlats).Active = false;
        AddHouses(street, lights);
        AddFurniture(street);
        foreach (var foot in Verges(near: [-22, -9, 0.3f, 12.4f, 23, 35], far: [-26, -13, -1, 13, 26, 40]))
            AddLampPost(street, lights, foot);

        AddGround(street);
        AddLimits(street);
        return lights;
    }

    /// <summary>
    /// Yields the near side first and then the far side, an order that the alternation of the trees
    /// relies on.
    /// </summary>
    private static IEnumerable<Vector3> Verges(float[] near, float[] far) =>
        near.Select(x => new Vector3(x, 0, NearVerge)).Concat(far.Select(x => new Vector3(x, 0, FarVerge)));

    private static void AddHouses(Node street, Node lights)
    {
        foreach (var house in s_Houses)
        {
            var (front, width, _) = house.Plot;
            // The box runs back from the front's plane and is centred on the front's position. It
            // rises to SkyHeight rather than to the roof, so that nothing can land on top.
            street.AddFixed("House", house.Model, front.Position, front.Yaw)
                .Add(Collider.Between(new(-width / 2, 0, -RoofModels.Depth), new(width / 2, SkyHeight, 0)));
            lights.AddLoose("Windows", house.LitWindows, front.Position, front.Yaw).Active = false;
        }
    }

    private static void AddFurniture(Node street)
    {
        // The index counts on across the road: the five near trees get kinds 0, 1, 0, 1, 0 and the
        // four far ones 1, 0, 1, 0.
        foreach (var (index, foot) in Verges(near: [-27, -12.5f, 16, 28, 41], far: [-19, -7, 19, 33]).Index())
            AddTree(street, foot, kind: index % 2);
        foreach (var foot in Verges(near: [-6.5f, 18.5f], far: [-4.5f, 21.5f]))
            AddBench(street, foot, yaw: foot.Z > RoadMiddle ? 0 : 180);
        foreach (float x in new[] { 4.45f, 8, 16, 24 })
            street.AddFixed("Planter", PlantModels.Planter, new(x, 0, -0.7f)).Solid(new(0.5f, 1.3f, 0.5f));
        street.AddFixed("Post Box", StreetModels.PostBox, new(5.5f, 0, FarVerge)).Solid(new(0.5f, 1.4f, 0.5f));
    }

    public static void AddTree(Node parent, Vector3 foot, int kind)
    {
        // The cast drops the fraction before the remainder is taken, which gives quarter turns
        // that vary with the position but are the same on each run: X = 33 gives 90, X = -12.5
        // gives 0 and X = -27 gives -270.
        var tree = parent.AddFixed("Tree", PlantModels.Trees[kind], foot, yaw: (int)foot.X % 4 * 90);
        tree.Solid(new(0.3f, 3, 0.3f)).Add(new SoftShadow { m_Size = new(1.6f), Strength = 0.2f });
    }

    public static void AddBench(Node parent, Vector3 foot, float yaw) => parent
        .AddFixed("Bench", StreetModels.Bench, foot, yaw).Solid(new(1.7f, 0.85f, 0.55f))
        .Add(new SoftShadow { m_Size = new(1.6f, 0.5f) });

    private static void AddLampPost(Node street, Node lights, Vector3 foot)
    {
        street.AddFixed("Lamp Post", StreetModels.LampPost, foot).Solid(new(0.2f, 4, 0.2f));
        // The glowing model and its Light share one node, so a single Active flag switches both.
        var lantern = lights.AddLoose("Lantern", StreetModels.LanternLit, foot with { Y = StreetModels.LanternHeight });
        lantern.Add(new Light { Color = Color.Hex(0xFFD9A0), Intensity = 1.2f, Range = 10, HaloRadius = 1.1f });
        lantern.Active = false;
    }

    private static void AddGround(Node street)
    {
        // Both pavements reach 0.2 past their kerb over the road's box, which leaves no gap at the
        // seam for things to fall through.
        street.AddSurface(Tags.Ground, new(WestEnd, -2, NearKerb - 0.2f), new(EastEnd, 0, 0));
        street.AddSurface(Tags.Ground, new(WestEnd, -2, FarKerb), new(EastEnd, RoadLevel, NearKerb));
        street.AddSurface(Tags.Ground, new(WestEnd, -2, Garden.Min.Z), new(EastEnd, 0, FarKerb + 0.2f));
    }

    // Rays and walkers pass through these; the player and thrown boxes do not.
    private static void AddLimits(Node street)
    {
        var limits = street.AddChild(new Node("Limits") { Layer = LayerMask.IgnoreRaycast });
        limits.Add(Collider.Between(new(WestLimit - 2, -1, FarFronts), new(WestLimit, SkyHeight, 0)));
        limits.Add(Collider.Between(new(EastLimit, -1, FarFronts), new(EastLimit + 2, SkyHeight, 0)));
        limits.Add(Collider.Between(new(WestLimit, SkyHeight, Garden.Min.Z), new(EastLimit, SkyHeight + 2, 0)));
        // Fills the space above the near storefronts, so that a thrown box cannot come to rest on
        // them.
        limits.Add(Collider.Between(new(WestLimit, StorefrontModels.Top, NearFronts), new(EastLimit, SkyHeight, 2)));
        limits.Add(Collider.Between(Garden.Min - new Vector3(0, 0, 2), new(Garden.Max.X, SkyHeight, Garden.Min.Z)));
    }
}
