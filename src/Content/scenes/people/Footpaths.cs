using LarderLane.Content.Templates;
using LarderLane.Game.People.Pedestrians;

namespace LarderLane.Content.Scenes.People;

/// <summary>The pedestrians' graph: a line along each pavement, joined by the zebra crossing.</summary>
internal static class Footpaths
{
    // How far from a door or from the crossing the waypoints on either side of it lie.
    private const float Approach = 1.3f;

    /// <summary>Returns the object that holds the waypoints and the doorsteps.</summary>
    public static Node Add(Node parent)
    {
        var graph = parent.AddChild("Footpaths");
        var near = AddPavement(graph, StreetPlan.NearWalk, StreetPlan.NearDoors);
        var far = AddPavement(graph, StreetPlan.FarWalk, StreetPlan.FarDoors);

        var nearKerb = AddWaypoint(graph, StreetPlan.Crossing, StreetPlan.NearKerb, yaw: 180);
        var farKerb = AddWaypoint(graph, StreetPlan.Crossing, StreetPlan.FarKerb, yaw: 180);
        Chain([nearKerb, farKerb]);
        nearKerb.PreviousWaypoint = near;
        farKerb.NextWaypoint = far;
        near.IntersectionExits.Add(nearKerb);
        far.IntersectionExits.Add(farKerb);
        return graph;
    }

    /// <summary>Lays a pavement from west to east, and returns its intersection with the crossing.</summary>
    private static Waypoint AddPavement(Node graph, float z, Spot[] doors)
    {
        var crossing = AddWaypoint(graph, StreetPlan.Crossing, z, yaw: 90, intersection: true);
        List<Waypoint> line = [crossing];
        (Waypoint West, Waypoint East) Flank(float x)
        {
            line.AddRange(AddWaypoint(graph, x - Approach, z, yaw: 90), AddWaypoint(graph, x + Approach, z, yaw: 90));
            return (line[^2], line[^1]);
        }

        var exits = Flank(StreetPlan.Crossing);
        crossing.IntersectionExits.AddRange(exits.West, exits.East);
        foreach (var door in doors)
        {
            var (west, east) = Flank(door.Position.X);
            west.NextBuildingEnterence = east.PreviousBuildingEnterence = graph
                .AddAt("Doorstep", door)
                .Add(new BuildingEnterence { PreviousWaypoint = west, NextWaypoint = east });
        }

        Chain([.. line.OrderBy(waypoint => waypoint.Node.LocalPosition.X)]);
        return crossing;
    }

    private static Waypoint AddWaypoint(Node graph, float x, float z, float yaw, bool intersection = false) => graph
        .AddChild("Waypoint", new(x, 0, z), new(0, yaw, 0))
        .Add(new Waypoint { Width = StreetPlan.WalkWidth, IsIntersection = intersection });

    private static void Chain(Waypoint[] line)
    {
        foreach (var (previous, next) in line.Zip(line.Skip(1)))
        {
            previous.NextWaypoint = next;
            next.PreviousWaypoint = previous;
        }
    }
}
