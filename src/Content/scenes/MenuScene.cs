/*
 * Assembles the menu from a save manager, a backdrop, panels and sound. The save manager is added
 * first, ahead of the menus and the save notices, which are told the main panel's width so that
 * they can stand beside it.
 */
using LarderLane.Content.Scenes.Place;
using LarderLane.Content.Scenes.Shell;
using LarderLane.Content.Screens.Hud;
using LarderLane.Content.Screens.Menus;
using LarderLane.Game.State.Saves;

namespace LarderLane.Content.Scenes;

/// <summary>The main menu, in front of the store.</summary>
public static class MenuScene
{
    public static void Build(Node root, GameSetup setup)
    {
        root.AddChild("Records").Add(new SaveManager());
        BackdropSetup.Add(root);
        MainMenu.Add(root, setup.Publisher);
        PromotionCard.Add(root);
        SettingsMenu.Add(root, isMenuScene: true);
        Banners.AddSaveNotices(root, besidePanel: MainMenu.PanelWidth);
        SoundSetup.Add(root);
    }
}
