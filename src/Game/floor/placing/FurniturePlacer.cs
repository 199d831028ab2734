using LarderLane.Game.State.Days;

namespace LarderLane.Game.Floor.Placing;

/// <summary>Moves one piece of furniture at a time, as a hologram that follows the player's aim.</summary>
public sealed class FurniturePlacer : Singleton<FurniturePlacer>, IUpdate
{
    private Vector3 m_Target;

    public required Node m_Camera { get; init; }
    public required float m_MaxRaycastDistanceForward { get; init; }
    public required float m_MaxRaycastDistanceDownward { get; init; }
    public required float m_MovingObjectSmoothness { get; init; }
    public required float m_ScalingDownAnimationTime { get; init; }
    public required LayerMask m_FurniturePlacingLayer { get; init; }

    public bool IsPlacing => CurrentPlacingMode is not null;

    /// <summary>That of the piece in hand.</summary>
    public FurniturePlacingMode? CurrentPlacingMode
    {
        get;
        private set
        {
            field = value;
            DayCycleManager.Instance.HoldClosingSave = IsPlacing;
        }
    }

    public void StartPlacingMode(FurniturePlacingMode placingMode)
    {
        if (IsPlacing)
            return;

        CurrentPlacingMode = placingMode;
        placingMode.Solid = false;
        PlacingRaycast(placingMode);
        placingMode.PlacingMode(true);
    }

    /// <summary>Sets the piece down, unless its spot is taken or does not suit it.</summary>
    public bool PlaceFurniture()
    {
        if (CurrentPlacingMode is not { } placingMode)
            return false;

        // A piece that is still gliding toward the aim must not be left in mid-air.
        placingMode.m_Furniture.Position = m_Target;
        if (!placingMode.AvailablePosition)
            return false;

        placingMode.PlacingMode(false);
        placingMode.Solid = true;
        CurrentPlacingMode = null;
        return true;
    }

    /// <summary>Lets the piece in hand shrink away into the pool. Nothing can touch or aim at it meanwhile.</summary>
    public void BoxUp()
    {
        if (CurrentPlacingMode?.m_Furniture is not { } piece)
            return;

        CurrentPlacingMode = null;
        piece.KillTweens();
        piece.ScaleTo(0, m_ScalingDownAnimationTime).OnComplete(() => Pool.Despawn(piece));
    }

    public void Rotate(bool clockvise) => CurrentPlacingMode?.m_Furniture.TurnOneDegree(clockvise);

    public void Update()
    {
        if (CurrentPlacingMode is not { } placingMode)
            return;

        PlacingRaycast(placingMode);
        placingMode.UpdateHologram();
    }

    private void PlacingRaycast(FurniturePlacingMode placingMode)
    {
        var (physics, tags) = (PhysicsWorld.Current, placingMode.m_PlacingTag);
        var end = m_Camera.Position + m_Camera.Forward * m_MaxRaycastDistanceForward;
        bool stands = tags.Contains(Tags.Floor) || tags.Contains(Tags.StorageFloor);
        var towardSurface = stands ? -Vector3.UnitY : Vector3.UnitY;
        var hit = physics.Raycast(m_Camera, m_MaxRaycastDistanceForward, m_FurniturePlacingLayer)
            ?? physics.Raycast(end, towardSurface, m_MaxRaycastDistanceDownward, m_FurniturePlacingLayer);

        placingMode.PlacedOnCorrectSurface = hit is { } surface && tags.Contains(surface.Node.Tag);
        var offset = placingMode.PlacedOnCorrectSurface ? Vector3.Zero : placingMode.m_PositionOffset;
        MoveFurniture(placingMode.m_Furniture, (hit?.Point ?? end) + offset);
    }

    private void MoveFurniture(Node piece, Vector3 targetPos)
    {
        m_Target = targetPos;
        piece.Approach(targetPos, m_MovingObjectSmoothness);
        piece.RoundYaw();
    }
}
