namespace LarderLane.Content.Pictures;

/// <summary>Makes a picture from what a <see cref="Pen"/> draws.</summary>
internal static class Sketch
{
    public static Picture On(int width, int height, Color background, Action<Pen> drawing) =>
        new(width, height, canvas =>
        {
            canvas.Clear(background);
            drawing(new Pen(canvas));
        });

    /// <summary>The same picture with more pixels, for what is seen from close by.</summary>
    public static Picture Enlarged(this Picture picture, float factor)
    {
        var (width, height) = ((int)(picture.Width * factor), (int)(picture.Height * factor));
        return new(width, height, canvas => picture.Draw(canvas, new(0, 0, width, height)));
    }

    /// <summary>A number from 0 to 1 that looks random and is always the same for the same cell.</summary>
    public static float Scatter(int column, int row) =>
        MathF.Abs(MathF.Sin(column * 12.9898f + row * 78.233f + 1) * 437.585f) % 1;
}
