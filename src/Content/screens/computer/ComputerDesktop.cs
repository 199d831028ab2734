/*
 * Lays out the computer's screen and gives the apps a way onto it. The constructor stacks the
 * wallpaper behind a column of workspace and task bar; the workspace holds the icon grid with the
 * windows over it. AddApp then creates a window, a desktop icon and a task button for a page, tied
 * together by the app's name. Handlers of Windows.OnWindowsChanged keep wallpaper, icons and task
 * buttons in step with the window in front. Components that need a node, here and in the apps, are
 * added to Node.
 */
using LarderLane.Content.Screens.Controls;
using LarderLane.Game.Computer.Windows;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.Shell.Hud;
using LarderLane.Game.Shell.Menus;
using static LarderLane.Content.Screens.Theme;

namespace LarderLane.Content.Screens.Computer;

/// <summary>What the computer's screen shows: wallpaper, app icons, windows and the task bar.</summary>
public sealed class ComputerDesktop
{
    public static readonly Vector2 LayoutSize = new(1920, 1080);

    /// <summary>
    /// Filled by DesktopIcon, one button per AddApp call, so the order of those calls is the order
    /// of the icons. With four columns, a fifth app starts the second row.
    /// </summary>
    private readonly Grid m_Icons = new() { Columns = 4, Gap = 20 };
    private readonly Row m_Tasks = new() { Gap = 8 };

    public ComputerDesktop(Node node)
    {
        // Node has to be set before Root is built, because TaskBar adds its components to it.
        Node = node;
        var wallpaper = new Image(Wallpaper.Picture) { Stretches = true };
        var workspace = new Stack { Grow = 1, Children = [m_Icons.At(Align.Start, Align.Start, 64), Windows] };
        Root = new Stack { Children = [wallpaper, new Column { Children = [workspace, TaskBar()] }] };

        // A window leaves only a rim of the desktop, which is not worth painting the wallpaper for at every scroll.
        Windows.OnWindowsChanged += () =>
        {
            // The assignment sets wallpaper and icons alike: both show only while no window is in
            // front. The next line reads the new value, so a plain dark sky colour stands in for
            // the hidden picture.
            wallpaper.Visible = m_Icons.Visible = Windows.FrontWindow is null;
            workspace.Background = wallpaper.Visible ? Color.Clear : Wallpaper.Sky.Darker(0.3f);
        };
    }

    /// <summary>Where the apps keep their components.</summary>
    public Node Node { get; }

    public Widget Root { get; }
    public ComputerOperatingSystem Windows { get; } = new() { Padding = 14 };

    public Button StandUpButton { get; } = TextButton(Skins.OnDark, Texts.Computer("standUp")).Padded(16, 0, 20, 0);

    /// <summary>Gives a page a window, an icon and a place on the task bar.</summary>
    public AppWindow AddApp(string name, Words title, Picture icon, Color color, Widget page)
    {
        // The name is the key by which the close button, the desktop icon and the task button find
        // the window, so it must equal WindowName and differ from app to app. The button is made
        // beforehand because both the window's field and its title bar need it.
        var close = IconButton(Icons.Close, Skins.OnDark, 52).Does(() => Windows.CloseApp(name));
        var window = Windows.Add(new AppWindow
        {
            WindowName = name,
            m_CloseButton = close,
            m_Icon = DesktopIcon(name, title, icon, color),
            m_Task = TaskButton(name, icon, color, out var openMark),
            Background = Palette.Cream,
            Color = Palette.Ink,
            CornerRadius = 20,
            BlocksInput = true,
            Children = [TitleBar(close, title, icon, color), new Stack { Grow = 1, Padding = 24, Children = [page] }],
        });
        // Each app adds its own handler. The mark shows that the window is visible, the selection
        // that it is the front one, so several apps can be marked while one is selected. Alpha is
        // used for the mark, which keeps its room in the button.
        Windows.OnWindowsChanged += () =>
        {
            openMark.Alpha = window.Visible ? 1 : 0;
            window.m_Task.Selected = Windows.FrontWindow == window;
        };
        return window;
    }

