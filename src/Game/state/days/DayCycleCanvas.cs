using LarderLane.Game.Floor.Player;

namespace LarderLane.Game.State.Days;

/// <summary>The finish-day button, which sits among the on-screen controls.</summary>
public sealed class DayCycleCanvas : Component
{
    public bool FinishTheDay
    {
        set => PlayerTouchInput.ins.finishBtn.Visible = value;
    }
}
