/*
 * Times a held use button: a press starts the hold, Update advances it in each frame while no mode
 * is active, and a completed hold uses the aimed object.
 */
namespace LarderLane.Game.Floor.Interactions;

public sealed partial class PlayerInteraction
{
    private float m_HoldingTime;

#pragma warning disable IDE1006 // The event names that the rest of the game subscribes by.
    public event Action<bool>? onHoldingStateChanged;

    /// <summary>How far a hold has come, from 0 to 1.</summary>
    public event Action<float>? onHolding;
#pragma warning restore IDE1006

    public required float m_HoldingInteractionTime { get; init; }

    public bool Holding
    {
        get;
        private set
        {
            // Every write, even of the same value, restarts the time and sends progress 0, so no
            // hold inherits time from the last.
            field = value;
            m_HoldingTime = 0;
            RaiseHoldingStateChanged(value);
            RaiseHolding(0);
        }
    }

    public void RaiseHoldingStateChanged(bool holding) => onHoldingStateChanged?.Invoke(holding);

    public void RaiseHolding(float progress) => onHolding?.Invoke(progress);

    private void CheckForHoldingInteraction()
    {
        m_HoldingTime += Time.Delta;
        RaiseHolding(m_HoldingTime / m_HoldingInteractionTime);
        if (m_HoldingTime < m_HoldingInteractionTime)
            return;

        // Ends the hold first, so listeners hear of it before the use, which may enter a mode.
        Holding = false;
        Interact(holdInteraction: true);
    }
}
