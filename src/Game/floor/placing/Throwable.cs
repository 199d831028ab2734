using LarderLane.Game.State.Sounds;

namespace LarderLane.Game.Floor.Placing;

/// <summary>How hard an object leaves the player's hands when it is thrown, and how it lands: with a thud.</summary>
public sealed class Throwable : Component, IFixedUpdate
{
    /// <summary>A change of speed in one step that gravity and sliding never make, in metres a second.</summary>
    private const float Impact = 1.2f;

    /// <summary>The speed, in metres a second, that a hit takes away to be as loud as a box that is put down.</summary>
    private const float UsualImpact = 5;

    public required RigidBody m_Rigidbody { get; init; }
    public required float m_ForceForwards { get; init; }
    public required float m_ForceUpwards { get; init; }

    private bool m_Flying;
    private bool m_Landed;
    private Vector3 m_LastVelocity;

    /// <summary>The velocity before a hit that may still be going on.</summary>
    private Vector3? m_HitFrom;

    public void Throw(Vector3 direction)
    {
        m_Rigidbody.AddImpulse(direction * m_ForceForwards + Vector3.UnitY * m_ForceUpwards);
        (m_Flying, m_Landed, m_LastVelocity, m_HitFrom) = (true, false, m_Rigidbody.Velocity, null);
    }

    public void FixedUpdate()
    {
        if (!m_Flying)
            return;

        // Picked up again, or come to rest.
        if (m_Rigidbody.IsKinematic || !m_Rigidbody.IsAwake)
        {
            m_Flying = false;
            return;
        }

        var (before, velocity) = (m_LastVelocity, m_Rigidbody.Velocity);
        m_LastVelocity = velocity;

        // A hit is as loud as the speed that it takes away, and a box that comes down on an edge first is stopped
        // over two steps: the hit is heard after the second. The speed that the box keeps, as it slides or flies on
        // after glancing off something, makes no noise.
        if (m_HitFrom is { } hitFrom)
        {
            m_HitFrom = null;
            SFXManager.Instance.PlayDroppingBoxSFX(
                gain: Math.Clamp((velocity - hitFrom).Length() / UsualImpact, 0.2f, 1.25f));
        }
        else if ((velocity - before).Length() >= (m_Landed ? 2 * Impact : Impact))
        {
            // After the landing, only a real bounce is heard, and not every wobble as it tumbles to rest.
            (m_Landed, m_HitFrom) = (true, before);
        }
    }

    protected override void OnRecycle() => m_Flying = false;
}
