namespace LarderLane.Game.Computer.Windows;

/// <summary>One page of a window with tabs.</summary>
public sealed class WindowTab : Widget
{
    public required string TabName { get; init; }

    /// <summary>The button that shows the page, and is marked while it does.</summary>
    public required Button m_Button { get; init; }
}
