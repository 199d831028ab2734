namespace LarderLane.Engine.Graphics.Modelling;

public sealed partial class ModelBuilder
{
    private static readonly Vector3[] s_Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
    private static readonly float[] s_Signs = [-1, 1];

    /// <summary>A box centred on a point: 12 triangles, or 44 with a bevel. Each side shows the picture.</summary>
    /// <param name="without">Sides that nobody can see, and that are left out.</param>
    public ModelBuilder Box(
        Vector3 size, Vector3 at, Paint paint, float bevel = 0, Vector3 angles = default, Sides without = Sides.None) =>
        Place(at, angles, sculptor =>
        {
            float cut = MathF.Min(bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.49f);
            var core = size / 2 - new Vector3(cut);

            // A corner of the box, as it lies on the side that the normal points at.
            // A bevel goes on with the picture of one of its sides.
            Vertex Corner(Vector3 signs, Vector3 normal, Vector3? pictured = null)
            {
                var position = signs * core + normal * cut;
                var uv = Sculptor.Project(position / size, pictured ?? normal) + new Vector2(0.5f);
                return new(position, normal, uv, paint.Color);
            }

            for (int side = 0; side < 6; side++)
            {
                // The side's normal, and the two axes that lie in it.
                var n = s_Axes[side / 2] * s_Signs[side % 2];
                var u = s_Axes[(side / 2 + 1) % 3];
                var v = s_Axes[(side / 2 + 2) % 3];
                if (!without.HasFlag((Sides)(1 << side)))
                {
                    sculptor.AddPolygon(paint,
                        Corner(n - u - v, n), Corner(n + u - v, n), Corner(n + u + v, n), Corner(n - u + v, n));
                }

                foreach (var m in cut > 0 ? [u, -u] : Array.Empty<Vector3>())
                {
                    sculptor.AddPolygon(paint, Corner(n + m - v, n), Corner(n + m + v, n),
                        Corner(n + m + v, m, n), Corner(n + m - v, m, n));
                }
            }

            for (int corner = 0; cut > 0 && corner < 8; corner++)
            {
                var signs = new Vector3(s_Signs[corner & 1], s_Signs[corner >> 1 & 1], s_Signs[corner >> 2]);
                sculptor.AddPolygon(paint, [.. s_Axes.Select(axis => Corner(signs, axis * signs, Vector3.UnitZ))]);
            }
        });

    /// <summary>A box between two opposite corners.</summary>
    public ModelBuilder Block(Vector3 from, Vector3 to, Paint paint, float bevel = 0, Sides without = Sides.None) =>
        Box(Vector3.Abs(to - from), (from + to) / 2, paint, bevel, without: without);

    /// <summary>A convex outline in the XY plane, made <paramref name="depth"/> thick about that plane.</summary>
    public ModelBuilder Prism(Vector2[] outline, float depth, Vector3 at, Paint paint, Vector3 angles = default) =>
        Place(at, angles, sculptor =>
        {
            var (min, max) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
            var middle = outline.Aggregate(Vector2.Add) / outline.Length;
            Vertex Corner(Vector2 point, float sign, Vector3 normal) =>
                new(new(point, sign * depth / 2), normal, (max - point) / (max - min), paint.Color);

            foreach (float sign in s_Signs)
                sculptor.AddPolygon(paint, [.. outline.Select(point => Corner(point, sign, Vector3.UnitZ * sign))]);

            for (int i = 0; i < outline.Length; i++)
            {
                var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
                var across = new Vector2(b.Y - a.Y, a.X - b.X);
                var n = new Vector3(across * MathF.CopySign(1, Vector2.Dot(across, a - middle)), 0);
                sculptor.AddPolygon(paint, Corner(a, -1, n), Corner(b, -1, n), Corner(b, 1, n), Corner(a, 1, n));
            }
        });
}
