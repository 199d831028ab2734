using LarderLane.Content.Screens.Dialogs;
using LarderLane.Content.Screens.Hud;
using LarderLane.Content.Screens.Menus;

namespace LarderLane.Content.Scenes.Shell;

/// <summary>Everything that lies over the picture of the store.</summary>
internal static class OverlaysSetup
{
    /// <returns>The read-outs' card, which the tutorial's markers keep off.</returns>
    public static Widget Add(Node root)
    {
        var readOuts = ReadOuts.Add(root);
        Banners.Add(root);
        SideNotices.Add(root);
        Banners.AddSaveNotices(root);
        PriceScreens.AddChangeNotice(root);
        PriceScreens.AddDialog(root);
        DayReport.Add(root);
        PauseMenu.Add(root);
        SettingsMenu.Add(root, isMenuScene: false);
        return readOuts;
    }
}
