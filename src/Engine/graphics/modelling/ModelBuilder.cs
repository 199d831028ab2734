namespace LarderLane.Engine.Graphics.Modelling;

/// <summary>Describes a model as a list of shapes, in metres and degrees. It is computed when drawn.</summary>
public sealed partial class ModelBuilder
{
    private readonly List<Action<Sculptor>> m_Steps = [];

    public Model Build(Model? far = null) => new(Sculpt) { Far = far };

    /// <summary>Shapes described around their own origin, then scaled, turned and moved together.</summary>
    public ModelBuilder Group(Vector3 at, Action<ModelBuilder> shapes, Vector3 angles = default, Vector3? scale = null)
        => Place(at, angles, sculptor => sculptor.Within(Matrix4x4.CreateScale(scale ?? Vector3.One), () =>
        {
            var group = new ModelBuilder();
            shapes(group);
            group.m_Steps.ForEach(step => step(sculptor));
        }));

    /// <summary>A finished model as one of the shapes.</summary>
    public ModelBuilder Part(Model model, Vector3 at, Vector3 angles = default) => Place(at, angles, sculptor =>
    {
        foreach (var mesh in model.Meshes)
        {
            var (copy, first) = sculptor.AddCorners(new(Color.White, mesh.Finish, mesh.Picture), mesh.Vertices);
            foreach (int[] face in mesh.Indices.Chunk(3))
                Sculptor.AddTriangle(copy, first + face[0], first + face[1], first + face[2]);
        }
    });

    /// <summary>The shapes, and their mirror image across X = 0.</summary>
    public ModelBuilder Mirrored(Action<ModelBuilder> shapes) =>
        Group(default, shapes).Group(default, shapes, scale: new(-1, 1, 1));

    /// <summary>Copies in a line from the origin, each told its number.</summary>
    public ModelBuilder Repeat(int count, Vector3 step, Action<ModelBuilder, int> shapes)
    {
        foreach (int i in Enumerable.Range(0, count))
            Group(step * i, copy => shapes(copy, i));
        return this;
    }

    /// <summary>Copies in a ring about the Y axis, each with its +Z pointing outward.</summary>
    public ModelBuilder Around(int count, float radius, Action<ModelBuilder> shapes)
    {
        for (int i = 0; i < count; i++)
        {
            float yaw = 360f * i / count;
            Group(Rotations.Yaw(yaw).Rotate(new(0, 0, radius)), shapes, new(0, yaw, 0));
        }
        return this;
    }

    /// <summary>A rectangle centred on a point, facing +Z and upright. A pitch of -90 lays it face up.</summary>
    public ModelBuilder Quad(Vector2 size, Vector3 at, Paint paint, Vector3 angles = default) =>
        Place(at, angles, sculptor =>
        {
            Vertex Corner(float u, float v) =>
                new(new((0.5f - u) * size.X, (0.5f - v) * size.Y, 0), Vector3.UnitZ, new(u, v), paint.Color);
            sculptor.AddPolygon(paint, Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
        });

    /// <summary>A convex polygon given corner by corner, for what no other shape can make.</summary>
    public ModelBuilder Polygon(Paint paint, params Vertex[] corners) =>
        Place(default, default, sculptor => sculptor.AddPolygon(paint, corners));

    private ModelBuilder Place(Vector3 at, Vector3 angles, Action<Sculptor> draw)
    {
        m_Steps.Add(sculptor => sculptor.Within(
            Matrix4x4.CreateFromQuaternion(Rotations.Euler(angles)) * Matrix4x4.CreateTranslation(at),
            () => draw(sculptor)));
        return this;
    }

    private IReadOnlyList<Mesh> Sculpt()
    {
        var sculptor = new Sculptor();
        m_Steps.ForEach(step => step(sculptor));
        return sculptor.Meshes;
    }
}
