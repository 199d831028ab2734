/*
 * Sets up the passers-by: one traffic manager on a Pedestrians node, with the footpath graph
 * beneath it.
 */
using LarderLane.Content.Models.People;
using LarderLane.Content.Templates.People;
using LarderLane.Game.People.Pedestrians;

namespace LarderLane.Content.Scenes.People;

/// <summary>Those who pass by, and how many at each time of the day.</summary>
internal static class PedestrianSetup
{
    public static void Add(Node root)
    {
        var street = root.AddChild("Pedestrians");
        // Footpaths.Add runs inside the initializer, so the waypoints and doorsteps are in place
        // before the manager is added.
        street.Add(new NPCTrafficManager
        {
            m_NPCPrefabs = [.. Cast.Neighbours.Select(PedestrianTemplate.Of)],
            m_BuildingEnterencesRoot = Footpaths.Add(street),
            m_SpeedRange = new(1, 1.5f),
            m_TripLengthRange = (5, 13),
            m_DailySpawnRate = new((0, 3.5f), (0.15f, 5), (0.35f, 3), (0.55f, 4.5f), (0.75f, 3), (1, 9)),
        });
    }
}
