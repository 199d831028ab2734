namespace LarderLane.Game.Computer.Windows;

/// <summary>The computer's stack of windows. Several may be open, and the one opened last lies in front.</summary>
public sealed class ComputerOperatingSystem : Widget
{
    /// <summary>A window was opened, closed or brought to the front.</summary>
    public event Action? OnWindowsChanged;

    public BaseWindow? FrontWindow => m_AppWindows.LastOrDefault(window => window.Visible);

    private IEnumerable<BaseWindow> m_AppWindows => Children.OfType<BaseWindow>();

    public BaseWindow? GetAppWindowByName(string appName) =>
        m_AppWindows.FirstOrDefault(window => window.WindowName == appName);

    public void OpenApp(string appName)
    {
        if (GetAppWindowByName(appName) is not { } window)
            return;

        Add(window).Open();
        Restack();
    }

    public void CloseApp(string appName)
    {
        GetAppWindowByName(appName)?.Close();
        Restack();
    }

    // Windows cover one another wholly, so only the front one needs painting.
    private void Restack()
    {
        foreach (var window in m_AppWindows)
            (window.Alpha, window.TakesInput) = window == FrontWindow ? (1, true) : (0, false);
        OnWindowsChanged?.Invoke();
    }
}
