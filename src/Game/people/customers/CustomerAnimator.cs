using LarderLane.Game.People.Walkers;

namespace LarderLane.Game.People.Customers;

/// <summary>Turns what a customer does into the parameters of the figure's animator.</summary>
public sealed class CustomerAnimator : WalkerAnimator
{
    private bool m_Bending;

    // The heights above the floor from which a slot is reached up to, reached for, and bent down to.
    public required float m_MinimumHeightForHighDisplay { get; init; }
    public required float m_MinimumHeightForMediumDisplay { get; init; }
    public required float m_MinimumHeightForMediumLowDisplay { get; init; }

    public bool Shopping
    {
        set => m_Animator.SetBool("Shopping", value);
    }

    public void HandPayment(bool play) => m_Animator.SetBool("Handing Money", play);

    public void ExpensiveProduct() => m_Animator.SetTrigger("Expensive Product");

    public void LookForProduct() => m_Animator.SetTrigger("Looking For Product");

    public void PickUpProductFromDisplay(float displayHeight)
    {
        bool low = displayHeight < m_MinimumHeightForMediumLowDisplay;
        m_Animator.SetTrigger(displayHeight >= m_MinimumHeightForHighDisplay ? "PickUpProduct_High"
            : low ? "PickUpProduct_Low"
            : "PickUpProduct_Medium");
        if (!low && displayHeight < m_MinimumHeightForMediumDisplay && !m_Bending)
            m_Animator.SetTrigger("Bend Down");
        m_Bending = true;
    }

    /// <summary>Ends the picking at one slot.</summary>
    public void FinishAnimation()
    {
        m_Animator.SetTrigger("Stand Up");
        m_Animator.SetTrigger("Finish Animation");
        m_Bending = false;
    }

    protected override void OnRecycle() => m_Bending = false;
}
