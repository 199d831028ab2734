/*
 * Holds the table of pack forms, built once and shared by whoever looks a form up. An entry pairs
 * an outline with rings listed from the foot at height 0 to the top at height 1. PackModel turns
 * the rings into walls and a lid, PackPicture reads the same coats to decide what is painted
 * where, and PackShape derives the coarser forms from them. A change to one ring therefore alters
 * the mesh, the picture and the distant versions together.
 */
using static LarderLane.Content.Models.Packs.Coat;
using static LarderLane.Content.Models.Packs.Outlines;

namespace LarderLane.Content.Models.Packs;

/// <summary>Every form that a product comes in, under the name that the catalogue uses for it.</summary>
public static class PackShapes
{
    /// <summary>
    /// Three values in a ring set width and depth alike; with four they differ, and a fifth shifts
    /// the ring along X. The last ring's coat picks the lid: Film gives the tray a window.
    /// PackShape compares outlines by reference, so use the arrays from Outlines, not copies. A
    /// form whose top is 0.7 wide or less needs some ring wider than 0.7, or its far version
    /// throws. Close rings make a step: the jar widens from 0.78 to 0.88 between heights 0.83 and
    /// 0.84. Heights may fall, as in "crowned", from 0.82 to 0.77. Without a Stance, a form is
    /// SideBySide.
    /// </summary>
    public static IReadOnlyDictionary<string, PackShape> ByName { get; } = new Dictionary<string, PackShape>
    {
        ["carton"] = new(Square, new(0, 1, Label), new(1, 1, Main)) { Stance = Stance.Stacked },
        ["flat-carton"] = new(Square, new(0, 1, Label), new(1, 1, Label)) { Stance = Stance.Stacked },
        ["gable"] = new(Square,
            new(0, 1, Label), new(0.76f, 1, Accent), new(0.93f, 1, 0.06f, Paper), new(1, 1, 0.06f, Paper)),
        ["book"] = new(Square, new(0, 1, Label), new(1, 1, Pages)),
        ["bale"] = new(Cushion,
            new(0, 0.9f, Paper), new(0.07f, 1, Label), new(0.93f, 1, Paper), new(1, 0.9f, Paper)),

        ["bag"] = new(Cushion, new(0, 0.96f, 0.5f, Label), new(0.2f, 0.94f, 1, Label), new(0.62f, 0.92f, 0.9f, Label),
            new(0.92f, 0.98f, 0.08f, Accent), new(1, 1, 0.04f, Accent)),
        ["flat-bag"] = new(Cushion, new(0, 0.84f, Main), new(0.4f, 0.97f, 1, Accent), new(0.52f, 0.97f, 1, Main),
            new(1, 0.92f, 0.8f, Label))
        { Stance = Stance.Stacked },
        ["sack"] = new(Cushion, new(0, 0.96f, Label), new(0.3f, 1, Label), new(0.76f, 0.97f, 0.92f, Main),
            new(0.9f, 0.94f, 0.14f, Accent), new(1, 0.96f, 0.14f, Accent)),
        ["loaf"] = new(Cushion, new(0, 0.92f, Contents), new(0.06f, 0.94f, Label), new(0.7f, 0.94f, Contents),
            new(0.78f, 1, Contents), new(0.92f, 0.92f, Contents), new(1, 0.66f, 0.8f, Contents)),

        ["bottle"] = new(Octagon, new(0, 0.94f, Contents), new(0.1f, 1, Label), new(0.6f, 1, Contents),
            new(0.76f, 0.8f, Contents), new(0.9f, 0.4f, Accent), new(1, 0.4f, Accent)),
        ["wine-bottle"] = new(Octagon, new(0, 1, Contents), new(0.1f, 1, Label), new(0.52f, 1, Contents),
            new(0.61f, 0.88f, Contents), new(0.72f, 0.36f, Accent), new(1, 0.33f, Accent)),
        ["squeeze-bottle"] = new(Cushion, new(0, 0.86f, Contents), new(0.1f, 1, Label), new(0.62f, 0.92f, Contents),
            new(0.8f, 0.4f, 0.6f, Accent), new(0.91f, 0.4f, 0.6f, Accent), new(1, 0.14f, 0.2f, Accent)),
        ["spray-bottle"] = new(Cushion, new(0, 1, Contents), new(0.05f, 1, Label), new(0.52f, 0.94f, Contents),
            new(0.7f, 0.3f, 0.45f, Paper, 0.1f), new(0.84f, 0.3f, 0.45f, Accent, 0.1f),
            new(0.9f, 0.92f, 0.45f, Accent, -0.04f), new(1, 0.72f, 0.4f, Accent, -0.14f)),
        ["jug"] = new(Cushion, new(0, 0.94f, Contents), new(0.06f, 1, Label), new(0.62f, 1, Contents),
            new(0.8f, 0.8f, 0.8f, Contents, 0.04f), new(0.86f, 0.38f, 0.56f, Accent, 0.18f),
            new(1, 0.36f, 0.54f, Accent, 0.18f)),

        ["can"] = new(Decagon, new(0, 1, Tin), new(0.06f, 1, Label), new(0.94f, 1, Tin), new(1, 1, Tin))
        {
            Stance = Stance.Stacked,
        },
        ["drink-can"] = new(Decagon, new(0, 0.82f, Tin), new(0.06f, 1, Label), new(0.9f, 1, Tin), new(1, 0.8f, Tin)),
        ["jar"] = new(Octagon, new(0, 0.9f, Contents), new(0.08f, 1, Label), new(0.7f, 1, Contents),
            new(0.83f, 0.78f, Accent), new(0.84f, 0.88f, Accent), new(1, 0.88f, Accent))
        { Stance = Stance.Stacked },
        ["tub"] = new(Decagon, new(0, 0.78f, Label), new(0.85f, 0.95f, Accent), new(0.86f, 1, Accent),
            new(1, 1, Label))
        { Stance = Stance.Stacked },
        ["tray"] = new(Cushion, new(0, 0.84f, Main), new(0.8f, 0.96f, Main), new(0.82f, 1, Main), new(1, 1, Film))
        {
            Stance = Stance.Leaning,
        },

        ["ball"] = new(Octagon, new(0, 0.42f, Skin), new(0.14f, 0.8f, Skin), new(0.38f, 1, Skin),
            new(0.64f, 1, Skin), new(0.86f, 0.76f, Skin), new(0.98f, 0.3f, Accent), new(1, 0, Accent)),
        ["stalked-ball"] = new(Octagon, new(0, 0.5f, Skin), new(0.2f, 0.9f, Skin), new(0.5f, 1, Skin),
            new(0.72f, 0.88f, Skin), new(0.82f, 0.5f, Skin), new(0.85f, 0.11f, Accent), new(1, 0, 0, Accent, 0.06f)),
        ["teardrop"] = new(Octagon, new(0, 0.48f, Skin), new(0.13f, 0.9f, Skin), new(0.34f, 1, Skin),
            new(0.55f, 0.7f, Skin), new(0.78f, 0.48f, Skin), new(0.87f, 0.14f, Accent), new(1, 0, 0, Accent, 0.08f)),
        ["bulb"] = new(Octagon, new(0, 0.4f, Skin), new(0.14f, 0.86f, Skin), new(0.38f, 1, Skin),
            new(0.62f, 0.8f, Skin), new(0.8f, 0.2f, Accent), new(1, 0.08f, Accent)),
        ["crowned"] = new(Octagon, new(0, 0.66f, Skin), new(0.16f, 1, Skin), new(0.46f, 0.98f, Skin),
            new(0.64f, 0.4f, Accent), new(0.82f, 0.7f, Accent), new(0.77f, 0.32f, Accent), new(1, 0, Accent)),
    };
}
