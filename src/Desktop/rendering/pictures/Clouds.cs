/*
 * Scatters clouds across a wide picture, each a flat rounded base with ovals heaped on it. One
 * random sequence runs through all of them, so an extra draw for one cloud changes those after it.
 */
using SkiaSharp;

namespace LarderLane.Desktop.Rendering.Pictures;

/// <summary>Heaped clouds all around, from the horizon to half way up. White is lit and black is shaded.</summary>
internal static class Clouds
{
    private const int Width = 4096;
    private const int Height = 512;
    private const int Count = 22;

    public static Picture Panorama { get; } = new(Width, Height, canvas =>
    {
        // Made anew with a fixed seed, so that each drawing gives the same clouds.
        var random = new Random(7);
        for (int i = 0; i < Count; i++)
        {
            // Low clouds are far away, and so smaller.
            float altitude = i * 0.382f % 1;
            // Feet run from 200 to 3896, and the longest reach is 150 * 1.2 = 180, so the sides
            // cut no cloud.
            var foot = new SKPoint(200 + (Width - 400f) * i / (Count - 1), Height * (0.8f - 0.58f * altitude));
            PaintCloud(canvas, foot, float.Lerp(70, 150, altitude) * (0.8f + 0.4f * random.NextSingle()), random);
        }
    });

    private static void PaintCloud(SKCanvas canvas, SKPoint foot, float reach, Random random)
    {
        using var shading = SKShader.CreateLinearGradient(foot with { Y = foot.Y - reach * 0.36f }, foot,
            [SKColors.White, SKColors.Black], SKShaderTileMode.Clamp);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.2f);
        using var paint = new SKPaint { IsAntialias = true, Shader = shading, MaskFilter = blur };
        canvas.DrawRoundRect(foot.X - reach, foot.Y - reach * 0.2f, reach * 2, reach * 0.2f, reach * 0.14f,
            reach * 0.1f, paint);
        for (float along = -0.72f; along < 0.76f; along += 0.22f + 0.14f * random.NextSingle())
        {
            // Heaps shrink towards the ends: the first factor is 0.33 in the middle and about 0.17
            // at -0.72.
            float radius = reach * (0.33f - 0.22f * MathF.Abs(along)) * (0.75f + 0.4f * random.NextSingle());
            canvas.DrawOval(foot.X + along * reach, foot.Y - radius * 0.9f - reach * 0.02f, radius * 1.1f,
                radius * 0.9f, paint);
        }
    }
}
