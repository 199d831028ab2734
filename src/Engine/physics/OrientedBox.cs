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
        var ray = new Slabs();
        bool open = ray.Cross(from.X, along.X, HalfSize.X, Vector3.UnitX)
            && ray.Cross(from.Y, along.Y, HalfSize.Y, Vector3.UnitY)
            && ray.Cross(from.Z, along.Z, HalfSize.Z, Vector3.UnitZ);
        distance = ray.Enter;
        normal = Rotation.Rotate(ray.Normal);
        return open && ray.Enter >= 0 && ray.Enter <= ray.Exit;
    }

    /// <summary>
    /// A ray's way through the box, one pair of faces at a time. Each pair is named by its own axis: a vector's
    /// element picked by a variable index is miscompiled by the optimising compiler.
    /// </summary>
    private struct Slabs()
    {
        public float Enter = float.NegativeInfinity;
        public float Exit = float.PositiveInfinity;
        public Vector3 Normal;

        /// <summary>False when the ray runs beside the pair of faces, outside them.</summary>
        public bool Cross(float from, float along, float halfSize, Vector3 axis)
        {
            if (MathF.Abs(along) < 1e-8f)
                return MathF.Abs(from) <= halfSize;

            float side = MathF.CopySign(halfSize, along);
            float enter = (-side - from) / along;
            Exit = MathF.Min(Exit, (side - from) / along);
            if (enter > Enter)
            {
                Enter = enter;
                Normal = axis * -MathF.Sign(along);
            }
            return true;
        }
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
        var (axis, along, deepest) = depth.X < depth.Y && depth.X < depth.Z ? (Vector3.UnitX, local.X, depth.X)
            : depth.Y < depth.Z ? (Vector3.UnitY, local.Y, depth.Y)
            : (Vector3.UnitZ, local.Z, depth.Z);
        return Rotation.Rotate(axis) * MathF.CopySign(deepest + radius, along);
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

    /// <summary>How far the box reaches from its middle along a direction of unit length.</summary>
    public float Reach(Vector3 axis) =>
        Vector3.Dot(Vector3.Abs(Rotation.Unrotate(axis)), HalfSize);

    private Vector3 Axis(int index) => Rotation.Rotate(index switch
    {
        0 => Vector3.UnitX,
        1 => Vector3.UnitY,
        _ => Vector3.UnitZ,
    });

    private Vector3 ToLocal(Vector3 point) => Rotation.Unrotate(point - Center);
}
