namespace LarderLane.Game.Floor.Placing;

/// <summary>How hard an object leaves the player's hands when it is thrown.</summary>
public sealed class Throwable : Component
{
    public required RigidBody m_Rigidbody { get; init; }
    public required float m_ForceForwards { get; init; }
    public required float m_ForceUpwards { get; init; }

    public void Throw(Vector3 direction) =>
        m_Rigidbody.AddImpulse(direction * m_ForceForwards + Vector3.UnitY * m_ForceUpwards);
}
