/*
 * Turns the pointer's place along the track into a value between Min and Max, at the press as well
 * as during a drag, and raises Changed each time. The inherited Fraction then places both the fill
 * and the knob.
 */
using SkiaSharp;

namespace LarderLane.Engine.Ui.Controls;

/// <summary>A bar whose value the player drags. Its knob is as high as the widget; padding slims the track.</summary>
public sealed class Slider : ProgressBar
{
    private const float KnobShadow = 5;

    public Slider() => BlocksInput = true;

    /// <summary>The player moved it.</summary>
    public event Action<float>? Changed;

    protected override float? Overhang => KnobShadow * 2;

    private bool IsHovered { get; set => Restyle(ref field, value); }

    protected internal override void OnHover(bool over) => IsHovered = over;

    protected internal override void OnPointerDown(PointerEvent pointer) => OnPointerDrag(pointer);

    protected internal override void OnPointerDrag(PointerEvent pointer)
    {
        // On a track from 10 to 210 with values 0 to 8, a pointer at 60 gives 0.25, so 2; past
        // either end it stays at that end's value.
        Value = float.Lerp(Min, Max, Math.Clamp((pointer.Position.X - Track.Left) / Track.Width, 0, 1));
        Changed?.Invoke(Value);
    }

    protected override void PaintContent(SKCanvas canvas)
    {
        base.PaintContent(canvas);
        var knob = SKRect.Create(Track.Left + Track.Width * Fraction - Size.Y / 2, 0, Size.Y, Size.Y);
        canvas.DrawShadow(knob, Size.Y, KnobShadow);
        canvas.FillRounded(knob, Size.Y, Graphics.Color.White);
        canvas.StrokeRounded(knob, Size.Y, BarColor, Size.Y * (IsHovered ? 0.22f : 0.14f));
    }
}
