using LarderLane.Game.People.Walkers;

namespace LarderLane.Game.People.Restockers;

/// <summary>Lets a restocker's figure walk, carry a box and fill a slot from it.</summary>
public sealed class RestockerAnimationController : WalkerAnimator
{
    public bool Carrying
    {
        set => m_Animator.SetBool("Carrying Box", value);
    }

    public bool Shelving
    {
        set => m_Animator.SetBool("Shelving", value);
    }
}
