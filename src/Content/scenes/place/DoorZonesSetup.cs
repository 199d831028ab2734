/*
 * Makes a placement obstacle for each rectangle of floor to be kept free. The areas and their
 * striped markings are built once, when the class is first used, and Add then gives each its own
 * node with a collider and a marking to show.
 */
using LarderLane.Content.Models;
using LarderLane.Content.Pictures;
using LarderLane.Content.Templates;
using LarderLane.Game.Floor.Placing;

namespace LarderLane.Content.Scenes.Place;

/// <summary>The floor that furniture must leave free: at the doors, and where the restockers wait.</summary>
internal static class DoorZonesSetup
{
    /// <summary>
    /// Must stay above s_Zones: static fields are set in the order they are written, and Zone reads
    /// this one. The three strokes lie 64 apart along each axis, the size of the picture, so the
    /// stripes join up across tiles.
    /// </summary>
    private static readonly Picture s_Stripes = Sketch.On(64, 64, Palette.Red.WithAlpha(0.25f), pen => pen
        .Line("M-16 16L16 -16M-16 80L80 -16M48 80L80 48", 20, Palette.Red.WithAlpha(0.45f)));

    private static readonly (Bounds Area, Model Marking)[] s_Zones =
    [
        Zone(new(0, 0), new(3.7f, 1.6f)),
        Zone(new(-1.7f, StorePlan.InnerDoor.Z - 0.8f), new(1.1f, StorePlan.InnerDoor.Z + 0.8f)),
        Zone(new(StorePlan.StorageDoor.X - 0.9f, 0), new(StorePlan.StorageDoor.X + 0.9f, 1.6f)),
        Zone(new(StorePlan.StorageDoor.X + 0.9f, 0), new(-StorePlan.WallThickness, 1)),
    ];

    public static void Add(Node root)
    {
        foreach (var (area, marking) in s_Zones)
        {
            var zone = root.AddChild("Door Zone");
            // The trigger stops no body, and its layer is one that WalkingSetup's FootingOf counts
            // as free, so people can still walk here.
            zone.Add(new PlacementObstacle
            {
                m_ObctacleCollider =
                    zone.AddChild(new Node("Obstacle") { Layer = LayerMask.IgnoreRaycast }).AddTrigger(area).Node,
                m_ObctacleCanvas = zone.AddLoose("Marking", marking),
            });
        }
    }

    private static (Bounds, Model) Zone(Vector2 from, Vector2 to) => (
        new(new(from.X, 0, from.Y), new(to.X, StorePlan.DoorHeight, to.Y)),
        new ModelBuilder().Ground(from, to, 0.012f, new(Color.White, Finish.Veil, s_Stripes, TileSize: 0.4f)).Build());
}
