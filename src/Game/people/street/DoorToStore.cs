/*
 * Opens a door once storage has grown far enough. Start opens it at once if the saved level
 * already suffices; otherwise it listens for section purchases until the right one comes, then
 * swings the door open and stops listening.
 */
using LarderLane.Game.Floor.Expansion;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.People.Street;

/// <summary>The door between the store and the storage room, which a certain storage section unlocks.</summary>
public sealed class DoorToStore : Component
{
    public required Node m_LockedText { get; init; }
    public required Node m_Door { get; init; }
    public required float m_OpenDoorAngle { get; init; }
    public required float m_DoorAnimationDuration { get; init; }
    public required int m_SectionIndexToOpenDoor { get; init; }

    public void Open(bool open, bool playAnimation)
    {
        m_LockedText.Active = !open;
        var target = Rotations.Yaw(open ? m_OpenDoorAngle : 0);
        // An earlier swing still running would fight with the new target.
        m_Door.KillTweens();
        if (playAnimation)
            m_Door.RotateLocalTo(target, m_DoorAnimationDuration);
        else
            m_Door.LocalRotation = target;
    }

    protected override void Start()
    {
        // With an index of 3, a saved level of 5 opens the door without a swing, while a level of
        // 2 waits for the purchase that reports 3.
        if (SaveManager.Instance.Storage.StorageLevel >= m_SectionIndexToOpenDoor)
            Open(open: true, playAnimation: false);
        else
            StorageSectionManager.Instance.onStorageSectionPurchased += StoreSectionPurchased;
    }

    private void StoreSectionPurchased(int storageUpgradeLevel)
    {
        if (storageUpgradeLevel != m_SectionIndexToOpenDoor)
            return;

        Open(open: true, playAnimation: true);
        StorageSectionManager.Instance.onStorageSectionPurchased -= StoreSectionPurchased;
    }
}
