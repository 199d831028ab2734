using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Placing;
using LarderLane.Game.Floor.Stock;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Floor.Boxes;

/// <summary>A packed piece of furniture.</summary>
public sealed class FurnitureBox : Parcel
{
    private FurnitureBoxData m_Data = new();

    public required Vector3 m_PositionOffset { get; init; }
    public Vector3 m_RotationOffset { get; init; }
    public required Node m_FurnitureSpawnPosition { get; init; }

    /// <summary>Seconds from the start of the opening until the box begins to shrink away.</summary>
    public required float m_ScalingDownTime { get; init; }

    public required float m_AnimationDuration { get; init; }

    public override InteractactableType Type => InteractactableType.FURNITURE_BOX;

    public Vector3 FurnitureSpawnPosition => m_FurnitureSpawnPosition.Position;

    /// <summary>The box's record, shared with the ledger.</summary>
    public FurnitureBoxData Data
    {
        get => m_Data;
        set
        {
            m_Data = value;
            RefreshIcon();
        }
    }

    protected override TransformData SavedPose => m_Data.Transform;
    protected override Picture? Icon => m_Data.Furniture?.FurnitureIcon;

    /// <summary>Packs a piece that was just boxed up into a new box, and puts that in the player's hands.</summary>
    public static void HandToPlayer(int furnitureID, Vector3 position)
    {
        var furniture = IDManager.Instance.FurnitureSO(furnitureID)!;
        var box = BoxGenerator.Instance.SpawnBox(furniture, position, FurnitureGenerator.FacingPlayer);
        box.Setup(furnitureID, newBox: true);
        PlayerInteraction.Instance.CurrentInteractable = box;
        PlayerInteraction.Instance.Interact(holdInteraction: false);
    }

    public void Setup(int shelfID, bool newBox)
    {
        m_Data.FurnitureID = shelfID;
        m_Data.Size = m_Data.Furniture!.BoxSize;
        if (newBox)
            InventoryManager.Instance.AddBox(m_Data);
        SavedPose.Record(Node);
        RefreshIcon();
    }

    /// <summary>The box leaves the ledger, opens, and shrinks away.</summary>
    public void OpenBox()
    {
        InventoryManager.Instance.RemoveBox(m_Data);
        Collider.IsEnabled = false;
        Lid.Swing(open: true);
        Node.ScaleTo(0, m_AnimationDuration).After(m_ScalingDownTime).OnComplete(() => Pool.Despawn(Node));
    }

    public override void PickUp() => PlayerObjectHolder.Instance.HoldObject(this, m_PositionOffset, m_RotationOffset);

    public override void ThrowAway()
    {
        InventoryManager.Instance.RemoveBox(m_Data);
        Pool.Despawn(Node);
    }

    protected override void ResetBox()
    {
        base.ResetBox();
        m_Data = new FurnitureBoxData();
    }
}
