namespace LarderLane.Engine.Maths;

/// <summary>Rotations in degrees, on the game's axes: positive yaw turns right, positive pitch looks down.</summary>
public static class Rotations
{
    /// <summary>Roll about Z, then pitch about X, then yaw about Y.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    /// <summary>The rotation without roll whose forward axis is the direction.</summary>
    public static Quaternion Look(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.Flat().Length()), 0);

    /// <summary>The shortest rotation that turns one direction onto another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        from = from.Normalized();
        to = to.Normalized();
        float dot = Vector3.Dot(from, to);
        if (dot > -0.99999f)
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + dot));

        var across = Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
        return new Quaternion(across.Normalized(), 0);
    }

    /// <summary>Pitch, yaw and roll in degrees, each from -180 to 180.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        return MathF.Abs(m.M32) < 0.99999f
            ? Vector3.RadiansToDegrees(new(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)))
            : Vector3.RadiansToDegrees(new(pitch, MathF.Atan2(-m.M13, m.M11), 0));
    }

    /// <summary>The shortest turn from one angle to another, from -180 to 180 degrees.</summary>
    public static float Delta(float from, float to) => MathF.IEEERemainder(to - from, 360);

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>A vector of the world, as it is seen on the turned axes.</summary>
    public static Vector3 Unrotate(this Quaternion rotation, Vector3 vector) =>
        Quaternion.Conjugate(rotation).Rotate(vector);
}
