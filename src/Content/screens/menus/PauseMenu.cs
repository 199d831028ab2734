/*
 * Builds the pause menu and, on a canvas of its own, the question asked before quitting. In both,
 * the component is created first with an empty scrim and its widgets, then the buttons get its
 * methods as actions, and last the dialog is put into the scrim. The pause menu lies on the Menus
 * canvas and the question on Alerts.
 */
using LarderLane.Game.Shell.Hud;
using LarderLane.Game.Shell.Menus;
using static LarderLane.Content.Screens.Theme;

namespace LarderLane.Content.Screens.Menus;

/// <summary>The menu over the stopped store.</summary>
public static class PauseMenu
{
    public static void Add(Node root)
    {
        // Hidden until EscapeMenuManager, which holds it as m_SavingText, shows it beside the
        // title.
        var saved = Chip(Strong(Texts.Menus("saved")), Palette.Green, Icons.Check).Hidden();
        saved.Background = Mint;
        var screen = Scrim();
        var node = root.AddChild("Pause menu");
        // The screen is still empty at this point; the dialog is added further down, once the
        // buttons have their actions.
        var menu = node.Add(new EscapeMenuManager
        {
            m_Menu = screen,
            m_SavingText = saved,
            m_ResumeButton = PrimaryButton(Texts.Menus("resume"), Icons.Play),
            m_SaveButton = SecondaryButton(Texts.Menus("save"), Icons.Save),
            m_SettingsButton = SecondaryButton(Texts.Menus("settings"), Icons.Gear),
            m_MainMenuButton = SecondaryButton(Texts.Menus("mainMenu"), Icons.Home),
            m_QuitButton = SecondaryButton(Texts.Menus("quit"), Icons.Power),
            m_HandsFullText = Paragraph(Texts.Menus("handsFull")).Colored(Palette.Red).Hidden(),
        });
        node.Add(new ScreenCanvas { Order = CanvasOrder.Menus, Children = [screen] });

        // A double click saves once, so that the backup stays the save before.
        var saveOnce = new ButtonHandler { m_OnClick = () => menu.Save() };
        // Escape resumes, as does Enter. Saving is the one button that goes through
        // saveOnce.Watch; giving it a plain Does like the rest would let each click of a double
        // click save.
        var buttons = new Column
        {
            Gap = 14,
            Children =
            [
                menu.m_ResumeButton.Does(menu.Continue).WithKeys(Key.Enter, Key.Escape),
                menu.m_SaveButton.With(saveOnce.Watch),
                menu.m_SettingsButton.Does(menu.Settings),
                menu.m_MainMenuButton.Does(menu.MainMenu),
                menu.m_QuitButton.Does(menu.Quit),
            ],
        };
        // The hands-full text starts hidden and sits right above the buttons, and the saved mark
        // shares the line of the title.
        screen.Add(Dialog(
            Icons.Pause, Fact(Title(Texts.Menus("paused")), saved), width: 640, menu.m_HandsFullText, buttons));
        // Kept out of the pause menu's screen, so that the question can show while that menu is
        // closed.
        AddQuitQuestion(node);
    }

    // Over everything, since closing the window asks it wherever the player is.
    private static void AddQuitQuestion(Node node)
    {
        var question = node.Add(new QuitQuestion
        {
            m_Screen = Scrim(),
            m_SaveAndQuitButton = PrimaryButton(Texts.Menus("saveAndQuit"), Icons.Save),
            m_QuitWithoutSavingButton = DangerButton(Texts.Menus("quitUnsaved"), Icons.Power),
            m_CancelButton = SecondaryButton(Texts.Menus("cancel")),
            m_HandsFullText = Paragraph(Texts.Menus("handsFull")).Colored(Palette.Red),
        });
        // Enter takes the choice that keeps progress and Escape backs out. Quitting without saving
        // gets no key here, so it takes a deliberate press of the button.
        var buttons = new Column
        {
            Gap = 14,
            Children =
            [
                question.m_SaveAndQuitButton.Does(question.SaveAndQuit).WithKeys(Key.Enter),
                question.m_QuitWithoutSavingButton.Does(question.QuitWithoutSaving),
                question.m_CancelButton.Does(question.Cancel).WithKeys(Key.Escape),
            ],
        };
        question.m_Screen.Add(Dialog(
            Icons.Power, Title(Texts.Menus("quitTitle")), width: 720,
            Paragraph(Texts.Menus("quitQuestion")), question.m_HandsFullText, buttons));
        // The Alerts canvas rather than Menus, which the pause menu itself uses.
        node.Add(new ScreenCanvas { Order = CanvasOrder.Alerts, Children = [question.m_Screen] });
    }
}
