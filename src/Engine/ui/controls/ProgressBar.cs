using SkiaSharp;

namespace LarderLane.Engine.Ui.Controls;

/// <summary>A track that is filled from the left as far as a value has come between two ends.</summary>
public class ProgressBar : Widget
{
    public float Min { get; set => Restyle(ref field, value); }
    public float Max { get; set => Restyle(ref field, value); } = 1;
    public float Value { get; set => Restyle(ref field, value); }
    public Color TrackColor { get; set => Restyle(ref field, value); }
    public Color BarColor { get; set => Restyle(ref field, value); }

    /// <summary>How full it is, from 0 to 1.</summary>
    public float Fraction => Max > Min ? Math.Clamp((Value - Min) / (Max - Min), 0, 1) : 1;

    protected override float? Overhang => 0;

    protected SKRect Track => new(Padding.Left, Padding.Top, Size.X - Padding.Right, Size.Y - Padding.Bottom);

    protected override void PaintContent(SKCanvas canvas)
    {
        var track = Track;
        canvas.FillRounded(track, track.Height, TrackColor);
        track.Right = track.Left + MathF.Max(track.Height, track.Width * Fraction);
        if (Fraction > 0)
            canvas.FillRounded(track, track.Height, BarColor);
    }
}
