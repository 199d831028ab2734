namespace LarderLane.Engine.Physics;

/// <summary>A turned box in world space: the shape of every collider.</summary>
public readonly record struct OrientedBox(Vector3 Center, Quaternion Rotation, Vector3 HalfSize)
{
    public Bounds Bounds => new Bounds(-HalfSize, HalfSize)
        .Transformed(Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Center });

    /// <summary>The box with every side moved outward; a negative margin shrinks it.</summary>
    public OrientedBox Grown(float margin) =>
        this with { HalfSize = Vector3.Max(HalfSize + new Vector3(margin), Vector3.Zero) };

    /// <summary>The point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) =>
        Center + Rotation.Rotate(Vector3.Clamp(ToLocal(point), -HalfSize, HalfSize));

    /// <summary>Where a ray enters the box. A ray that starts inside does not hit it.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var (from, along) = (ToLocal(origin), Rotation.Unrotate(direction));
        distance = float.NegativeInfinity;
        normal = default;
        float exit = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(along[axis]) < 1e-8f)
            {
                if (MathF.Abs(from[axis]) > HalfSize[axis])
                    return false;
                continue;
            }

            float side = MathF.CopySign(HalfSize[axis], along[axis]);
            float enter = (-side - from[axis]) / along[axis];
            exit = MathF.Min(exit, (side - from[axis]) / along[axis]);
            if (enter > distance)
            {
                distance = enter;
                normal = Axis(axis) * -MathF.Sign(along[axis]);
            }
        }
        return distance >= 0 && distance <= exit;
    }

    /// <summary>The shortest move that takes a sphere out of the box; zero when they are apart.</summary>
    public Vector3 PushOut(Vector3 center, float radius)
    {
        var away = center - ClosestPoint(center);
        float distance = away.Length();
        if (distance > 1e-4f)
            return distance < radius ? away / distance * (radius - distance) : Vector3.Zero;

        var local = ToLocal(center);
        var depth = HalfSize - Vector3.Abs(local);
        int axis = depth.X < depth.Y && depth.X < depth.Z ? 0 : depth.Y < depth.Z ? 1 : 2;
        return Axis(axis) * MathF.CopySign(depth[axis] + radius, local[axis]);
    }

    /// <summary>Two boxes are apart exactly when one of fifteen axes separates them.</summary>
    public bool Overlaps(in OrientedBox other)
    {
        for (int i = 0; i < 3; i++)
        {
            if (Separates(Axis(i), other) || Separates(other.Axis(i), other))
                return false;

            for (int j = 0; j < 3; j++)
            {
                var across = Vector3.Cross(Axis(i), other.Axis(j));
                if (across.LengthSquared() > 1e-6f && Separates(across, other))
                    return false;
            }
        }
        return true;
    }

    private bool Separates(Vector3 axis, in OrientedBox other) =>
        MathF.Abs(Vector3.Dot(other.Center - Center, axis)) > Reach(axis) + other.Reach(axis);

    private float Reach(Vector3 axis) =>
        Vector3.Dot(Vector3.Abs(Rotation.Unrotate(axis)), HalfSize);

    private Vector3 Axis(int index) => Rotation.Rotate(Vector3.Zero.WithElement(index, 1));

    private Vector3 ToLocal(Vector3 point) => Rotation.Unrotate(point - Center);
}
