using LarderLane.Content.Screens.Dialogs;
using LarderLane.Content.Screens.Hud;
using LarderLane.Content.Screens.Menus;

namespace LarderLane.Content.Scenes.Shell;

/// <summary>Everything that lies over the picture of the store.</summary>
internal static class OverlaysSetup
{
    public static void Add(Node root)
    {
        ReadOuts.Add(root);
        Banners.Add(root);
        SideNotices.Add(root);
        Banners.AddSaveNotices(root);
        PriceScreens.AddChangeNotice(root);
        PriceScreens.AddDialog(root);
        DayReport.Add(root);
        PauseMenu.Add(root);
        SettingsMenu.Add(root, isMenuScene: false);
    }
}
