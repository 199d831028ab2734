namespace LarderLane.Game.Shell.Hud;

/// <summary>
/// A face in the world with figures that the player reads, such as a till's display or a drawer's labels: what lies
/// over the picture keeps off it.
/// </summary>
/// <param name="Source">What shows the figures; while it is not running, there is nothing to read.</param>
/// <param name="Min">A corner of the face, in the source's own space.</param>
/// <param name="Max">The opposite corner.</param>
public readonly record struct FigureArea(Component Source, Vector3 Min, Vector3 Max)
{
    public static FigureArea Of(WorldCanvas canvas) =>
        new(canvas, new Vector3(-canvas.m_Size / 2, 0), new Vector3(canvas.m_Size / 2, 0));

    public static FigureArea Of(Renderer renderer) =>
        new(renderer, renderer.Model.Bounds.Min, renderer.Model.Bounds.Max);

    /// <summary>Where it is seen, in window pixels; nowhere while it is off or not all before the eye.</summary>
    public bool TryFind(Vector2 window, out Vector2 min, out Vector2 max)
    {
        (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        if (!Source.IsRunning)
            return false;

        var view = Stage.Current.View;
        for (int corner = 0; corner < 8; corner++)
        {
            var local = Vector3.Lerp(Min, Max, new Vector3(corner & 1, corner >> 1 & 1, corner >> 2 & 1));
            var pixel = view.ToPixel(Source.Node.ToWorld(local), window);
            if (pixel.Z <= 0)
                return false;

            (min, max) = (Vector2.Min(min, pixel.AsVector2()), Vector2.Max(max, pixel.AsVector2()));
        }
        return true;
    }
}
