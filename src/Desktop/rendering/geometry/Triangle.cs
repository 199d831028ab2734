namespace LarderLane.Desktop.Rendering.Geometry;

/// <summary>Three corners by their index, and the plane that they lie in.</summary>
internal readonly record struct Triangle(Vector4 Plane, int A, int B, int C)
{
    /// <summary>The axis that it faces along, or zero if it is slanted.</summary>
    public Vector3 Facing => Vector3.Truncate(Plane.AsVector3() * 1.001f) + Vector3.Zero;

    public static Vector4 PlaneOf(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        return new(normal, -Vector3.Dot(normal, a));
    }
}
