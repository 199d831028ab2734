using LarderLane.Desktop.Rendering.Geometry;

namespace LarderLane.Desktop.Rendering.Visibility;

/// <summary>A flat, convex face that hides what is behind it. A triangle has its last corner twice.</summary>
internal readonly record struct Occluder(Vector4 Plane, float Area, Vector3 A, Vector3 B, Vector3 C, Vector3 D)
{
    private const float LeastArea = 0.004f;

    /// <summary>A mesh's faces that are worth the trouble, with the halves of its quadrilaterals joined.</summary>
    public static IEnumerable<Occluder> In(Mesh mesh)
    {
        var indices = mesh.Indices;
        Vector3 Corner(int place) => mesh.Vertices[indices[place]].Position;

        for (int i = 0; i < indices.Count; i += 3)
        {
            var (a, b, c, d) = (Corner(i), Corner(i + 1), Corner(i + 2), Corner(i + 2));
            var plane = Triangle.PlaneOf(a, b, c);
            if (i + 3 < indices.Count && indices[i + 3] == indices[i])
            {
                if (indices[i + 4] == indices[i + 2] && LiesIn(plane, Corner(i + 5)))
                {
                    d = Corner(i + 5);
                    i += 3;
                }
                else if (indices[i + 5] == indices[i + 1] && LiesIn(plane, Corner(i + 4)))
                {
                    c = b;
                    b = Corner(i + 4);
                    i += 3;
                }
            }

            float area = Vector3.Cross(c - a, d - b).Length() / 2;
            if (area >= LeastArea)
                yield return new(plane, area, a, b, c, d);
        }
    }

    private static bool LiesIn(Vector4 plane, Vector3 point) => MathF.Abs(Vector4.Dot(plane, new(point, 1))) < 1e-4f;
}
