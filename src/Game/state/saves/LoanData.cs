using LarderLane.Game.State.Records;

namespace LarderLane.Game.State.Saves;

/// <summary>The saved state of one loan offer.</summary>
public sealed class LoanData
{
    public int LoanID { get; set; } = CatalogueRecord.None;
    public int TermLength { get; set; } = -1;

    /// <summary>The instalments that have not been booked yet.</summary>
    public int RemainingPayments { get; set; } = -1;

    public bool Taken { get; set; }

    public void Reset()
    {
        TermLength = -1;
        RemainingPayments = -1;
        Taken = false;
    }
}
