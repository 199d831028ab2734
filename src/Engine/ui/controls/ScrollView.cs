/*
 * Lays children out at their full height and shifts them up by Scroll, clipped to the widget.
 * Arrange stores how far the content overhangs in m_Range, which the bar's length, its dragging
 * and its painting read. Turn and the pointer only change Scroll: its setter stops it at zero, and
 * Arrange caps it at m_Range.
 */
using SkiaSharp;

namespace LarderLane.Engine.Ui.Controls;

/// <summary>Shows a part of children that are higher than it is, moved by the wheel, a drag or its bar.</summary>
public sealed class ScrollView : Widget
{
    private const float BarRoom = 20;
    private const float BarWidth = 8;
    private const float BarInset = 3;
    private const float ShortestBar = 48;
    private const float Tolerance = 0.5f;
    private const float UnitsPerNotch = 110;

    private float m_Range;
    private bool m_HoldsBar;

    public ScrollView() => Clips = BlocksInput = true;

    /// <summary>How far the content is moved up.</summary>
    public float Scroll { get; set => Reshape(ref field, MathF.Max(0, value)); }

    internal bool CanScroll => m_Range > 0;

    /// <summary>
    /// A height of 400 with a range of 400 gives 200; a range of 4400 would give 33, so 48 is used.
    /// </summary>
    private float BarLength => MathF.Max(ShortestBar, Size.Y * Size.Y / (Size.Y + m_Range));

    internal void Turn(float notches) => Scroll -= notches * UnitsPerNotch;

    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        m_HoldsBar = CanScroll && pointer.Position.X > Size.X - BarRoom;
        OnPointerDrag(pointer);
    }

    /// <summary>
    /// Holding the bar centres it on the pointer, so a press on the track jumps there; elsewhere
    /// the content follows the pointer's movement.
    /// </summary>
    protected internal override void OnPointerDrag(PointerEvent pointer) => Scroll = m_HoldsBar
        ? (pointer.Position.Y - BarLength / 2) / (Size.Y - BarLength) * m_Range
        : Scroll - pointer.Delta.Y;

    protected internal override void OnPointerUp(PointerEvent pointer, bool cancelled) => m_HoldsBar = false;

    protected override void Arrange(Vector2 corner, Vector2 room)
    {
        // Making room for the bar can wrap content higher, so the height is measured again below.
        if (ContentHeight(room.X) > room.Y + Tolerance)
            room.X -= MathF.Max(0, BarRoom - Padding.Right);

        float height = MathF.Max(room.Y, ContentHeight(room.X));
        m_Range = height - room.Y > Tolerance ? height - room.Y : 0;
        Scroll = MathF.Min(Scroll, m_Range);
        Repaint();
        base.Arrange(corner - new Vector2(0, Scroll), room with { Y = height });
    }

    protected override void PaintContent(SKCanvas canvas)
    {
        if (!CanScroll)
            return;

        float left = Size.X - BarWidth - BarInset, top = (Size.Y - BarLength) * Scroll / m_Range;
        canvas.FillRounded(SKRect.Create(left, 0, BarWidth, Size.Y), BarWidth, Ink.WithAlpha(0.07f));
        canvas.FillRounded(SKRect.Create(left, top, BarWidth, BarLength), BarWidth, Ink.WithAlpha(0.35f));
    }
}
