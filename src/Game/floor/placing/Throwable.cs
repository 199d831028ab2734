using LarderLane.Game.State.Sounds;

namespace LarderLane.Game.Floor.Placing;

/// <summary>How hard an object leaves the player's hands when it is thrown, and how it lands: with a thud.</summary>
public sealed class Throwable : Component, IFixedUpdate
{
    /// <summary>A change of speed in one step that gravity and sliding never make, in metres a second.</summary>
    private const float Impact = 1.2f;

    /// <summary>The speed, in metres a second, at which it lands as loud as a box that is put down.</summary>
    private const float UsualImpact = 5;

    public required RigidBody m_Rigidbody { get; init; }
    public required float m_ForceForwards { get; init; }
    public required float m_ForceUpwards { get; init; }

    private bool m_Flying;
    private bool m_Landed;
    private Vector3 m_LastVelocity;

    public void Throw(Vector3 direction)
    {
        m_Rigidbody.AddImpulse(direction * m_ForceForwards + Vector3.UnitY * m_ForceUpwards);
        (m_Flying, m_Landed, m_LastVelocity) = (true, false, m_Rigidbody.Velocity);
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
        if ((velocity - before).Length() < (m_Landed ? 2 * Impact : Impact))
            return;

        // After the landing, only a real bounce is heard, and not every wobble as it tumbles to rest.
        m_Landed = true;
        SFXManager.Instance.PlayDroppingBoxSFX(gain: Math.Clamp(before.Length() / UsualImpact, 0.2f, 1.25f));
    }

    protected override void OnRecycle() => m_Flying = false;
}
