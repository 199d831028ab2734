using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Player;

namespace LarderLane.Game.State.Days;

/// <summary>Offers the finish-day button for as long as it is enabled.</summary>
public sealed class NextDayInteraction : Component
{
    protected override void OnEnable()
    {
        PlayerInteraction.Instance.onFinishDay += FinishTheDay;
        PlayerTouchInput.ins.finishBtn.Visible = true;
    }

    protected override void OnDisable()
    {
        PlayerInteraction.Instance.onFinishDay -= FinishTheDay;
        PlayerTouchInput.ins.finishBtn.Visible = false;
    }

    private static void FinishTheDay() => DayCycleManager.Instance.FinishTheDay();
}
