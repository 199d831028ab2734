using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Placing;
using LarderLane.Game.Floor.Stock;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Floor.Boxes;

/// <summary>What product boxes and furniture boxes share: cardboard that can be picked up, and a saved pose.</summary>
public abstract class Parcel : Component, IInteractable, IFixedUpdate
{
    public required IReadOnlyList<Decal> m_IconImages { get; init; }

    public Collider Collider => field ??= Node.Get<Collider>()!;
    public RigidBody Body => field ??= Node.Get<RigidBody>()!;
    public ParcelPlacingMode PlacingMode => field ??= Node.Get<ParcelPlacingMode>()!;

    public abstract InteractactableType Type { get; }
    public bool ContinousInteraction => true;
    public InteractionType InteractionType => InteractionType.INSTANT;
    public string InstantInteractionHint => "_pickUp";

    protected BoxLid Lid => field ??= Node.Get<BoxLid>()!;
    protected abstract TransformData SavedPose { get; }

    /// <summary>The picture on the box, or none while it should not show one.</summary>
    protected abstract Picture? Icon { get; }

    public bool InstantInteract()
    {
        PickUp();
        return true;
    }

    public abstract void PickUp();

    /// <summary>Takes the box out of the ledger and out of the world, with whatever is in it.</summary>
    public abstract void ThrowAway();

    /// <summary>Makes the box something that is carried: it neither falls, bumps nor catches a ray.</summary>
    public void Lift()
    {
        Collider.IsTrigger = true;
        Body.IsKinematic = true;
        Node.Layer = LayerMask.IgnoreRaycast;
    }

    /// <summary>Sets the pose at which the box is saved, until it next moves where it may be kept.</summary>
    internal void SaveAt(Vector3 position, Quaternion rotation) =>
        (SavedPose.Position, SavedPose.Rotation) = (position, rotation);

    /// <summary>Makes the box solid again. One that is not loose stays exactly where it is put.</summary>
    public void SetDown(bool loose)
    {
        Collider.IsTrigger = false;
        Body.IsKinematic = !loose;
        Node.Layer = LayerMask.Default;
    }

    public void FixedUpdate()
    {
        if (!Body.IsKinematic)
            DeliveryManager.Instance.RecoverIfLost(Body);
        if (!PlayerObjectHolder.Instance.HoldsWhereItCannotStay(this))
            SavedPose.Record(Node);
    }

    internal void RefreshIcon()
    {
        var icon = PlacingMode.IsPlacing ? null : Icon;
        foreach (var image in m_IconImages)
        {
            image.Picture = icon;
            image.IsEnabled = icon is not null;
        }
    }

    protected virtual void ResetBox()
    {
        SetDown(loose: true);
        Collider.IsEnabled = true;
        Lid.Snap(open: false);
    }

    protected override void OnRecycle() => ResetBox();
}
