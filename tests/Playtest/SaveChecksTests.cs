/*
 * Pins down which damaged saves a playtest run counts as its own errors: those that its play
 * wrote, not those that it found in the folder. The tests put a save in place by writing the file
 * before the run starts, or through SaveManager once it is going, then load it and compare the
 * run's error count. The folder is shared by SavePath and the run's data directory, so the run
 * meets what the test wrote. The last test needs no run, and checks the round trip between the
 * game and its file.
 */
using LarderLane.Content;
using LarderLane.Game;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Saves;
using LarderLane.Playtest;
using LarderLane.Playtest.Campaign;

namespace LarderLane.Tests.Playtest;

public sealed class SaveChecksTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so every case starts from an empty folder.
    /// </summary>
    private readonly TempFolder m_Folder = new();

    private string SavePath => Path.Combine(m_Folder.Path, SaveManager.FileName);

    public void Dispose() => m_Folder.Dispose();

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_save_of_the_runs_own_play_that_loads_with_repairs_fails_it(bool ownSave, int failures)
    {
        // A level beyond the table stands for any value that play writes and loading takes for damage.
        string damaged = """{ "Progression": { "CurrentStoreLevel": 5000 } }""";
        if (!ownSave)
            File.WriteAllText(SavePath, damaged);

        using var run = new PlaytestRun(new RunSettings { DataDirectory = m_Folder.Path });
        using var game = run.Start(Staging.InStore(seed: 1));
        if (ownSave)
        {
            // The same level as in the damaged text, but now set by the run's own play and written
            // by its own save, so the repair on reload counts as one error.
            SaveManager.Instance.Progression.CurrentStoreLevel = 5000;
            Assert.True(SaveManager.Instance.Save());
            game.Reload();
        }

        Assert.Equal(failures, run.Errors);
    }

    [Theory]
    [InlineData("cut off")]
    [InlineData("a pipe")]
    [InlineData("missing")]
    public void A_save_that_the_folder_held_is_no_fault_of_the_run_even_where_its_backup_is_loaded_in_its_place(
        string save)
    {
        File.WriteAllText(SavePath + ".bak", """{ "Progression": { "CurrentDay": 4 } }""");
        if (save == "cut off")
            File.WriteAllText(SavePath, """{ "Progression": { "Curr""");
        if (save == "a pipe")
            Pipes.Make(SavePath);

        using var run = new PlaytestRun(new RunSettings { DataDirectory = m_Folder.Path });
        using var game = run.Start(Staging.InStore(seed: 1));
        // Day 4 stands only in the backup, so this proves that the backup was loaded. Without it,
        // a run that quietly began a new game would also show no errors.
        Assert.Equal(4, SaveManager.Instance.Progression.CurrentDay);
        game.Reload();
        Assert.Equal(0, run.Errors);

        // The play's own saves are held to the rule from then on.
        SaveManager.Instance.Progression.CurrentStoreLevel = 5000;
        Assert.True(SaveManager.Instance.Save());
        game.Reload();
        Assert.Equal(1, run.Errors);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void What_the_main_menu_writes_of_the_save_that_the_folder_held_is_that_save_still(
        bool newGame, int failures)
    {
        File.WriteAllText(SavePath, """{ "Progression": { "CurrentStoreLevel": 5000 } }""");
        using var run = new PlaytestRun(new RunSettings { DataDirectory = m_Folder.Path });
        using var game = run.Start(new GameSetup { Seed = 1, SkipOnboarding = true });

        // The settings menu stores its changes with the game that the menu loaded, or a new one.
        if (newGame)
            Assert.True(SaveManager.Instance.Clear());
        SaveManager.Instance.Settings.GameSound = 0.3f;
        Assert.True(SaveManager.Instance.SaveSettings());
        // Clearing drops the folder's save, so this level is the run's own and costs one error.
        // Without a new game the level comes from the file alone, and saving it again with another
        // sound volume does not make it the run's.
        if (newGame)
            SaveManager.Instance.Progression.CurrentStoreLevel = 5000;
        Assert.True(SaveManager.Instance.Save());
        game.Runtime.LoadScene(SceneNames.MainScene);
        game.Frames();

        Assert.Equal(failures, run.Errors);
    }

    [Fact]
    public void The_round_trip_fails_when_the_days_save_did_not_land()
    {
        using var game = TestGame.InStore(platform: new Platform(m_Folder.Path));
        Assert.True(SaveManager.Instance.Save());
        // Passes while file and game agree, which shows that the failure below comes from the
        // changed day alone.
        SaveRoundTrip.Check(game.Runtime);

        // The day moves on in memory only, so the file is now one day behind.
        DayCycleManager.Instance.CurrentDay++;
        var failure = Assert.Throws<InvalidDataException>(() => SaveRoundTrip.Check(game.Runtime));
        Assert.Contains("did not land", failure.Message);
    }
}
