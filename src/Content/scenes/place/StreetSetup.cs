/*
 * Adds the working parts of the street to the scenery that Street.Add builds. The node of lights
 * which that call returns both carries the StreetLights component and is the node it is told to
 * control. FencedGarden.Add likewise returns the gate's hinge, which WorkGate turns into a door
 * with a floating hint.
 */
using LarderLane.Content.Models.Place;
using LarderLane.Content.Templates;
using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.People.Street;
using LarderLane.Game.State.Days;

namespace LarderLane.Content.Scenes.Place;

/// <summary>The street with its rules: the evening's lights, the bin and the garden's gate.</summary>
internal static class StreetSetup
{
    public static void Add(Node root)
    {
        var lights = Street.Add(root);
        lights.Add(new StreetLights
        {
            m_HourToTurningOnLights = ClockHour.PM(7),
            m_RandomTimeBetweenLights = new(0, 6),
            m_StreetLights = lights,
        });
        WorkGate(root, FencedGarden.Add(root));

        var bin = root.AddFixed("Bin", BinModel.Bin, StorePlan.Bin.Position, StorePlan.Bin.Yaw).Solid(BinModel.Size);
        bin.Add(new SoftShadow { m_Size = new(BinModel.Size.X, BinModel.Size.Z) });
        bin.Add(new Highlightable(bin.GetAll<Renderer>()));
        bin.Add(new TrashBin());
    }

    private static void WorkGate(Node root, Node hinge)
    {
        var hint = new Text
        {
            FontSize = 44,
            Weight = FontWeight.Bold,
            TextAlign = Align.Center,
            Padding = 12,
            Background = Palette.Ink,
            CornerRadius = 24,
        };
        // The hint is a child of the root and not of the hinge, so it keeps its place above the
        // middle of the gateway while the gate swings.
        var bubble = root.AddChild("Gate Hint", hinge.ToWorld(new(GardenModels.GateWidth / 2, 1.4f, 0)));
        // Both sizes have a ratio of 3 to 1; change them together, or the text is stretched.
        bubble.Add(new WorldCanvas { m_Size = new(0.42f, 0.14f), LayoutSize = new(270, 90), Children = [hint] });
        bubble.Add(new OrthoBillBoard());

        hinge.Layer = LayerMask.IgnoreRaycast;
        // A trigger blocks nobody, and the layer set above keeps rays from striking this large box
        // instead of what stands behind it.
        hinge.Add(new Collider { m_Size = new(5, 4, 5), IsTrigger = true });
        hinge.Add(new Highlightable(hinge.GetAll<Renderer>()));
        hinge.Add(new Door
        {
            txt = hint,
            m_OpenHint = Texts.Place("openGate"),
            m_CloseHint = Texts.Place("closeGate"),
        });
    }
}
