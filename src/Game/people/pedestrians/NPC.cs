/*
 * Walks one leg at a time for WaypointNavigator. SetDestination starts the walk, and arrival calls
 * ReachedWaypoint, which sets the next leg or removes the pedestrian.
 */
using LarderLane.Game.People.Walkers;

namespace LarderLane.Game.People.Pedestrians;

/// <summary>The walking body of a pedestrian.</summary>
public sealed class NPC : WalkerAnimator
{
    public float Speed
    {
        set => m_Agent.Speed = value;
    }

    public void SetDestination(Vector3 target) => StartRoutine(MoveTo(target));

    protected override void OnEnable() => m_Agent.StepOutside();

    private IEnumerator<Wait> MoveTo(Vector3 target)
    {
        yield return m_Agent.MoveTo(target);
        var navigator = Node.Get<WaypointNavigator>()!;
        // The flag was set before this last leg began, so only an arrival at the doorstep leads
        // inside.
        if (navigator.m_FinishTravel)
            yield return m_Agent.StepInside();
        navigator.ReachedWaypoint();
    }
}
