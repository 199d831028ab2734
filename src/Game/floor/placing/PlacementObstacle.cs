using LarderLane.Game.Floor.Interactions;

namespace LarderLane.Game.Floor.Placing;

/// <summary>A zone where no furniture may stand. It exists only while a piece is being moved.</summary>
public sealed class PlacementObstacle : Component
{
    public bool m_UseCollider { get; init; } = true;
    public required Node m_ObctacleCollider { get; init; }
    public required Node m_ObctacleCanvas { get; init; }

    public void EnableObstacle(bool enable)
    {
        m_ObctacleCanvas.Active = enable;
        m_ObctacleCollider.Active = enable && m_UseCollider;
    }

    protected override void OnCreate() => EnableObstacle(false);

    protected override void OnEnable() => Scene.Find<PlayerInteraction>()?.onStartedMovingFurniture += EnableObstacle;

    protected override void OnDisable() => Scene.Find<PlayerInteraction>()?.onStartedMovingFurniture -= EnableObstacle;
}
