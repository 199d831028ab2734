using LarderLane.Desktop.Rendering;
using LarderLane.Desktop.Rendering.Visibility;

namespace LarderLane.Tests.Desktop.Rendering.Visibility;

public sealed class OcclusionBufferTests
{
    // A wall ahead with a doorway in it, and one on the right that runs on behind the viewer.
    private static readonly Model s_Walls = new ModelBuilder()
        .Block(new(-6, 0, 5), new(-0.5f, 3, 5.2f), Color.White)
        .Block(new(0.5f, 0, 5), new(2, 3, 5.2f), Color.White)
        .Block(new(2, 0, -10), new(2.2f, 3, 5), Color.White)
        .Build();

    [Theory]
    [InlineData(-2, 1, 8, true)]      // behind the wall
    [InlineData(3, 1, 4, true)]       // behind the wall that passes the viewer
    [InlineData(-2, 1, 4.9f, false)]  // standing against the wall
    [InlineData(0, 1, 30, false)]     // through the doorway
    [InlineData(0.87f, 1, 8, false)]  // just its edge through the doorway
    [InlineData(-2, 5, 8, false)]     // above the wall
    [InlineData(0, 1.6f, 0, false)]   // around the eye
    public void Walls_hide_what_is_wholly_behind_them(float x, float y, float z, bool hidden)
    {
        var lens = new Lens(new(0, 1.6f, 0), Quaternion.Identity, focalLength: 620, new(1280, 720));
        var buffer = new OcclusionBuffer();
        foreach (var face in s_Walls.Meshes.SelectMany(Occluder.In))
            buffer.Add(face, lens.ToClip);

        var carton = Bounds.Around(new(x, y, z), new(0.2f));

        Assert.True(lens.Frames(carton));
        Assert.Equal(hidden, buffer.Hides(lens.Project(carton)));
    }
}
