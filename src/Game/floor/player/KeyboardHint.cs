namespace LarderLane.Game.Floor.Player;

/// <summary>Hides the picture of a key from a player who uses their fingers.</summary>
public sealed class KeyboardHint(Widget keyCap) : Component, ILateUpdate
{
    public void LateUpdate() => keyCap.Visible = !Runtime.Current.Input.TouchMode;
}
