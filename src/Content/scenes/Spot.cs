namespace LarderLane.Content.Scenes;

/// <summary>A place on the floor, and the way to face there in degrees.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw)
{
    public Quaternion Rotation => Rotations.Yaw(Yaw);

    /// <summary>A point that is given as it is seen from the spot.</summary>
    public Vector3 ToWorld(Vector3 point) => Position + Rotation.Rotate(point);
}
