namespace LarderLane.Game.People.Traffic;

/// <summary>The middle of a lane, as straight lines from corner to corner.</summary>
public sealed class Route(params Vector3[] corners)
{
    public float Length { get; } = corners.Zip(corners.Skip(1), Vector3.Distance).Sum();

    /// <summary>The point so many metres from the start. The first and the last line go on beyond the ends.</summary>
    public Vector3 PointAt(float distance)
    {
        for (int i = 1; ; i++)
        {
            float length = Vector3.Distance(corners[i - 1], corners[i]);
            if (distance <= length || i == corners.Length - 1)
                return Vector3.Lerp(corners[i - 1], corners[i], distance / length);
            distance -= length;
        }
    }

    public Vector3 DirectionAt(float distance) => (PointAt(distance + 0.1f) - PointAt(distance)).Normalized();
}
