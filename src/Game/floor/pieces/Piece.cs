using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Placing;

namespace LarderLane.Game.Floor.Pieces;

/// <summary>A display, a rack or other furniture: something that the player can pick up, place and box up.</summary>
public abstract class Piece : Component, IUnpackable
{
    public required int m_ID { get; init; }
    public required FurniturePlacingMode m_PlacingMode { get; init; }

    public int ID => m_ID;

    /// <summary>A piece with stock in it cannot be boxed up.</summary>
    public virtual bool HoldsStock => false;

    public abstract InteractactableType Type { get; }
    public bool ContinousInteraction => true;
    public InteractionType InteractionType => InteractionType.HOLD;
    public string HoldingInteractionHint => "_carryHold";

    public bool HoldingInteract()
    {
        StartPlacingMode();
        return true;
    }

    public virtual void StartPlacingMode()
    {
        LeaveManager();
        FurniturePlacer.Instance.StartPlacingMode(m_PlacingMode);
    }

    /// <summary>Takes the piece back into the store, where it stands now.</summary>
    public abstract void Place();

    /// <summary>The piece that is being moved goes into a box, and leaves the store for good.</summary>
    public virtual void BoxUp() { }

    public void Unpacked() => Place();

    protected abstract void LeaveManager();
}
