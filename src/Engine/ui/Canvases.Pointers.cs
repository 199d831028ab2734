namespace LarderLane.Engine.Ui;

public sealed partial class Canvases
{
    /// <summary>How far a press on a button in a list must move up or down to become a drag of the list.</summary>
    private const float DragDistance = 14;

    /// <summary>How far apart, in pixels, the halves of a double click may land.</summary>
    private const float DoubleClickDistance = 8;

    private readonly List<Press> m_Presses = [];
    private Widget? m_Hovered;
    private Vector2 m_Mouse;
    private (Button? Button, Vector2 Pixel, float Time) m_LastClick;

    /// <summary>
    /// Whether a press here and now would end a double click that began on another button. It is ignored, or it would
    /// buy the offer that has just moved up, or fire whoever has just been hired.
    /// </summary>
    public bool IsStrayClick(Vector2 pixel) =>
        m_LastClick.Button is { } first && Time.RealNow - m_LastClick.Time <= Button.DoubleClickSeconds
        && Vector2.Distance(pixel, m_LastClick.Pixel) <= DoubleClickDistance
        && At(pixel) is Button second && second != first;

    private bool PointerDown(int pointer, Vector2 pixel)
    {
        if (PressOf(pointer) is { } unfinished)
            EndPress(unfinished, cancelled: true);
        if (IsStrayClick(pixel))
            return true;

        var widget = At(pixel);
        if (widget != m_Focused)
            Focus(null);
        if (widget is not null && IsUsable(widget) && widget.Canvas!.FromWindow(pixel) is { } point)
        {
            m_Presses.Add(new Press(pointer, point) { Widget = widget, Point = point });
            widget.OnPointerDown(new PointerEvent(pointer, widget.FromCanvas(point)));
        }
        return widget is not null;
    }

    private bool PointerMove(int pointer, Vector2 pixel)
    {
        if (pointer == InputEvent.Mouse)
        {
            m_Mouse = pixel;
            Hover(At(pixel));
        }
        if (PressOf(pointer) is not { } press || press.Widget.Canvas?.FromWindow(pixel) is not { } point)
            return false;

        if (press.Widget is not (ScrollView or Slider or TouchArea) && MathF.Abs(point.Y - press.Start.Y) > DragDistance
            && press.Widget.FindInParents<ScrollView>() is { CanScroll: true } list)
        {
            press.Widget.OnPointerUp(new PointerEvent(pointer, press.Widget.FromCanvas(point)), cancelled: true);
            press.Widget = list;
        }

        var delta = point - press.Point;
        press.Point = point;
        press.Widget.OnPointerDrag(new PointerEvent(pointer, press.Widget.FromCanvas(point), delta));
        return true;
    }

    private bool PointerUp(int pointer, Vector2 pixel)
    {
        if (PressOf(pointer) is not { } press)
            return false;

        press.Point = press.Widget.Canvas?.FromWindow(pixel) ?? press.Point;
        m_LastClick = (press.Widget as Button, pixel, Time.RealNow);
        EndPress(press, cancelled: !IsUsable(press.Widget));
        return true;
    }

    private bool Wheel(float notches)
    {
        var widget = At(m_Mouse);
        widget?.FindInParents<ScrollView>()?.Turn(notches);
        Hover(At(m_Mouse));
        return widget is not null;
    }

    private void Hover(Widget? widget)
    {
        if (widget == m_Hovered)
            return;

        m_Hovered?.OnHover(false);
        m_Hovered = widget;
        widget?.OnHover(true);
    }

    private Press? PressOf(int pointer) => m_Presses.Find(press => press.Pointer == pointer);

    private void EndPress(Press press, bool cancelled)
    {
        m_Presses.Remove(press);
        press.Widget.OnPointerUp(new PointerEvent(press.Pointer, press.Widget.FromCanvas(press.Point)), cancelled);
    }

    /// <summary>A pointer that is down, and the widget that it belongs to until it is let go.</summary>
    private sealed record Press(int Pointer, Vector2 Start)
    {
        public required Widget Widget { get; set; }
        public required Vector2 Point { get; set; }
    }
}
