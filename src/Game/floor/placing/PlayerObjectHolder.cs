using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.State.Texts;
using LarderLane.Game.State.Warnings;

namespace LarderLane.Game.Floor.Placing;

/// <summary>The player's hands: they carry one box, show where it would stand, and let go of it.</summary>
public sealed class PlayerObjectHolder : Singleton<PlayerObjectHolder>, IUpdate
{
    private const float CarryTweenSeconds = 0.3f;

    /// <summary>The gap, in metres, between the body and a box that leaves the hands.</summary>
    private const float BodyClearance = 0.05f;

    private Parcel? m_CurrentObject;
    private Vector3 m_PositionOffset;
    private Vector3 m_RotationOffset;

    public required Node m_Camera { get; init; }
    public required Node m_ObjectHolder { get; init; }
    public required float m_MaxDistance { get; init; }
    public required float m_MaxVerticleAngleAllowed { get; init; }
    public required float m_MovingObjectSmoothness { get; init; }
    public required LayerMask m_PlacingLayer { get; init; }

    /// <summary>The room that the player's body takes, which a box leaves the hands clear of.</summary>
    public required Collider m_Body { get; init; }

    public bool IsPlacing => m_CurrentObject?.PlacingMode.IsPlacing == true;

    /// <summary>The box in hand may leave it: it reaches into nothing solid, nor through a wall.</summary>
    public bool CanThrow =>
        m_CurrentObject is { PlacingMode.IsPlacing: false } item && CanLeaveFrom(item, Leaving(item));

    public void HoldObject(Parcel item, Vector3 positionOffset, Vector3 rotationOffset)
    {
        item.Lift();
        // Where the player stands, a box can always lie: it is saved there until it is held where it could stay.
        item.SaveAt(m_Body.Node.Position, m_Body.Node.Rotation);
        m_CurrentObject = item;
        m_PositionOffset = positionOffset;
        m_RotationOffset = rotationOffset;
        MoveToCarryingPosition(item.Node);
    }

    public void StartPlacingMode()
    {
        if (m_CurrentObject is not { } item || IsPlacing)
            return;

        item.PlacingMode.PlacingMode(true);
        LeaveHand(item.Node);
    }

    public void CancelPlacingMode()
    {
        if (m_CurrentObject is not { } item || !IsPlacing)
            return;

        MoveToCarryingPosition(item.Node);
        item.PlacingMode.PlacingMode(false);
    }

    /// <summary>Lets the box go where it is, unless something is in the way.</summary>
    public bool DropObject()
    {
        if (m_CurrentObject is not { PlacingMode.AvailablePosition: true } item)
            return false;

        Release(item);
        return true;
    }

    public bool ThrowObject()
    {
        if (m_CurrentObject is not { } item)
            return false;

        var from = Leaving(item);
        if (!CanLeaveFrom(item, from))
        {
            WarningSystem.Instance.RaiseInteractionWarning(InteractionWarningType.CANT_THROW);
            return false;
        }

        item.Node.Position += from.Center - item.Collider.Shape.Center;
        Release(item);

        item.Node.Get<Throwable>()?.Throw(m_Camera.Forward);
        return true;
    }

    /// <summary>Forgets the box, which the caller then gets rid of.</summary>
    public void ThrowObjectToBin() => m_CurrentObject = null;

    public void PlaceBoxToRack()
    {
        m_CurrentObject?.SetDown(loose: false);
        m_CurrentObject = null;
    }

    public void Rotate(bool clockvise) => m_CurrentObject?.Node.TurnOneDegree(clockvise);

    public void Update()
    {
        if (m_CurrentObject is not { } item || !IsPlacing)
            return;

        if (PhysicsWorld.Current.Raycast(m_Camera, m_MaxDistance, m_PlacingLayer) is { } hit)
            StandOn(hit, item.Node);
        else if (item.Node.Parent != m_ObjectHolder)
            MoveToCarryingPosition(item.Node);
        item.PlacingMode.UpdateHologram();
    }

    /// <summary>
    /// Whether the box in hand is where it may not be kept: in a wall or a shelf, past the end of the street, which no
    /// ray sees, or right through a thin wall, touching nothing on the other side. Its saved pose stays where it last
    /// had room, or where the player took it.
    /// </summary>
    internal bool HoldsWhereItCannotStay(Parcel item) =>
        item == m_CurrentObject
        && (IsOutOfSight(item.Collider.Shape.Center) || !item.PlacingMode.IsFreeAt(item.Collider.Shape));

    private bool IsOutOfSight(Vector3 point)
    {
        var toPoint = point - m_Camera.Position;
        return PhysicsWorld.Current.Raycast(m_Camera.Position, toPoint, toPoint.Length(), m_PlacingLayer) is not null;
    }

    private bool CanLeaveFrom(Parcel item, in OrientedBox space) =>
        item.PlacingMode.IsFreeAt(space) && !IsOutOfSight(space.Center);

    /// <summary>
    /// The room from which the box in hand leaves it. Held below the eyes, it reaches back into the body, or behind
    /// it, as the player looks down; it then leaves from in front of the body, or the body would push it out behind.
    /// </summary>
    private OrientedBox Leaving(Parcel item)
    {
        var (space, body) = (item.Collider.Shape, m_Body.Shape);
        var front = body.Rotation.Rotate(Vector3.UnitZ);
        float ahead = Vector3.Dot(space.Center - body.Center, front) - space.Reach(front);
        float within = body.HalfSize.Z + BodyClearance - ahead;
        return within > 0 ? space with { Center = space.Center + front * within } : space;
    }

    private void Release(Parcel item)
    {
        LeaveHand(item.Node);
        item.PlacingMode.PlacingMode(false);
        item.SetDown(loose: true);
        m_CurrentObject = null;
    }

    private static void LeaveHand(Node item)
    {
        item.KillTweens();
        item.SetParent(null);
    }

    private void StandOn(RayHit surface, Node item)
    {
        if (item.Parent == m_ObjectHolder)
            LeaveHand(item);
        item.Approach(surface.Point, m_MovingObjectSmoothness);
        if (surface.Normal.Y < MathF.Cos(float.DegreesToRadians(m_MaxVerticleAngleAllowed)))
            return;

        item.Rotation = Rotations.FromTo(item.Up, surface.Normal) * item.Rotation;
        item.RoundYaw();
    }

    private void MoveToCarryingPosition(Node item)
    {
        item.KillTweens();
        item.SetParent(m_ObjectHolder);
        item.MoveLocalTo(m_PositionOffset, CarryTweenSeconds);
        item.RotateLocalTo(Rotations.Euler(m_RotationOffset), CarryTweenSeconds);
    }
}
