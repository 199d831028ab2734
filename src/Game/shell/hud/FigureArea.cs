namespace LarderLane.Game.Shell.Hud;

/// <summary>
/// A face in the world with figures that the player reads, such as a till's display or a drawer's labels: what lies
/// over the picture keeps off it.
/// </summary>
/// <param name="Source">What shows the figures; while it is not running, there is nothing to read.</param>
/// <param name="Corners">The corners of the face, in the source's own space.</param>
public readonly record struct FigureArea(Component Source, IReadOnlyList<Vector3> Corners)
{
    public static FigureArea Of(WorldCanvas canvas)
    {
        var half = canvas.m_Size / 2;
        return new(canvas, [new(-half, 0), new(half.X, -half.Y, 0), new(half, 0), new(-half.X, half.Y, 0)]);
    }

    /// <summary>A flat face drawn by a renderer: its corners are those of its model.</summary>
    public static FigureArea Of(Renderer renderer) => new(renderer,
        [.. renderer.Model.Meshes.SelectMany(mesh => mesh.Vertices).Select(vertex => vertex.Position).Distinct()]);

    /// <summary>
    /// Whether the face, as it is seen, covers any of a part of the window, given in pixels; never while it is off or
    /// not all before the eye. A face seen at a slant is a slanted shape, which a box around it would overreach.
    /// </summary>
    public bool Covers(Vector2 window, Vector2 min, Vector2 max)
    {
        if (!Source.IsRunning)
            return false;

        Span<Vector2> seen = stackalloc Vector2[Corners.Count];
        var view = Stage.Current.View;
        for (int corner = 0; corner < seen.Length; corner++)
        {
            var pixel = view.ToPixel(Source.Node.ToWorld(Corners[corner]), window);
            if (pixel.Z <= 0)
                return false;
            seen[corner] = pixel.AsVector2();
        }

        // Two convex shapes meet unless a line parts them, and some line that does runs along a side of one of them:
        // a side of the window's part, or of the outline around the corners, which joins two of them.
        if (Parts(seen, Vector2.UnitX, min, max) || Parts(seen, Vector2.UnitY, min, max))
            return false;
        for (int i = 0; i < seen.Length; i++)
        {
            for (int j = i + 1; j < seen.Length; j++)
            {
                var side = seen[j] - seen[i];
                if (side != Vector2.Zero && Parts(seen, new Vector2(-side.Y, side.X), min, max))
                    return false;
            }
        }
        return true;
    }

    /// <summary>Whether the corners and the part of the window lie apart along a direction, touching or not.</summary>
    private static bool Parts(ReadOnlySpan<Vector2> corners, Vector2 along, Vector2 min, Vector2 max)
    {
        var (least, most) = (float.MaxValue, float.MinValue);
        foreach (var corner in corners)
            (least, most) = (MathF.Min(least, Vector2.Dot(corner, along)), MathF.Max(most, Vector2.Dot(corner, along)));

        // Of the part's corners, the nearest and the farthest along the direction.
        var near = new Vector2(along.X < 0 ? max.X : min.X, along.Y < 0 ? max.Y : min.Y);
        var far = new Vector2(along.X < 0 ? min.X : max.X, along.Y < 0 ? min.Y : max.Y);
        return most <= Vector2.Dot(near, along) || least >= Vector2.Dot(far, along);
    }
}
