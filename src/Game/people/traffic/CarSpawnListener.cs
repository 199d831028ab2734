namespace LarderLane.Game.People.Traffic;

/// <summary>Carries a collider along with its car for as long as that is on the road.</summary>
public sealed class CarSpawnListener : Component, ILateUpdate
{
    private Node m_Collider = null!;

    public void LateUpdate() => m_Collider.SetPose(Node.Position, Node.Rotation);

    protected override void OnEnable()
    {
        m_Collider = CarColliderManager.Instance.SpawnCarCollider();
        LateUpdate();
    }

    protected override void OnDisable()
    {
        if (CarColliderManager.Instance is { Node.ActiveInScene: true } manager)
            manager.DespawnCarCollider(m_Collider);
    }
}
