namespace LarderLane.Engine.Ui.Controls;

/// <summary>Covers a canvas while a list is open over it, and goes away at Escape or a press beside the list.</summary>
internal sealed class Popup : Widget
{
    public Popup(Widget opener)
    {
        Opener = opener;
        Modal = true;
    }

    public Widget Opener { get; }

    protected internal override void OnPointerDown(PointerEvent pointer) => Remove();

    protected override bool OnKey(Key key)
    {
        if (key == Key.Escape)
            Remove();
        return true;
    }
}
