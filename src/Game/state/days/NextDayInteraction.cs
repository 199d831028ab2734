/*
 * Enabling the component subscribes to the player's finish-day event and raises the canvas flag,
 * and disabling undoes both, so the event reaches DayCycleManager through here only while the
 * component is enabled.
 */
using LarderLane.Game.Floor.Interactions;

namespace LarderLane.Game.State.Days;

/// <summary>Offers the finish-day button for as long as it is enabled.</summary>
public sealed class NextDayInteraction : Component
{
    public required DayCycleCanvas m_DayCycleCanvas { get; init; }

    protected override void OnEnable()
    {
        PlayerInteraction.Instance.onFinishDay += FinishTheDay;
        m_DayCycleCanvas.FinishTheDay = true;
    }

    protected override void OnDisable()
    {
        PlayerInteraction.Instance.onFinishDay -= FinishTheDay;
        m_DayCycleCanvas.FinishTheDay = false;
    }

    private static void FinishTheDay() => DayCycleManager.Instance.FinishTheDay();
}
