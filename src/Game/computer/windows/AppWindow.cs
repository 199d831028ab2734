namespace LarderLane.Game.Computer.Windows;

/// <summary>The window of one app, with the buttons that open and close it.</summary>
public sealed class AppWindow : BaseWindow
{
    /// <summary>The app's icon on the desktop, which shows while no window is open.</summary>
    public required Button m_Icon { get; init; }

    /// <summary>The app's button on the task bar.</summary>
    public required Button m_Task { get; init; }

    public required Button m_CloseButton { get; init; }

    /// <summary>The button that opens it now: the icon if that can be seen, else the task bar's.</summary>
    public Button? Opener => m_Icon.IsShowing ? m_Icon : m_Task.IsShowing ? m_Task : null;
}
