using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Floor.Expansion;

/// <summary>The storage room's street door, which stands open once the room is bought.</summary>
public sealed class StorageDoor : Component
{
    private const float OpenAngle = -94;

    /// <summary>The notice that says that the room is to let.</summary>
    public required Node m_Notice { get; init; }

    /// <summary>The room's own lamps, which are not connected, so neither light nor bill, while it is to let.</summary>
    public required Node m_Lamps { get; init; }

    protected override void Start()
    {
        if (SaveManager.Instance.Storage.Purchased)
            Open();
        else
            StorageSectionManager.Instance.onStoragePurchased += Open;
    }

    private void Open()
    {
        Node.LocalRotation = Rotations.Yaw(OpenAngle);
        m_Notice.Active = false;
        m_Lamps.Active = true;
    }
}
