namespace LarderLane.Content.Models.Packs;

/// <summary>Makes a pack's model, one mesh with one picture, and the coarser ones that stand in for it.</summary>
public sealed class PackModel
{
    // Faces that meet at less than about 50 degrees are shaded as one curved surface.
    private const float SmoothBend = 0.62f;

    private readonly PackShape m_Shape;
    private readonly Vector3 m_Size;
    private readonly PackNet m_Net;

    private PackModel(PackShape shape, Vector3 size)
    {
        m_Shape = shape;
        m_Size = size;
        m_Net = new PackNet(size);
    }

    public static Model Of(Pack pack) => Of(pack.Shape, pack.Size, PackPicture.Of(pack));

    private static Model Of(PackShape shape, Vector3 size, Picture picture) =>
        new(() => new PackModel(shape, size).Describe(picture).Build().Meshes)
        {
            Far = shape.Coarser is { } coarser ? Of(coarser, size, picture) : null,
        };

    private ModelBuilder Describe(Picture picture)
    {
        var model = new ModelBuilder();
        int top = m_Shape.Rings.Length - 1;
        for (int band = 0; band < top; band++)
        {
            for (int side = 0; side < m_Shape.Outline.Length; side++)
            {
                model.Polygon(picture, WallCorner(band, side, 0, 0), WallCorner(band, side, 0, 1),
                    WallCorner(band, side, 1, 1), WallCorner(band, side, 1, 0));
            }
        }

        var lid = m_Shape.Outline.Select((_, corner) => Point(top, corner));
        return model.Polygon(picture,
            [.. lid.Select(at => new Vertex(at, Vector3.UnitY, m_Net.OnLid(at), Color.White))]);
    }

    /// <summary>A corner of one face: <paramref name="up"/> and <paramref name="along"/> are each 0 or 1.</summary>
    private Vertex WallCorner(int band, int side, int up, int along)
    {
        int ring = band + up;
        int corner = side + along;
        var own = Facing(band, side).Normalized();
        var normal = new[] { ring - 1, ring }
            .Where(each => each >= 0 && each < m_Shape.Rings.Length - 1)
            .SelectMany(each => new[] { Facing(each, corner - 1), Facing(each, corner) })
            .Where(facing => Vector3.Dot(Vector3.Normalize(facing), own) > SmoothBend)
            .Aggregate(own * 1e-6f, Vector3.Add);
        var at = Point(ring, corner);
        return new(at, Vector3.Normalize(normal), m_Net.OnWall(at, Corner(side) + Corner(side + 1)), Color.White);
    }

    /// <summary>The way a face looks, as long as the face is large.</summary>
    private Vector3 Facing(int band, int side) => 1000 * Vector3.Cross(
        Point(band + 1, side + 1) - Point(band, side), Point(band + 1, side) - Point(band, side + 1));

    private Vector3 Point(int ring, int corner)
    {
        var (cut, plan) = (m_Shape.Rings[ring], Corner(corner) / 2);
        return new Vector3(plan.X * cut.Width + cut.Shift, cut.Height, plan.Y * cut.Depth) * m_Size;
    }

    private Vector2 Corner(int index) => m_Shape.Outline[(index + m_Shape.Outline.Length) % m_Shape.Outline.Length];
}
