using LarderLane.Game.Computer.Windows;
using static LarderLane.Content.Screens.Theme;

namespace LarderLane.Content.Screens.Computer;

/// <summary>The page of an app that has tabs.</summary>
public static class AppTabs
{
    /// <summary>A tab bar over the pages, with the first one open. The buttons are named "Tab " and the name.</summary>
    public static TabManager Of(params (string Name, Words Title, Picture Icon, Widget Page)[] tabs)
    {
        var manager = new TabManager { Gap = 20, Children = [TabBar().As(out var bar)] };
        foreach (var (name, title, icon, page) in tabs)
        {
            var button = bar.Add(Tab(title, icon).Named($"Tab {name}").Does(() => manager.OpenTab(name)));
            manager.Add(new WindowTab { TabName = name, m_Button = button, Grow = 1, Children = [page] });
        }

        manager.OpenTab(tabs[0].Name);
        return manager;
    }
}
