/*
 * Builds each solid in a table and compares the volume its triangles enclose with the known one. A
 * new shape needs only a table entry, since Shapes feeds the keys to the test.
 */
namespace LarderLane.Tests.Engine.Graphics;

public class ModelBuilderTests
{
    private static readonly Dictionary<string, (Action<ModelBuilder> Shape, float Volume)> s_Shapes = new()
    {
        ["box"] = (model => model.Box(new(1, 2, 3), new(5, 0, 0), Color.White, angles: new(10, 20, 30)), 6),
        ["bevelled box"] = (model => model.Box(new(1, 2, 3), default, Color.White, bevel: 0.02f), 6),
        ["cylinder"] = (model => model.Cylinder(1, 2, default, Color.White, sides: 64), MathF.Tau),
        ["sphere"] = (model => model.Sphere(1, default, Color.White, sides: 64), MathF.PI * 4 / 3),
        ["mirrored prisms"] = (model => model.Mirrored(half =>
            half.Prism([new(0, 0), new(0, 1), new(1, 0)], 2, new(3, 0, 0), Color.White)), 2),
    };

    public static TheoryData<string> Shapes => [.. s_Shapes.Keys];

    // A hole, or a triangle that faces inward, shows in the volume that the triangles enclose.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_solid_is_closed_and_faces_outward(string name)
    {
        // Moving the solid away from the origin matters: a missing triangle whose plane passes
        // through the origin would add nothing to the sum and go unnoticed.
        var mesh = new ModelBuilder().Group(new(7, 8, 9), s_Shapes[name].Shape).Build().Meshes.Single();

        // Each triangle spans a signed tetrahedron with the origin; for a closed mesh the parts
        // outside the solid cancel.
        float volume = mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

        Assert.Equal(s_Shapes[name].Volume, volume, 0.03f);
    }
}
