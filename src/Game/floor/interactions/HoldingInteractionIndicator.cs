namespace LarderLane.Game.Floor.Interactions;

/// <summary>The ring around the aim dot that fills while a button is held.</summary>
public sealed class HoldingInteractionIndicator : Component
{
    public required Image m_Indicator { get; init; }
    public required float m_MinHoldingPercentageToShowIndicator { get; init; }

    protected override void Start()
    {
        PlayerInteraction.Instance.onHoldingStateChanged += holding => m_Indicator.Visible = holding;
        PlayerInteraction.Instance.onHolding += progress =>
        {
            m_Indicator.Alpha = progress >= m_MinHoldingPercentageToShowIndicator ? 1 : 0;
            m_Indicator.FillAmount = progress;
        };
    }
}
