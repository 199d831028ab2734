/*
 * Spawns car colliders from one pooled template under this manager's own node, and returns them to
 * the pool when handed back.
 */
namespace LarderLane.Game.People.Traffic;

/// <summary>Lends the cars their colliders.</summary>
public sealed class CarColliderManager : Singleton<CarColliderManager>
{
    public required Template<Collider> m_CarColliderPrefab { get; init; }

    public Node SpawnCarCollider() => Pool.Spawn(m_CarColliderPrefab, Node).Node;

    public void DespawnCarCollider(Node carCollider) => Pool.Despawn(carCollider);
}
