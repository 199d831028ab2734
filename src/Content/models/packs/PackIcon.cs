using LarderLane.Content.Pictures;
using SkiaSharp;

namespace LarderLane.Content.Models.Packs;

/// <summary>A product's icon: its pack with the emblem in front of it, or the produce itself.</summary>
public static class PackIcon
{
    private const int Pixels = 128;

    public static Picture Of(Pack pack, Model model)
    {
        var whole = new SKRect(0, 0, Pixels, Pixels);
        if (pack.IsLoose)
            return new(Pixels, Pixels, canvas => new Pen(canvas).Fit(whole, 0.96f, pack.Emblem));

        bool liesFlat = pack.Size.Y < pack.Size.Z * 0.7f;
        var portrait = Portrait.Of(model, yaw: pack.Shape.IsRound ? 0 : 16, pitch: liesFlat ? 56 : 14);
        bool isSlim = pack.Size.X < pack.Size.Y * 0.52f;
        return !isSlim ? portrait : new(Pixels, Pixels, canvas =>
        {
            // A slim pack's label is too small to be made out in an icon, and leaves room beside it.
            portrait.Draw(canvas, SKRect.Create(-Pixels * 0.18f, 0, Pixels, Pixels));
            new Pen(canvas).Fit(new(Pixels * 0.44f, Pixels * 0.44f, Pixels, Pixels), 0.92f,
                emblem => emblem.Outlined(pack.Emblem, 6, Color.White));
        });
    }
}
