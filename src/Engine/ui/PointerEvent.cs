namespace LarderLane.Engine.Ui;

/// <summary>The mouse or one finger on a widget, in the widget's own units from its top left corner.</summary>
/// <param name="Delta">The way since this pointer's last event.</param>
public readonly record struct PointerEvent(int Pointer, Vector2 Position, Vector2 Delta = default);
