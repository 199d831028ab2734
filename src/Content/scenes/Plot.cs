namespace LarderLane.Content.Scenes;

/// <summary>Where a house stands: the middle of its front, facing the street.</summary>
/// <param name="DoorBay">Which of the three bays has the door: -1, 0 or 1 along the front's own X.</param>
public readonly record struct Plot(Spot Front, float Width, int DoorBay)
{
    /// <summary>The foot of the door, in the front's own space.</summary>
    public Vector3 Door => new(MiddleOf(DoorBay), 0, 0);

    public Spot Doorstep => Front with { Position = Front.ToWorld(Door with { Z = 0.5f }) };

    /// <summary>Along the front's own X. The outer bays keep a little away from the corners.</summary>
    public float MiddleOf(int bay) => bay * Width / 3.2f;

    /// <summary>Plots of equal width side by side, from one end of their fronts to the other.</summary>
    public static IEnumerable<Plot> Row(Vector3 from, Vector3 to, float yaw, int count) =>
        Enumerable.Range(0, count).Select(i => new Plot(
            new(Vector3.Lerp(from, to, (i + 0.5f) / count), yaw), Vector3.Distance(from, to) / count, 1 - i % 3));
}
