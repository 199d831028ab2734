/*
 * Shows four sums as money through write-only properties. It neither calculates nor compares them,
 * so the caller has to keep total, received sum and change in step, and has to choose the colour
 * of the change itself.
 */
using LarderLane.Game.State;

namespace LarderLane.Game.People.Checkouts.Screens;

/// <summary>The register's display: what is due, what was handed over, and the change.</summary>
public sealed class CashRegisterScreen : Component
{
    public required Text m_TotalText { get; init; }
    public required Text m_ReceivedText { get; init; }
    public required Text m_CorrectChangeText { get; init; }
    public required Text m_ChangeText { get; init; }

    public float TotalText { set => m_TotalText.ShowMoney(value); }
    public float ReceivedText { set => m_ReceivedText.ShowMoney(value); }
    public float CorrectChangeText { set => m_CorrectChangeText.ShowMoney(value); }
    public float ChangeText { set => m_ChangeText.ShowMoney(value); }
    public Color ChangeTextColor { set => m_ChangeText.Color = value; }
}
