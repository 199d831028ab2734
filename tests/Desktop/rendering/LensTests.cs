/*
 * Checks that Lens, which projects for drawing, agrees with View, which turns pixels into rays for
 * clicks, by sending a point found through a pixel back to clip space.
 */
using LarderLane.Desktop.Rendering;

namespace LarderLane.Tests.Desktop.Rendering;

public sealed class LensTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2520, 1080)]
    [InlineData(700, 900)]
    public void What_is_drawn_at_a_pixel_is_what_a_click_there_hits(int width, int height)
    {
        var (view, size) = (new View(new(1, 2, 3), Rotations.Euler(20, 130, 0), 60), new Vector2(width, height));
        var lens = new Lens(view.Position, view.Rotation, view.FocalLength(size), size);
        Vector3 At(Vector2 pixel) => view.Position + view.ThroughPixel(pixel, size) * 4;

        var drawn = Vector4.Transform(At(size * new Vector2(0.9f, 0.25f)), lens.ToClip);

        // Clip space runs from -1 to 1 with Y upward: 0.9 * 2 - 1 = 0.8 and 1 - 0.25 * 2 = 0.5.
        Assert.True(Vector2.Distance(drawn.AsVector2() / drawn.W, new(0.8f, 0.5f)) < 1e-3f);
        Assert.True(lens.Frames(Bounds.Around(At(size - Vector2.One), new(0.001f))));
        Assert.False(lens.Frames(Bounds.Around(At(new(width + 5, height / 2)), new(0.001f))));
        Assert.False(lens.Frames(Bounds.Around(view.Position - view.Forward * 4, Vector3.One)));
    }
}
