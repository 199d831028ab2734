using LarderLane.Content.Pictures;

namespace LarderLane.Content.Models.Place;

/// <summary>A neighbour's business, which takes up the ground floor of a house.</summary>
internal sealed record Shop(string Name, Color Color, Color Wares, float Roundness)
{
    private const float Top = 2.6f;

    private Picture Sign => field ??= new(512, 56, canvas =>
    {
        canvas.Clear(Color.Darker(0.25f));
        canvas.Write(Name, 256, 28, 40, Palette.Cream);
    });

    private Picture Window => field ??= Sketch.On(384, 160, Color.Hex(0x7D6A58), pen =>
    {
        Color[] colors = [Wares, Wares.Lighter(0.4f), Palette.Cream, Palette.Amber, Color.Lighter(0.3f)];
        foreach (int shelf in new[] { 62, 108, 152 })
        {
            pen.Box(0, shelf, 384, 5, Palette.Wood);
            for (int i = 0; i < 14; i++)
            {
                float height = 16 + Sketch.Scatter(i, shelf) * 16;
                pen.Box(14 + i * 26, shelf - height, 20, height,
                    colors[(int)(Sketch.Scatter(shelf, i) * colors.Length)], Roundness);
            }
        }
        pen.Fill("M40 160L150 0H200L90 160ZM230 160L340 0H356L246 160Z", Color.White.WithAlpha(0.14f))
            .Line("M0 0H384V160H0ZM128 0V160M256 0V160", 7, Palette.Cream);
    });

    /// <param name="door">Where the house's door is along X, which is at one end of the front.</param>
    public void AddFront(ModelBuilder house, float width, float door) => house
        .Ledge(new(width - 0.3f, 3.3f, 0.075f), new(0, 1.65f, 0), Color, Sides.Bottom)
        .Quad(new(4.9f, 0.54f), new(0, 2.96f, 0.09f), Sign)
        .Quad(WindowSize(width), WindowAt(door, 0.09f), Window)
        .Group(WindowAt(door, 0.08f) with { Y = Top }, awning => awning.Awning(WindowSize(width).X, 0.7f, Color));

    public ModelBuilder AddLitWindow(ModelBuilder lights, float width, float door) =>
        lights.Quad(WindowSize(width), WindowAt(door, 0.105f), new(Color.Hex(0xFFE2A8), Finish.Glow, Window));

    private static Vector2 WindowSize(float width) => new(width * 0.58f, 1.8f);

    private static Vector3 WindowAt(float door, float z) => new(-door * 0.42f, 1.55f, z);
}
