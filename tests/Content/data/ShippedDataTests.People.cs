/*
 * Checks that the scene has enough places for the cast of employees, and that the street's
 * waypoints are linked well enough to walk. For each door, Walk gathers in a set what can be
 * reached from its two waypoints, and the test looks for waypoints left out.
 */
using LarderLane.Content.Models.People;
using LarderLane.Content.Scenes;
using LarderLane.Game.People.Pedestrians;

namespace LarderLane.Tests.Content.Data;

public sealed partial class ShippedDataTests
{
    [Fact]
    public void Every_employee_has_a_figure_and_every_restocker_an_idle_spot()
    {
        CheckPlaces(Registry.m_Cashiers, Cast.Cashiers.Count, "figure");
        CheckPlaces(Registry.m_Restockers, Cast.Restockers.Count, "figure");
        CheckPlaces(Registry.m_Restockers, StorePlan.RestockerSpots.Length, "idle spot");
    }

    [Fact]
    public void The_pavement_graph_can_be_walked_from_every_door_to_every_other()
    {
        var waypoints = m_Game.Root.GetAll<Waypoint>();
        var doors = m_Game.Root.GetAll<BuildingEnterence>();
        Check(doors.Count > 1, "The street has no doors to walk between");
        foreach (var door in doors)
        {
            HashSet<Waypoint> reached = [];
            Walk(door.NextWaypoint, reached);
            Walk(door.PreviousWaypoint, reached);
            // One unreached point is enough to report for each door.
            foreach (var point in waypoints.Except(reached).Take(1))
                Check(false, $"No way leads from the door at {door.Node.Position} to {point.Node.Position}");
        }

        foreach (var point in waypoints.Where(point => !point.IsIntersection))
        {
            // The pattern also rejects null, so a point with an intersection on one side and
            // nothing on the other fails.
            Waypoint?[] neighbours = [point.NextWaypoint, point.PreviousWaypoint];
            Check(neighbours.Any(each => each is { IsIntersection: false }),
                $"There is no turning back at {point.Node.Position}");
        }
    }

    private static void Walk(Waypoint? point, HashSet<Waypoint> reached)
    {
        // Add returns false for a point already reached, which ends the recursion where the paths
        // form a loop.
        if (point is null || !reached.Add(point))
            return;

        foreach (var next in point.IntersectionExits.Append(point.NextWaypoint).Append(point.PreviousWaypoint))
            Walk(next, reached);
    }
}
