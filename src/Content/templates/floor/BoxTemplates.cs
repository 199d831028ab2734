/*
 * Makes templates for two kinds of cardboard box, one for products and one for furniture. Each
 * template builds its Carton once and captures it, and each call then makes a fresh node from it.
 * Cardboard does the common part, from collider and body to lid and highlight, and returns the
 * node with its renderers, after which the template adds its own placing mode, component and
 * icons. A box stands on its origin, so heights are measured from its underside.
 */
using LarderLane.Content.Models.Floor;
using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Placing;
using LarderLane.Game.Floor.Stock;
using LarderLane.Game.State.Records;

namespace LarderLane.Content.Templates.Floor;

/// <summary>Product boxes and furniture boxes.</summary>
internal static class BoxTemplates
{
    /// <summary>
    /// The throwing forces are multiples of this, 22 forwards and 8 upwards at a mass of 4, so a
    /// new mass leaves the strength of the throw in proportion.
    /// </summary>
    private const float Mass = 4;

    // The long flaps go first and swing a little too far.
    private static readonly Curve s_LongFlapSwing = new((0, 0), (0.6f, 244), (0.8f, 228), (1, 234));
    /// <summary>
    /// The late first key keeps the short flaps still for a quarter of the curve, while the long
    /// ones that cover them swing out of the way. They overshoot to 236 and settle at 226.
    /// </summary>
    private static readonly Curve s_ShortFlapSwing = new((0.25f, 0), (0.85f, 236), (1, 226));

    public static IReadOnlyDictionary<BoxSize, Template<FurnitureBox>> FurnitureBoxes { get; } =
        new Dictionary<BoxSize, Template<FurnitureBox>>
        {
            [BoxSize._8x8x8] = FurnitureBox(new(0.42f, 0.4f, 0.42f)),
            [BoxSize._20x20x10] = FurnitureBox(new(0.74f, 0.24f, 0.46f)),
            [BoxSize._40x26x26] = FurnitureBox(new(0.7f, 0.42f, 0.48f)),
        };

    /// <summary>Where a box is carried: its top is in view, and well below the aim.</summary>
    public static Vector3 InHand(Vector3 size) => new(0, -0.22f - size.Y, 0.82f - size.Z / 2);

    public static Template<Box> ProductBox(int id, Vector3 inside)
    {
        var carton = new Carton(inside, tape: Color.Hex(0xEBD3A0), Carton.Floor);
        return () =>
        {
            var (node, renderers) = Cardboard("Box", carton);

            // The units face whoever carries the box.
            var units = node.AddChild("Products", new(0, Carton.Floor, 0), new(0, 180, 0));
            node.Add(new BoxPlacingMode { m_Renderers = renderers, m_ProductsParent = units });
            return node.Add(new Box
            {
                m_ID = id,
                m_Products = units.Add(new UnitStack()),
                m_IconImages = AddIcons(node, carton),
            });
        };
    }

    private static Template<FurnitureBox> FurnitureBox(Vector3 inside)
    {
        var carton = new Carton(inside, tape: Palette.Green);
        return () =>
        {
            var (node, renderers) = Cardboard("Furniture box", carton);
            node.Add(new FurnitureBoxPlacingMode { m_Renderers = renderers });
            // InHand keeps the top at -0.22 and the far side at 0.82 for any size: a carton 0.4
            // high and 0.42 deep gets (0, -0.62, 0.61), and -0.62 + 0.4 = -0.22.
            return node.Add(new FurnitureBox
            {
                m_IconImages = AddIcons(node, carton),
                m_PositionOffset = InHand(carton.Size),
                m_FurnitureSpawnPosition = node.AddChild("Spawn point", new(0, 0, 0.6f)),
                m_ScalingDownTime = 0.25f,
                m_AnimationDuration = 0.25f,
            });
        };
    }

    private static (Node, List<Renderer>) Cardboard(string name, Carton carton)
    {
        var node = new Node(name).Solid(carton.Size);
        var body = node.Add(new RigidBody { Mass = Mass });
        node.Add(new Throwable { m_Rigidbody = body, m_ForceForwards = 5.5f * Mass, m_ForceUpwards = 2 * Mass });
        node.Add(new SoftShadow { m_Size = new(carton.Size.X, carton.Size.Z) });
        AddLid(node, carton);

        // Comes after AddLid, which makes the box's models, and before a product box adds its
        // units, which therefore stay out of the list.
        var renderers = node.GetAll<Renderer>();
        node.Add(new Highlightable(renderers));
        return (node, renderers);
    }

    private static void AddLid(Node box, Carton carton)
    {
        var opened = box.AddLoose("Opened", carton.Opened);
        opened.Active = false;
        // The edge node carries the turn, so the flap inside starts unturned and opposite flaps
        // can share one swing. Turning (0, 0.4, 0.2) by 180 degrees puts the hinge at (0, 0.4,
        // -0.2), on the opposite side.
        Node Hinge(Model flap, float yaw, float reach, float height) => opened
            .AddChild("Edge", Rotations.Yaw(yaw).Rotate(new(0, height, reach)), new(0, yaw, 0)).AddLoose("Flap", flap);

        var (half, top) = (carton.Size / 2, carton.Size.Y);
        // The short flaps hinge 0.003 lower, so they lie beneath the long ones rather than in the
        // same plane.
        box.Add(new BoxLid
        {
            m_Shut = box.AddLoose("Shut", carton.Shut),
            m_Opened = opened,
            m_SwingSeconds = 0.6f,
            m_Flaps =
            [
                (Hinge(carton.LongFlap, 0, half.Z, top), s_LongFlapSwing),
                (Hinge(carton.LongFlap, 180, half.Z, top), s_LongFlapSwing),
                (Hinge(carton.ShortFlap, 90, half.X, top - 0.003f), s_ShortFlapSwing),
                (Hinge(carton.ShortFlap, -90, half.X, top - 0.003f), s_ShortFlapSwing),
            ],
        });
    }

    private static Decal[] AddIcons(Node box, Carton carton)
    {
        // Holds the icons just off the cardboard, since surfaces in the same plane flicker.
        const float Clearance = 0.003f;
        var half = carton.Size / 2;
        Decal Icon(Vector3 at, Vector3 angles) =>
            box.AddChild("Icon", at, angles)
                .Add(new Decal { m_Size = new(carton.LabelSize * 0.9f), IsEnabled = false });

        // Four sides and the top; the underside has no icon.
        return
        [
            Icon(new(0, half.Y, half.Z + Clearance), default),
            Icon(new(0, half.Y, -half.Z - Clearance), new(0, 180, 0)),
            Icon(new(half.X + Clearance, half.Y, 0), new(0, 90, 0)),
            Icon(new(-half.X - Clearance, half.Y, 0), new(0, -90, 0)),
            Icon(new(0, carton.Size.Y + Clearance, 0), new(-90, 180, 0)),
        ];
    }
}
