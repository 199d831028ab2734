namespace LarderLane.Content.Models.Packs;

/// <summary>How a pack's front, side and top share its one picture. The back repeats the front.</summary>
public sealed class PackNet(Vector3 size)
{
    private const float FrontWidth = 0.74f;

    public PackPanel Front => new(new(size.X, size.Y), new(0, 0, FrontWidth, FrontHeight));
    public PackPanel Side => new(new(size.Z, size.Y), new(FrontWidth, 0, 1, FrontHeight));
    public PackPanel Top => new(new(size.X, size.Z), new(0, FrontHeight, 1, 1));

    /// <summary>The face that is looked at most gets most of the picture.</summary>
    private float FrontHeight => size.Y * size.Y / (size.Y * size.Y + size.Z * size.Z * 0.6f) * 0.8f + 0.06f;

    /// <summary>A point of the wall, on the panel for the way it faces.</summary>
    public Vector2 OnWall(Vector3 point, Vector2 outward)
    {
        var at = point / size;
        return MathF.Abs(outward.X) > 2 * MathF.Abs(outward.Y)
            ? Side.Uv(0.5f + at.Z * MathF.Sign(outward.X), 1 - at.Y)
            : Front.Uv(0.5f - at.X * MathF.Sign(outward.Y), 1 - at.Y);
    }

    public Vector2 OnLid(Vector3 point) => Top.Uv(0.5f - point.X / size.X, 0.5f + point.Z / size.Z);
}
