namespace LarderLane.Game.Floor.Player;

/// <summary>
/// Hides the picture of the way out from a player who uses their fingers, and while Escape would only end the edit of
/// a field.
/// </summary>
public sealed class KeyboardHint(Widget keyCap) : Component, ILateUpdate
{
    public void LateUpdate() => keyCap.Visible = !Runtime.Current.Input.TouchMode && !Canvases.EscapeEndsAnEdit;
}
