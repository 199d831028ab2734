namespace LarderLane.Game.People.Pedestrians;

/// <summary>A point of the pavement graph. Forward is toward the next one.</summary>
public sealed class Waypoint : Component
{
    public float Width { get; init; } = 1;
    public Waypoint? NextWaypoint { get; set; }
    public Waypoint? PreviousWaypoint { get; set; }
    public BuildingEnterence? NextBuildingEnterence { get; set; }
    public BuildingEnterence? PreviousBuildingEnterence { get; set; }
    public bool IsIntersection { get; init; }

    /// <summary>The waypoints by which an intersection can be left.</summary>
    public List<Waypoint> IntersectionExits { get; } = [];

    /// <summary>A point across the pavement, drawn anew on every read.</summary>
    public Vector3 GetPosition => Node.Position + Node.Right * Width * (0.5f - Dice.Value);

    public List<Waypoint> IntersectionExitsBeside(Waypoint waypoint) =>
        IntersectionExits.FindAll(exit => exit != waypoint);
}
