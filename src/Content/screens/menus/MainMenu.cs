/*
 * Builds the main menu: a panel with the title and buttons, the question before a new game
 * overwrites the old one, and the loading screen. Add first creates MainMenuManager with its
 * widgets, since the buttons' actions are methods of that object, and wires and arranges them
 * afterwards. Choice, Panel, Question and Loading only lay out widgets, most of which the manager
 * already holds. All three layers share one canvas.
 */
using LarderLane.Game.Shell.Host;
using LarderLane.Game.Shell.Hud;
using LarderLane.Game.Shell.Menus;
using static LarderLane.Content.Screens.Theme;

namespace LarderLane.Content.Screens.Menus;

/// <summary>The title and its buttons beside the storefront, the overwrite question and the loading screen.</summary>
public static class MainMenu
{
    /// <summary>
    /// Internal so that other code can keep clear of the panel. Logo.Awning is drawn 640 wide to
    /// match.
    /// </summary>
    internal const float PanelWidth = 640;

    public static void Add(Node root, PublisherSettings publisher)
    {
        var node = root.AddChild("Main menu");
        // The two scrims are created empty here, because what goes into them needs the finished
        // manager.
        var menu = node.Add(new MainMenuManager
        {
            m_ContinueButton = Choice("continue", Icons.Play),
            m_NewGameButton = Choice("newGame", Icons.Store),
            m_SettingsButton = Choice("settings", Icons.Gear),
            MoreFunBtn = Choice("moreGames", Icons.Star).As(out var moreGames),
            m_PrivacyButton = Choice("privacy", Icons.Lock).As(out var privacy),
            m_QuitButton = Choice("quit", Icons.Power),
            m_Publisher = publisher,
            m_ApproveNewGameMenu = Scrim(),
            m_KeepGameButton = SecondaryButton(Texts.Menus("keepGame")),
            m_StartOverButton = DangerButton(Texts.Menus("startOver")),
            loadingSlider = Bar(Palette.Amber, height: 16).Sized(520).OnOwnQuad(),
            loading = Scrim().Filled(DeepGreen),
        });
        var date = node.Add(new SystemDate { m_DateText = Caption().Colored(Mint.WithAlpha(0.7f)) });

        // The column holds the manager's own buttons, each given its action here. A button added
        // to the manager but not to this list would not be on the panel.
        var buttons = new Column
        {
            Gap = 14,
            OwnQuad = true,
            Children =
            [
                menu.m_ContinueButton.Does(menu.Continue),
                menu.m_NewGameButton.Does(menu.TryNewGame),
                menu.m_SettingsButton.Does(menu.Settings),
                moreGames.Does(menu.MoreFunBtnClick),
                privacy.Does(menu.showYinsiDialog),
                menu.m_QuitButton.Does(menu.Quit),
            ],
        };
        // Fills the scrims now that the manager exists. The loading bar is the manager's own
        // slider, so the progress it sets shows up on this screen.
        menu.m_ApproveNewGameMenu.Add(Question(menu));
        menu.loading.Add(Loading(node, menu.loadingSlider));
        // The question and the loading screen come after the panel, which they have to cover.
        node.Add(new ScreenCanvas
        {
            Order = CanvasOrder.Menus,
            Children = [Panel(buttons, date.m_DateText), menu.m_ApproveNewGameMenu, menu.loading],
        });
    }

    /// <summary>
    /// The key names a text in the Menus table, so a new choice needs an entry there. Starting the
    /// content at the left keeps the icons of all the buttons in one line.
    /// </summary>
    private static Button Choice(string key, Picture icon) =>
        ButtonOf(Skins.OnDark, new Icon(icon, 34), Heading(Texts.Menus(key)))
            .Sized(height: 80).Padded(30, 0).Spaced(22)
            .With(button =>
            {
                button.Justify = Align.Start;
                button.SelectedSkin = Skins.Accent;
            });

    /// <summary>
    /// The two spacers share the free height, which keeps title and buttons in the middle and the
    /// date at the bottom. The side padding leaves 640 - 2 * 72 = 496, exactly the width of the
    /// wordmark.
    /// </summary>
    private static Column Panel(Widget buttons, Widget date) => new()
    {
        Width = PanelWidth,
        AlignX = Align.Start,
        Background = Palette.Green.Darker(0.12f),
        BackgroundBottom = DeepGreen.Darker(0.25f),
        Shadow = 24,
        Children =
        [
            new Image(Logo.Awning).Sized(PanelWidth),
            new Column
            {
                Grow = 1,
                Padding = (72, 0, 72, 36),
                Children =
                [
                    Spacer(),
                    new Image(Logo.Wordmark),
                    Paragraph(Texts.Menus("tagline")).Colored(Mint).With(text => text.Margin = (0, 14, 0, 52)),
                    buttons,
                    Spacer(),
                    date,
                ],
            },
        ],
    };

    /// <summary>
    /// Enter and Escape both keep the old game. Starting over gets no key here, so a hasty key
    /// press can't overwrite the save.
    /// </summary>
    private static Column Question(MainMenuManager menu) => Dialog(
        Icons.Warning, Title(Texts.Menus("overwriteTitle")), width: 820,
        Paragraph(Texts.Menus("overwrite")),
        ButtonRow(
            menu.m_KeepGameButton.Does(menu.DisapproveNewGame).WithKeys(Key.Enter, Key.Escape),
            menu.m_StartOverButton.Does(menu.NewGame)));

    /// <summary>
    /// The caption pulses between half and full opacity while the screen shows. The animation is a
    /// component, so it goes on the menu's node and not among the widgets.
    /// </summary>
    private static Column Loading(Node node, ProgressBar bar)
    {
        var caption = Body(Texts.Menus("loading")).Colored(Mint).OnOwnQuad();
        node.Add(new UIBreathAnimation { group = caption, index = 0, minAlpha = 0.5f, maxAlpha = 1, lerp = 0.5f });
        return new Column
        {
            OwnQuad = true,
            Gap = 32,
            Justify = Align.Center,
            AlignItems = Align.Center,
            Children = [new Image(Logo.Wordmark), bar, caption],
        };
    }
}
