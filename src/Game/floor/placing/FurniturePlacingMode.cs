using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Interactions;

namespace LarderLane.Game.Floor.Placing;

/// <summary>The placing mode of a piece of furniture, which must also stand on a surface that suits it.</summary>
public sealed class FurniturePlacingMode : IPlacingMode
{
    /// <summary>How far the piece floats off a surface that it may not stand on.</summary>
    public required Vector3 m_PositionOffset { get; init; }

    public required IReadOnlyList<string> m_PlacingTag { get; init; }
    public required IReadOnlyList<Collider> m_PhysicalColliders { get; init; }
    public required Node m_Furniture { get; init; }

    /// <summary>A trigger over the piece and its zone, in the piece's space. Other pieces keep out of it too.</summary>
    public required Collider m_PlacingCollider { get; init; }

    public Node? m_InteractionZoneCanvas { get; init; }

    public bool PlacedOnCorrectSurface { get; set; }

    public override bool AvailablePosition => PlacedOnCorrectSurface && base.AvailablePosition;

    internal bool Solid
    {
        set
        {
            foreach (var collider in m_PhysicalColliders)
                collider.IsEnabled = value;
        }
    }

    // A piece that is still growing out of its box already needs all of its room.
    protected override OrientedBox Space => new(
        m_Furniture.Position + m_Furniture.Rotation.Rotate(m_PlacingCollider.Center),
        m_Furniture.Rotation,
        m_PlacingCollider.m_Size / 2);

    public void ShowInteractionZone(bool show) => m_InteractionZoneCanvas?.Active = show;

    protected override void OfferSetDown(bool fits) =>
        InteractionHintsManager.Instance.ShowHint(InputActionID.USE, "_place", fits);

    // The player and loose boxes will not stay, so they may be in the zone, though not under the piece itself.
    protected override bool IsObstacle(Collider other) => !other.Node.IsWithin(m_Furniture)
        && (other.Node.Tag != Tags.Player && other.Node.Get<Parcel>() is null || Touches(other.Shape));

    protected override void OnCreate() =>
        Scene.Find<PlayerInteraction>()?.onStartedMovingFurniture += ShowInteractionZone;

    protected override void OnDestroy() =>
        Scene.Find<PlayerInteraction>()?.onStartedMovingFurniture -= ShowInteractionZone;

    protected override void OnRecycle()
    {
        base.OnRecycle();
        Solid = true;
    }

    private bool Touches(in OrientedBox shape)
    {
        for (int i = 0; i < m_PhysicalColliders.Count; i++)
        {
            if (m_PhysicalColliders[i].Shape.Overlaps(shape))
                return true;
        }
        return false;
    }
}
