namespace LarderLane.Engine.Ui.Controls;

/// <summary>Reports every finger that lands on it, and follows each until it is lifted.</summary>
public sealed class TouchArea : Widget
{
    public TouchArea() => BlocksInput = true;

    public event Action<PointerEvent>? Pressed;
    public event Action<PointerEvent>? Dragged;

    /// <summary>Always follows a press, also when the area is hidden or the window loses the focus.</summary>
    public event Action<PointerEvent>? Released;

    protected internal override void OnPointerDown(PointerEvent pointer) => Pressed?.Invoke(pointer);

    protected internal override void OnPointerDrag(PointerEvent pointer) => Dragged?.Invoke(pointer);

    protected internal override void OnPointerUp(PointerEvent pointer, bool cancelled) => Released?.Invoke(pointer);
}
