using LarderLane.Game.Computer.Windows;
using static LarderLane.Content.Screens.Theme;

namespace LarderLane.Content.Screens.Computer;

/// <summary>The page of an app that has tabs.</summary>
public static class AppTabs
{
    /// <summary>A page, with the button on the tab bar that shows it.</summary>
    public static WindowTab Page(string name, Words title, Picture icon, Widget page) =>
        new() { TabName = name, m_Button = Tab(title, icon), Grow = 1, Children = [page] };

    /// <summary>A tab bar over the pages, with the first one open.</summary>
    public static TabManager Of(params WindowTab[] tabs)
    {
        var manager = new TabManager { Gap = 20, Children = [TabBar().As(out var bar)] };
        foreach (var tab in tabs)
        {
            bar.Add(tab.m_Button.Does(() => manager.OpenTab(tab.TabName)));
            manager.Add(tab);
        }

        manager.OpenTab(tabs[0].TabName);
        return manager;
    }
}
