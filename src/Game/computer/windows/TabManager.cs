namespace LarderLane.Game.Computer.Windows;

/// <summary>Shows one of the tabs in it at a time.</summary>
public sealed class TabManager : Column
{
    public void OpenTab(string tabName)
    {
        foreach (var tab in Tree().OfType<WindowTab>())
            tab.Visible = tab.m_Button.Selected = tab.TabName == tabName;
    }
}
