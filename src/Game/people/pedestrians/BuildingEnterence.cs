namespace LarderLane.Game.People.Pedestrians;

/// <summary>A doorstep on which pedestrians begin and end their trips.</summary>
public sealed class BuildingEnterence : Component
{
    public required Waypoint NextWaypoint { get; init; }
    public required Waypoint PreviousWaypoint { get; init; }

    public Waypoint GetWaypoint(bool forward) => forward ? NextWaypoint : PreviousWaypoint;
}
