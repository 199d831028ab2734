namespace LarderLane.Engine.Graphics.Modelling;

public sealed partial class ModelBuilder
{
    /// <summary>
    /// A smooth surface through the points that a function gives for u and v from 0 to 1. It faces +Z where u runs
    /// toward +X and v runs down.
    /// </summary>
    /// <param name="uv">Where in the picture a point lies; without it, the picture covers the sheet.</param>
    public ModelBuilder Sheet(int columns, int rows, Paint paint, Func<float, float, Vector3> point,
        Func<float, float, Vector2>? uv = null) => Place(default, default, sculptor =>
        {
            Vertex Corner(int column, int row)
            {
                var (u, v) = ((float)column / columns, (float)row / rows);

                // The slope is taken a little off the first and last row, which may be drawn together into a point.
                var (du, dv) = (0.5f / columns, 0.25f / rows);
                float near = Math.Clamp(v, dv, 1 - dv);
                var normal = Vector3.Cross(
                    point(u, near + dv) - point(u, near - dv), point(u + du, near) - point(u - du, near));
                return new(point(u, v), normal, uv?.Invoke(u, v) ?? new(1 - u, v), paint.Color);
            }

            int width = columns + 1;
            var (mesh, first) = sculptor.AddCorners(paint,
                Enumerable.Range(0, width * (rows + 1)).Select(i => Corner(i % width, i / width)));
            for (int cell = 0; cell < columns * rows; cell++)
            {
                var (row, column) = Math.DivRem(cell, columns);
                int i = first + row * width + column;
                Sculptor.AddTriangle(mesh, i, i + 1, i + width + 1);
                Sculptor.AddTriangle(mesh, i, i + width + 1, i + width);
            }
        });
}
