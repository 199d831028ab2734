namespace LarderLane.Game.Computer.Windows;

/// <summary>The windows of the computer's apps and the tabs in them, for whoever opens one on purpose.</summary>
public sealed class ComputerApps : Component
{
    public required AppWindow m_Market { get; init; }
    public required AppWindow m_Furniture { get; init; }
    public required AppWindow m_Bills { get; init; }
    public required AppWindow m_Bank { get; init; }
    public required WindowTab m_Loans { get; init; }
    public required WindowTab m_Repayments { get; init; }
    public required AppWindow m_Licences { get; init; }
    public required AppWindow m_Expansion { get; init; }
    public required WindowTab m_StoreSections { get; init; }
    public required WindowTab m_Storage { get; init; }
    public required AppWindow m_Staff { get; init; }
    public required WindowTab m_Cashiers { get; init; }
    public required WindowTab m_Restockers { get; init; }
}
