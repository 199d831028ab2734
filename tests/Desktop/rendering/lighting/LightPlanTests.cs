/*
 * Builds a LightPlan from two adjoining rooms and a lamp, paints it and reads single pixels. Green
 * marks the inside of a room, blue the shade along walls, and red the light, which fades away from
 * the lamp.
 */
using LarderLane.Content.Scenes;
using LarderLane.Desktop.Rendering.Lighting;

namespace LarderLane.Tests.Desktop.Rendering.Lighting;

public sealed class LightPlanTests
{
    [Fact]
    public void Rooms_that_touch_are_one_space_with_shade_only_along_its_outer_walls()
    {
        using var game = TestGame.With(root =>
        {
            root.Add(new Room { m_Bounds = StorePlan.StartingRoom });
            root.Add(new Room { m_Bounds = StorePlan.Sections[0] });
            root.AddChild("Lamp", new(4, 3, 3)).Add(new Light());
        });
        var plan = new LightPlan(Stage.Current.Rooms, Stage.Current.Lights);
        using var picture = plan.Paint();

        // ToTexture holds the scale in X and Y and the offset in Z and W, giving a fraction of the
        // picture.
        SkiaSharp.SKColor At(float x, float z) => picture.GetPixel(
            (int)((x * plan.ToTexture.X + plan.ToTexture.Z) * picture.Width),
            (int)((z * plan.ToTexture.Y + plan.ToTexture.W) * picture.Height));

        var (seam, atWall, outside) = (At(4, 7), At(0.05f, 3), At(-0.4f, 3));
        Assert.Equal((255, 0, 0), (seam.Green, seam.Blue, seam.Alpha));
        Assert.True(atWall is { Green: 255, Blue: > 128, Alpha: 0 });
        Assert.Equal(0, outside.Green);
        Assert.True(At(4, 3).Red > atWall.Red && atWall.Red > outside.Red);
    }
}
