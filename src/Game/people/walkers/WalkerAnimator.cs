namespace LarderLane.Game.People.Walkers;

/// <summary>Lets a figure's legs keep pace with its agent.</summary>
public abstract class WalkerAnimator : Component, IUpdate
{
    public required Animator m_Animator { get; init; }
    public required NavAgent m_Agent { get; init; }

    public void Update() => m_Animator.SetFloat("Speed", m_Agent.Velocity.Length());
}