    /// <summary>
    /// The bar is rounded by 20 on all corners, like the window. A strip 20 high in the same colour
    /// fills the lower ones, so the bar meets the page in a straight edge.
    /// </summary>
    private static Stack TitleBar(Button close, Words title, Picture icon, Color color) => new()
    {
        Height = 76,
        Background = color,
        CornerRadius = 20,
        Color = Color.White,
        Children =
        [
            // Squares off the lower corners.
            new Widget { Height = 20, AlignY = Align.End, Background = color },
            new Row
            {
                Padding = (28, 0, 14, 0),
                Gap = 18,
                Children = [new Icon(icon, 38), Heading(title).Growing(), close],
            },
        ],
    };

    private Button DesktopIcon(string name, Words title, Picture icon, Color color)
    {
        var face = new Column
        {
            Gap = 14,
            Grow = 1,
            AlignY = Align.Start,
            Children = [Badge(icon, color, 132).Shadowed(14), Strong(title).Centered().Wrapping()],
        };
        // The face lies straight on the wallpaper, so the fill is fully transparent at rest and
        // turns whiter in steps: 0.45 under the pointer, 0.7 when pressed.
        var skin = new ButtonSkin(Color.White.WithAlpha(0), Palette.Ink) { Hovered = Color.White.WithAlpha(0.45f) };
        return m_Icons.Add(ButtonOf(skin with { Pressed = Color.White.WithAlpha(0.7f) }, face))
            .Sized(width: 236).Does(() => Windows.OpenApp(name))
            .Padded(8, 22).Rounded(CardRadius);
    }

    /// <summary>
    /// The mark is handed out because it sits inside the button's face, while AddApp has to change
    /// it when windows open or close.
    /// </summary>
    private Button TaskButton(string name, Picture icon, Color color, out Widget openMark)
    {
        openMark = new Widget { Width = 24, Height = 5, CornerRadius = 3, Background = Palette.Amber, Alpha = 0 };
        var face = new Column { Gap = 5, Children = [Badge(icon, color, 52), openMark] };
        var task = m_Tasks.Add(ButtonOf(Skins.OnDark with { Fill = Color.Clear }, face))
            .Does(() => Windows.OpenApp(name));
        task.Padding = (12, 8, 12, 3);
        task.SelectedSkin = Skins.OnDark;
        return task;
    }

    /// <summary>
    /// Builds the bar and also adds the components behind its texts to Node, so it is meant to run
    /// once per desktop. The out variables catch the text widgets in the middle of the layout for
    /// use below it.
    /// </summary>
    private Row TaskBar()
    {
        var tray = new Row
        {
            Gap = 12,
            Grow = 1,
            Justify = Align.End,
            Children =
            [
                new Icon(Icons.Star, 26).Colored(Palette.Amber),
                Body().As(out var level),
                Heading().Colored(BrightGreen).With(text => text.Margin = (20, 0)).As(out var balance),
                new Column
                {
                    Width = 140,
                    Children =
                    [
                        Heading().RightAligned().As(out var time),
                        Caption().RightAligned().Colored(Mist).As(out var date),
                    ],
                },
            ],
        };
        Node.Add(new StatusTray
        {
            m_BalanceText = balance,
            m_LevelText = level,
            m_LevelEntry = Texts.Computer("level"),
        });
        Node.Add(new TimeText { m_TimeText = time });
        Node.Add(new SystemDate { m_DateText = date });
        Node.Add(new KeyboardHint(Legend.KeyCap(ControlNames.Cancel).As(out var keyCap)));
        // The key cap goes in at index 0, ahead of the button's own label.
        StandUpButton.Insert(0, keyCap);
        return new Row
        {
            Height = 88,
            Padding = (14, 0, 28, 0),
            Background = Palette.Ink,
            Color = Color.White,
            Children = [new Row { Grow = 1, Children = [StandUpButton] }, m_Tasks, tray],
        };
    }
}
