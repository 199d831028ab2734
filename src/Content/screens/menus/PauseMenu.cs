using LarderLane.Game.Shell.Hud;
using LarderLane.Game.Shell.Menus;
using static LarderLane.Content.Screens.Theme;

namespace LarderLane.Content.Screens.Menus;

/// <summary>The menu over the stopped store.</summary>
public static class PauseMenu
{
    public static void Add(Node root)
    {
        var saved = Chip(Strong(Texts.Menus("saved")), Palette.Green, Icons.Check).Named("Saved").Hidden();
        saved.Background = Mint;
        var screen = Scrim().Named("Pause menu");
        var node = root.AddChild("Pause menu");
        var menu = node.Add(new EscapeMenuManager { m_Menu = screen, m_SavingText = saved });
        node.Add(new ScreenCanvas { Order = CanvasOrder.Menus, Children = [screen] });

        // A double click saves once, so that the backup stays the save before.
        var saveOnce = new ButtonHandler { m_OnClick = () => menu.Save() };
        var buttons = new Column
        {
            Gap = 14,
            Children =
            [
                PrimaryButton(Texts.Menus("resume"), Icons.Play).Named("Resume").Does(menu.Continue)
                    .WithKeys(Key.Enter, Key.Escape),
                SecondaryButton(Texts.Menus("save"), Icons.Save).Named("Save").With(saveOnce.Watch),
                SecondaryButton(Texts.Menus("settings"), Icons.Gear).Named("Settings").Does(menu.Settings),
                SecondaryButton(Texts.Menus("mainMenu"), Icons.Home).Named("Main menu").Does(menu.MainMenu),
                SecondaryButton(Texts.Menus("quit"), Icons.Power).Named("Quit").Does(menu.Quit),
            ],
        };
        screen.Add(Dialog(Icons.Pause, Fact(Title(Texts.Menus("paused")), saved), width: 640, buttons));
        AddQuitQuestion(node);
    }

    // Over everything, since closing the window asks it wherever the player is.
    private static void AddQuitQuestion(Node node)
    {
        var question = node.Add(new QuitQuestion
        {
            m_Screen = Scrim().Named("Quit question"),
            m_SaveAndQuitButton = PrimaryButton(Texts.Menus("saveAndQuit"), Icons.Save).Named("Save and quit"),
            m_HandsFullText = Paragraph(Texts.Menus("handsFull")).Named("Hands full").Colored(Palette.Red),
        });
        var buttons = new Column
        {
            Gap = 14,
            Children =
            [
                question.m_SaveAndQuitButton.Does(question.SaveAndQuit).WithKeys(Key.Enter),
                DangerButton(Texts.Menus("quitUnsaved"), Icons.Power).Named("Quit without saving")
                    .Does(question.QuitWithoutSaving),
                SecondaryButton(Texts.Menus("cancel")).Named("Cancel quit").Does(question.Cancel).WithKeys(Key.Escape),
            ],
        };
        question.m_Screen.Add(Dialog(
            Icons.Power, Title(Texts.Menus("quitTitle")), width: 720,
            Paragraph(Texts.Menus("quitQuestion")), question.m_HandsFullText, buttons));
        node.Add(new ScreenCanvas { Order = CanvasOrder.Alerts, Children = [question.m_Screen] });
    }
}
