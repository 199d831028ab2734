using LarderLane.Game.State.Records;

namespace LarderLane.Game.People.Staff;

/// <summary>The figure of a hired cashier. The counter that it stands at does the work.</summary>
public sealed class Cashier : Component
{
    public required Animator m_Animator { get; init; }

    public int CashierID { get; set; } = CatalogueRecord.None;

    public void ScanAnimation() => m_Animator.SetTrigger("Scan");

    public void TakePaymentAnimation() => m_Animator.SetTrigger("Take Payment");
}
