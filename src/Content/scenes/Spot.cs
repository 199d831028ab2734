namespace LarderLane.Content.Scenes;

/// <summary>A place on the floor, and the way to face there in degrees.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw)
{
    public Vector3 Angles => new(0, Yaw, 0);
    public Quaternion Rotation => Rotations.Yaw(Yaw);
}
