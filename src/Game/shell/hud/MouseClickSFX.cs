using LarderLane.Game.State.Sounds;

namespace LarderLane.Game.Shell.Hud;

/// <summary>The sound of a click, for buttons to carry.</summary>
public static class MouseClickSFX
{
    public static void Click() => SFXManager.Instance.PlayMouseClickSFX();
}
