/*
 * Plays the menus, the settings and the quit dialog through a scripted player, then checks the
 * scene, the time scale, the money and the save file. Most tests run their games on one temporary
 * folder, so a second game started in the same test finds what the first one wrote, which is how a
 * restart is played out. InMenu begins at the main menu and InStore in the store, both on that
 * folder, while Enter clicks a button and waits for the scene it leads to. A first game has to be
 * disposed before a second is started on its files.
 */
using LarderLane.Content;
using LarderLane.Game;
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Placing;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.Shell.Menus;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Saves;
using LarderLane.Playtest;
using static LarderLane.Playtest.Playing.ScriptedPlayer;
using static LarderLane.Tests.Support.FloorMoves;
using Desk = LarderLane.Game.Computer.Seat.Computer;

namespace LarderLane.Tests.Game.Shell.Menus;

public sealed class MenuTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so no save gets from one test into another.
    /// </summary>
    private readonly TempFolder m_Folder = new();

    private string SaveFile => Path.Combine(m_Folder.Path, SaveManager.FileName);

    public void Dispose() => m_Folder.Dispose();

    [Fact]
    public void A_game_is_started_left_continued_and_replaced_only_after_a_question()
    {
        using var game = InMenu();
        // The folder is still empty here, so there is no game to continue.
        Assert.False(MainMenu.m_ContinueButton.IsShowing);
        Enter(game, () => MainMenu.m_NewGameButton, SceneNames.MainScene);
        float startingMoney = MoneyManager.Instance.Money;
        // Nothing saves this amount explicitly. Finding 777 again after Continue proves that the
        // pause menu's main menu button saved on its way out.
        MoneyManager.Instance.Money = 777;

        game.Player.Tap(Key.Escape);
        Assert.Equal(0, Time.Scale);
        Enter(game, () => PauseMenu.m_MainMenuButton, SceneNames.MainMenu);
        // With a save present, New Game only raises a question. Keeping the game must leave the
        // save alone, or Continue would not find 777 next.
        game.Player.Click(MainMenu.m_NewGameButton).Click(MainMenu.m_KeepGameButton);
        Enter(game, () => MainMenu.m_ContinueButton, SceneNames.MainScene);
        // The scale of 1 shows that the pause, which had set it to 0, does not carry over into the
        // scene loaded next.
        Assert.Equal((777, 1), (MoneyManager.Instance.Money, Time.Scale));

        game.Player.Tap(Key.Escape);
        Enter(game, () => PauseMenu.m_MainMenuButton, SceneNames.MainMenu);
        game.Player.Click(MainMenu.m_NewGameButton);
        Enter(game, () => MainMenu.m_StartOverButton, SceneNames.MainScene);
        Assert.Equal(startingMoney, MoneyManager.Instance.Money);
    }

    [Fact]
    public void Escape_closes_one_thing_at_a_time_and_the_host_hears_of_the_settings()
    {
        var host = new RecordingHost();
        using var game = InMenu(new Platform(m_Folder.Path) { HostActivity = host });
        var menu = MainMenu;
        game.Player.Click(menu.m_SettingsButton).Click(Settings.m_CloseButton).Click(menu.m_PrivacyButton)
            .Tap(Key.Escape).Click(menu.m_QuitButton);
        Enter(game, () => MainMenu.m_NewGameButton, SceneNames.MainScene);
        // The order counts as well as the values. Take(5) limits the check to what the main menu
        // sent first, so codes sent on entering the store do not matter here.
        Assert.Equal([0, 2, 0, 52, 23], host.Codes.Take(5));
        // With a host activity attached, the Quit click above leaves the request unset. Without
        // one the same click sets it, as the settings test below shows.
        Assert.False(game.Runtime.QuitRequested);

        // Three layers are open after these clicks: the pause menu, the settings and the language
        // list. Two taps must close only the upper two. If one tap closed more, the second would
        // resume the game and the scale below would be 1.
        game.Player.Tap(Key.Escape).Click(PauseMenu.m_SettingsButton).Click(Settings.m_LanguageSetting)
            .Tap(Key.Escape).Tap(Key.Escape);
        Assert.Equal([6, 5], host.Codes.TakeLast(2));
        Assert.Equal(0, Time.Scale);

        game.Player.Tap(Key.Escape);
        Assert.Equal((1, true), (Time.Scale, game.Runtime.Input.CapturePointer));
    }

    [Fact]
    public void The_game_cannot_be_resumed_between_its_save_and_the_main_menu()
    {
        using var game = TestGame.InStore();

        // The last Escape falls after the save but before the scene changes. If it resumed the
        // game, anything done from then on would be missing from the file.
        game.Player.Tap(Key.Escape).Click(PauseMenu.m_MainMenuButton).Tap(Key.Escape);

        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void The_pause_menu_does_not_open_over_a_screen_that_opens_in_the_same_frame()
    {
        using var game = TestGame.InStore();
        // The mouse press is posted rather than clicked, so that it is handled in the same frame
        // as the Escape that follows.
        game.Player.FaceComputer().Post(new(InputKind.KeyDown, Key.MouseLeft));

        game.Player.Tap(Key.Escape);

        bool seated = Scene.Get<Desk>().m_StandUpButton.IsShowing;
        // Sitting down at the computer does not pause, so a scale of 1 also rules out a pause menu
        // that opened and left time stopped.
        Assert.Equal((true, false, 1), (seated, PauseMenu.m_Menu.IsShowing, Time.Scale));
    }

    /// <summary>
    /// The cases differ in what the first Escape does: with a box being put down it only calls that
    /// off, with the other two it pauses at once.
    /// </summary>
    public enum InHand { Box, BoxBeingPutDown, Shelf }

    [Theory]
    [InlineData(InHand.Box)]
    [InlineData(InHand.BoxBeingPutDown)]
    [InlineData(InHand.Shelf)]
    public void Escape_pauses_with_anything_in_hand_once_it_has_taken_back_what_it_can(InHand held)
    {
        using var game = EmptyStore();
        if (held == InHand.Shelf)
            game.Player.Face(DisplayManager.Instance.Pieces[0].Node, distance: 1.6f).Press(ControlNames.Place);
        else
            game.PickUp(Staging.Box(Cereal));
        if (held == InHand.BoxBeingPutDown)
        {
            // Drop starts the placing and Escape takes it back without pausing. The box stays in
            // hand, so from here on this case runs like InHand.Box.
            game.Player.Press(ControlNames.Drop).Tap(Key.Escape);
            Assert.Equal((false, false), (PlayerObjectHolder.Instance.IsPlacing, PauseMenu.m_Menu.IsShowing));
        }

        game.Player.Tap(Key.Escape);
        Assert.Equal((true, 0), (PauseMenu.m_Menu.IsShowing, Time.Scale));
        game.Player.Tap(Key.Escape);
        Assert.Equal((false, 1), (PauseMenu.m_Menu.IsShowing, Time.Scale));
        // Pausing and resuming must not let go of what is held, so the interaction is still under
        // way.
        Assert.True(PlayerInteraction.Instance.InInteraction);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_pause_menu_saves_nothing_while_furniture_is_in_hand(bool counter)
    {
        using var game = EmptyStore();
        int shelves = DisplayManager.Instance.Pieces.Count;
        var piece = counter ? CheckoutManager.Instance.Pieces[0].Node : DisplayManager.Instance.Pieces[0].Node;
        game.Player.Face(piece, distance: 1.6f).Press(ControlNames.Place).Tap(Key.Escape);

        var menu = PauseMenu;
        // The || stops at the first true, so menu.Save() runs only when both buttons are disabled.
        // The result is false only if the buttons and a direct call all refuse.
        bool saves = menu.m_SaveButton.IsInteractable || menu.m_MainMenuButton.IsInteractable || menu.Save();
        Assert.Equal((false, true), (saves, menu.m_HandsFullText.IsShowing));

        // Escape resumes, Use sets the piece down, and the second Escape pauses again, this time
        // with free hands, so the save goes through.
        game.Player.Tap(Key.Escape).Press(ControlNames.Use).Tap(Key.Escape).Click(menu.m_SaveButton);
        Assert.False(menu.m_HandsFullText.IsShowing);
        game.Reload();
        // An unchanged number of shelves and an empty Repaired list show that the file was written
        // with the furniture back in place, not with a piece missing.
        Assert.Equal((shelves, 0), (DisplayManager.Instance.Pieces.Count, SaveManager.Instance.Repaired.Count));
    }

    [Fact]
    public void Settings_apply_at_once_and_outlast_a_restart_and_a_new_game()
    {
        // The block disposes the first game before the second one starts on the same folder.
        using (var first = InMenu())
        {
            var settings = Settings;
            first.Player.Click(MainMenu.m_SettingsButton).Click(settings.m_SoundSetting)
                .Choose(settings.m_LanguageSetting, 3).Choose(settings.m_LanguageSetting, 12)
                .Click(settings.m_CloseButton).Click(MainMenu.m_QuitButton);
            Assert.Equal(("tr", true), (first.Runtime.Strings.Selected.Code, first.Runtime.QuitRequested));
        }

        using var game = InMenu();
        // The file now exists but holds settings only, and that must not be offered as a game to
        // continue.
        Assert.False(MainMenu.m_ContinueButton.IsShowing);
        Enter(game, () => MainMenu.m_NewGameButton, SceneNames.MainScene);
        Assert.Equal(("tr", 0.5f), (game.Runtime.Strings.Selected.Code, MathF.Round(game.Runtime.MasterVolume, 2)));
    }

    [Fact]
    public void Settings_changed_in_the_main_menu_are_kept_when_the_window_is_closed_over_them()
    {
        using (var first = InMenu())
        {
            var settings = Settings;
            first.Player.Click(MainMenu.m_SettingsButton).Click(settings.m_SoundSetting)
                .Choose(settings.m_LanguageSetting, 3);
            // The settings are still open and m_CloseButton was not clicked, so keeping them
            // cannot depend on closing the screen. No question comes up either, as the quit is
            // granted at once.
            first.Runtime.AskToQuit();
            Assert.True(first.Runtime.QuitRequested);
        }

        using var game = InMenu();
        Assert.Equal(("fr", 0.5f), (game.Runtime.Strings.Selected.Code, MathF.Round(game.Runtime.MasterVolume, 2)));
        Assert.False(MainMenu.m_ContinueButton.IsShowing);
    }

    /// <summary>
    /// A stored -1 leaves the choice to the device: tr gives 12 and zh gives 0, while pl and sv
    /// both end at 2. A stored 8 wins over a tr device. A stored 13 gives 2, so it is neither used
    /// as it stands nor handled like -1, which would give 12.
    /// </summary>
    [Theory]
    [InlineData("tr", -1, 12)]
    [InlineData("zh", -1, 0)]
    [InlineData("pl", -1, 2)]
    [InlineData("sv", -1, 2)]
    [InlineData("tr", 8, 8)]
    [InlineData("tr", 13, 2)]
    public void The_stored_language_goes_before_that_of_the_device(string device, int stored, int selected)
    {
        // With $$ the single braces are plain JSON and only the double ones insert a value. The
        // file must be there before the game starts, since it is read on the way up.
        File.WriteAllText(SaveFile, $$"""{ "Quality": { "LanguageSetting": {{stored}} } }""");

        using var game = InMenu(new Device(m_Folder.Path, device));

        Assert.Equal(selected, game.Runtime.Strings.SelectedIndex);
        // The chosen index is also put into the settings, so a stored -1 does not stay -1.
        Assert.Equal(selected, SaveManager.Instance.Settings.LanguageSetting);
    }

    [Fact]
    public void A_save_that_fails_is_reported_and_neither_leaves_nor_replaces_the_game()
    {
        using var game = InMenu();
        Enter(game, () => MainMenu.m_NewGameButton, SceneNames.MainScene);
        MoneyManager.Instance.Money = 777;
        // Waiting for the saving text makes sure that 777 has been saved before the folder is made
        // unwritable.
        game.Player.Tap(Key.Escape).Click(PauseMenu.m_SaveButton).Find(() => PauseMenu.m_SavingText);
        using (m_Folder.Unwritable())
        {
            // Bytes that the file holds already are not written again, so only a change can fail to be saved.
            MoneyManager.Instance.Money = 778;
            game.Player.Click(PauseMenu.m_MainMenuButton).Find(() => TestScreen.SaveNotice);
            var saved = PauseMenu.m_SavingText;
            // Within gives a wrong scene change three seconds to happen, since checking once could
            // look too early.
            Assert.False(saved.IsShowing || game.Within(3, () => game.Runtime.Scene.Name == SceneNames.MainMenu));
        }

        // The game that a new one replaces is kept aside first, or not replaced.
        Time.Scale = 1;
        game.Runtime.LoadScene(SceneNames.MainMenu);
        game.Frames();
        // A directory under the name that the old save would be moved to makes keeping it aside
        // fail, while the rest of the folder stays writable.
        var obstacle = Directory.CreateDirectory(SaveFile + ".previous");
        game.Player.Click(MainMenu.m_NewGameButton).Click(MainMenu.m_StartOverButton);
        Assert.Contains("save.json.previous", game.Player.Find(() => TestScreen.SaveNotice).Value);
        Assert.False(game.Within(3, () => game.Runtime.Scene.Name == SceneNames.MainScene));
        obstacle.Delete();
        Enter(game, () => MainMenu.m_ContinueButton, SceneNames.MainScene);
        // The amount is 777 and not 778: the failed save left the last good file as it was, and so
        // did the refused new game.
        Assert.Equal(777, MoneyManager.Instance.Money);
    }

    [Fact]
    public void Quitting_asks_first_whenever_something_is_unsaved()
    {
        using (var untouched = InStore())
        {
            // Saving and reloading leaves nothing unsaved, so Quit goes through without a
            // question.
            untouched.SaveAndReload();
            untouched.Player.Tap(Key.Escape).Click(PauseMenu.m_QuitButton);
            Assert.True(untouched.Runtime.QuitRequested);
        }

        using (var game = InStore())
        {
            MoneyManager.Instance.Money = 321;
            game.Player.Tap(Key.Escape).Click(PauseMenu.m_QuitButton);
            Assert.Equal((false, true), (game.Runtime.QuitRequested, QuitDialog.m_Screen.IsShowing));

            // Escape takes back the question only, and the pause menu under it stays open.
            game.Player.Tap(Key.Escape);
            Assert.Equal((false, true), (QuitDialog.m_Screen.IsShowing, PauseMenu.m_Menu.IsShowing));
            // Enter answers the dialog by saving and quitting, which is why the next game finds
            // 321.
            game.Player.Click(PauseMenu.m_QuitButton).Tap(Key.Enter);
            Assert.True(game.Runtime.QuitRequested);
        }

        using var again = InStore();
        Assert.Equal(321, MoneyManager.Instance.Money);
    }

    [Fact]
    public void Closing_the_window_asks_too_and_cancelling_gives_the_game_back_as_it_was()
    {
        using var game = InStore();
        game.Runtime.Input.TouchMode = true;
        SettingsMenuManager.Instance.SetSensitivity(0.9f);

        game.Runtime.AskToQuit();
        // The question comes up in a frame and not within AskToQuit, so frames have to run before
        // it can be checked.
        game.Frames();
        var question = QuitDialog;
        Assert.Equal((0, true), (Time.Scale, question.m_Screen.IsShowing));
        game.Player.Click(question.m_CancelButton);
        Assert.Equal((1, false), (Time.Scale, question.m_Screen.IsShowing));
        Assert.True(PlayerTouchInput.ins.ShowControls);

        // The same hold is used by the closing save for furniture in hand. It disables saving and
        // quitting, but quitting without saving must stay possible, or the window could not be
        // closed.
        DayCycleManager.Instance.HoldClosingSave = true;
        game.Runtime.AskToQuit();
        Assert.False(game.Player.Find(() => question.m_SaveAndQuitButton).IsInteractable);
        game.Player.Click(question.m_QuitWithoutSavingButton);
        Assert.True(game.Runtime.QuitRequested);
        // No file at all is written, so the sensitivity changed above is dropped as well.
        Assert.False(File.Exists(SaveFile));
    }

    [Fact]
    public void Continue_loads_the_game_as_the_file_has_it_and_writes_nothing()
    {
        using (var game = InMenu())
        {
            Enter(game, () => MainMenu.m_NewGameButton, SceneNames.MainScene);
            MoneyManager.Instance.Money = 5;
            SaveManager.Instance.Save();
            // Two saves with different amounts are needed: the second moves the first aside, so
            // the file holds 6 and its .bak holds 5.
            MoneyManager.Instance.Money = 6;
            SaveManager.Instance.Save();
        }
        // A save made by Continue would replace the backup, so its time and its 5 would both
        // change.
        var written = File.GetLastWriteTimeUtc(SaveFile + ".bak");

        using (var game = InMenu())
            Enter(game, () => MainMenu.m_ContinueButton, SceneNames.MainScene);

        Assert.Equal(written, File.GetLastWriteTimeUtc(SaveFile + ".bak"));
        Assert.Contains("\"Money\": 5,", File.ReadAllText(SaveFile + ".bak"));
    }

    [Fact]
    public void The_player_is_told_of_a_damaged_save()
    {
        // The text is cut off and is not valid JSON. The game must still reach the main menu, with
        // a notice instead of an exception.
        File.WriteAllText(SaveFile, "{ rubbish");

        using var game = InMenu();

        Assert.Contains("could not be loaded", game.Player.Find(() => TestScreen.SaveNotice).Value);
    }

    /// <summary>
    /// The button comes as a function so that it is looked up at the click, in the scene of that
    /// moment. The frames after the scene change let the new scene settle before callers use its
    /// objects.
    /// </summary>
    private static void Enter(TestGame game, Func<Button> button, string scene)
    {
        game.Player.Click(button);
        game.Until(() => game.Runtime.Scene.Name == scene, 3);
        game.Frames();
    }

    private TestGame InStore() => TestGame.InStore(platform: new Platform(m_Folder.Path));

    /// <summary>
    /// The seed is fixed so that runs repeat. A caller that passes its own platform must base it on
    /// m_Folder, or SaveFile will not be the file that the game uses.
    /// </summary>
    private TestGame InMenu(Platform? platform = null) =>
        TestGame.Start(new GameSetup { Seed = 1, SkipOnboarding = true }, platform ?? new Platform(m_Folder.Path));

    private sealed class Device(string folder, string language) : Platform(folder)
    {
        public override string SystemLanguage => language;
    }
}
