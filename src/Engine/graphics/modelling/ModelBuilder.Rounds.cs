namespace LarderLane.Engine.Graphics.Modelling;

public sealed partial class ModelBuilder
{
    // Where a profile bends by more than about 50 degrees, the edge is shaded sharp.
    private const float SmoothBend = 0.64f;

    /// <summary>
    /// A profile of (radius, height) points, from the bottom up, spun about the Y axis through a point. The picture
    /// wraps once around it, with its middle at the front.
    /// </summary>
    public ModelBuilder Lathe(Vector2[] profile, Vector3 at, Paint paint, int sides = 12, Vector3 angles = default) =>
        Place(at, angles, sculptor =>
        {
            float top = profile.Max(point => point.Y);
            float height = MathF.Max(top - profile.Min(point => point.Y), 1e-6f);
            Vector2[] normals =
                [.. profile.Zip(profile.Skip(1), (a, b) => Vector2.Normalize(new(b.Y - a.Y, a.X - b.X)))];

            IEnumerable<Vertex> Ring(Vector2 point, int band, int neighbour)
            {
                var normal = normals[band];
                if (Vector2.Dot(normal, normals.ElementAtOrDefault(neighbour)) > SmoothBend)
                    normal += normals[neighbour];

                for (int i = 0; i <= sides; i++)
                {
                    var (sin, cos) = MathF.SinCos(MathF.Tau * i / sides);
                    yield return new Vertex(new(sin * point.X, point.Y, -cos * point.X),
                        new(sin * normal.X, normal.Y, -cos * normal.X),
                        new((float)i / sides, (top - point.Y) / height), paint.Color);
                }
            }

            for (int band = 0; band < normals.Length; band++)
            {
                var (mesh, first) = sculptor.AddCorners(paint,
                    [.. Ring(profile[band], band, band - 1), .. Ring(profile[band + 1], band, band + 1)]);
                for (int i = first; i < first + sides; i++)
                {
                    Sculptor.AddTriangle(mesh, i, i + 1, i + sides + 2);
                    Sculptor.AddTriangle(mesh, i, i + sides + 2, i + sides + 1);
                }
            }
        });

    /// <summary>An upright cylinder centred on a point; with another top radius, a cone.</summary>
    public ModelBuilder Cylinder(float radius, float height, Vector3 at, Paint paint, int sides = 12,
        Vector3 angles = default, float? topRadius = null)
    {
        Vector2[] profile =
            [new(0, -height / 2), new(radius, -height / 2), new(topRadius ?? radius, height / 2), new(0, height / 2)];
        return Lathe([.. profile.Distinct()], at, paint, sides, angles);
    }

    /// <summary>A cylinder from one point to another.</summary>
    public ModelBuilder Rod(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 6) =>
        Cylinder(radius, Vector3.Distance(from, to), (from + to) / 2, paint, sides,
            Rotations.FromTo(Vector3.UnitY, to - from).ToEuler());

    public ModelBuilder Sphere(float radius, Vector3 at, Paint paint, int sides = 10) =>
        Ellipsoid(new Vector3(radius), at, paint, sides);

    public ModelBuilder Ellipsoid(Vector3 radii, Vector3 at, Paint paint, int sides = 10, Vector3 angles = default)
    {
        int bands = Math.Max(4, sides * 3 / 5);
        var profile = Enumerable.Range(0, bands + 1)
            .Select(i => new Vector2(float.SinPi((float)i / bands), -float.CosPi((float)i / bands)));
        return Group(at, ball => ball.Lathe([.. profile], default, paint, sides), angles, radii);
    }
}
