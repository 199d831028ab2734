/*
 * Puts the employee generator and manager on one Staff node, and turns each planned restocker spot
 * into a child node that the manager refers to.
 */
using LarderLane.Content.Templates;
using LarderLane.Game.People.Staff;

namespace LarderLane.Content.Scenes.People;

/// <summary>The roster of cashiers and restockers.</summary>
internal static class StaffSetup
{
    public static void Add(Node root)
    {
        var node = root.AddChild("Staff");
        node.Add(new EmployeeGenerator());
        node.Add(new EmployeeManager
        {
            m_RestockerSpawnPositions =
                [.. StorePlan.RestockerSpots.Select(spot => node.AddAt("Idle spot", spot))],
        });
    }
}
