/*
 * Holds the widgets of one hiring row; StaffItem fills the texts, hooks the two buttons and shows
 * either the hire button or the fire button with the hired mark.
 */
using LarderLane.Game.Computer.Lists;

namespace LarderLane.Game.Computer.Hiring;

/// <summary>The widgets that the rows of cashiers and restockers share.</summary>
public sealed class StaffCard : Widget
{
    public required Text m_NameText { get; init; }
    public required Text m_DailyWageText { get; init; }
    public required Text m_HiringCostText { get; init; }
    public required Requirement m_RequiredStoreLevelText { get; init; }
    public required Widget m_HiredMark { get; init; }
    public required Button m_HireButton { get; init; }
    public required Button m_FireButton { get; init; }
}
