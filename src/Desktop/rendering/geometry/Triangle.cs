namespace LarderLane.Desktop.Rendering.Geometry;

/// <summary>Three corners by their index, and the plane that they lie in.</summary>
internal readonly record struct Triangle(Vector4 Plane, int A, int B, int C)
{
    public static Vector4 PlaneOf(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        return new(normal, -Vector3.Dot(normal, a));
    }
}
