namespace LarderLane.Game.Computer.Loans;

/// <summary>Which of its three faces a loan offer shows.</summary>
public enum LoanStatus
{
    LOCKED,
    AVAILABLE,
    TAKEN,
}
