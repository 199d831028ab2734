/*
 * Decides where a pedestrian goes next. SetupTravel must come first, as it sets the waypoint,
 * direction and counters and starts the first leg; after that each arrival reported by NPC leads
 * to another waypoint, to a doorstep, or back to the pool.
 */
namespace LarderLane.Game.People.Pedestrians;

/// <summary>Leads a pedestrian along the pavement graph, and into a house once the trip is long enough.</summary>
public sealed class WaypointNavigator : Component
{
    private Waypoint m_CurrentWaypoint = null!;
    private bool m_TravelForward;
    private int m_TripLength;
    private int m_CurrentTripLength;

    public required NPC m_Npc { get; init; }

    /// <summary>The pedestrian is walking up to the last doorstep.</summary>
    public bool m_FinishTravel { get; private set; }

    private Waypoint? Ahead => m_TravelForward ? m_CurrentWaypoint.NextWaypoint : m_CurrentWaypoint.PreviousWaypoint;

    public void SetupTravel(Waypoint waypoint, bool forward, int waypointTravelCount, float speed)
    {
        m_CurrentWaypoint = waypoint;
        m_TravelForward = forward;
        m_TripLength = waypointTravelCount;
        m_CurrentTripLength = 0;
        m_FinishTravel = false;
        m_Npc.Speed = speed;
        m_Npc.SetDestination(waypoint.GetPosition);
    }

    public void ReachedWaypoint()
    {
        if (m_FinishTravel)
        {
            NPCTrafficManager.Instance.RemoveNPC(this);
        }
        else if (!CheckToFinishTravel())
        {
            m_CurrentTripLength++;
            SelectNextWaypoint();
            m_Npc.SetDestination(m_CurrentWaypoint.GetPosition);
        }
    }

    /// <summary>
    /// When it returns true it has already sent the pedestrian to the door. With a trip length of 3
    /// the count is 0 at the first waypoint, so the fourth is the earliest that can end the trip,
    /// and later ones serve if it has no door on this side.
    /// </summary>
    private bool CheckToFinishTravel()
    {
        var entrance =
            m_TravelForward ? m_CurrentWaypoint.NextBuildingEnterence : m_CurrentWaypoint.PreviousBuildingEnterence;
        if (m_CurrentTripLength < m_TripLength || entrance is null)
            return false;

        m_FinishTravel = true;
        m_Npc.SetDestination(entrance.Node.Position);
        return true;
    }

    private void SelectNextWaypoint()
    {
        // The crossing itself is not walked to: the target is one of its exits, other than the
        // waypoint being left.
        if (Ahead is { IsIntersection: true } crossing
            && crossing.IntersectionExitsBeside(m_CurrentWaypoint) is [_, ..] exits)
        {
            m_CurrentWaypoint = Dice.Pick(exits);
            // Faces away from the crossing just passed: backward if it lies next to the exit in
            // the forward direction, otherwise forward.
            m_TravelForward = m_CurrentWaypoint.NextWaypoint is not { IsIntersection: true };
            return;
        }

        // A dead end, or a crossing with no other exit, turns the pedestrian round. A waypoint
        // must therefore have a neighbour on at least one side.
        if (Ahead is not { IsIntersection: false })
            m_TravelForward = !m_TravelForward;
        m_CurrentWaypoint = Ahead!;
    }
}
