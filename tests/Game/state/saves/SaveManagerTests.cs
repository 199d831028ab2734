/*
 * Tests the save manager by itself, added to a game without the store, in cycles of saving,
 * tampering with the folder and loading again. A using block around Load stands for one run of the
 * game, so a later block knows just what reached the disk. The tests fix the layout of the file,
 * the defaults for what is missing or wrong, and the part played by the backup and by files that
 * are set aside. Saves leads to the manager of the running game, so it belongs inside such a
 * block.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using LarderLane.Game.State.Saves;

namespace LarderLane.Tests.Game.State.Saves;

public sealed class SaveManagerTests : IDisposable
{
    private readonly TempFolder m_Folder = new();

    private static SaveManager Saves => SaveManager.Instance;
    private string SavePath => Path.Combine(m_Folder.Path, SaveManager.FileName);

    public void Dispose() => m_Folder.Dispose();

    /// <summary>
    /// Pins the names and order of the keys and the shape of nested values, so that a renamed
    /// member or a changed converter is noticed before it makes existing saves unreadable.
    /// </summary>
    [Fact]
    public void The_file_has_seven_keys_and_comes_back_the_same()
    {
        using (Load())
        {
            Saves.Progression.ComputerTransform = new(new(1, 2, 3), Quaternion.Identity);
            Saves.Progression.DisplayDatas.Add(new() { FurnitureID = 1, DisplaySlots = [new(4, 1.5f)] });
            Saves.Expenses.Bills.Add(new() { Amount = 3, PaymentType = PlayerPaymentType.BILL });
            Saves.Price.Prices.Add(new(7, 2.25f));
            // One value goes into several records first, so that the checks below see filled lists
            // and not empty ones.
            Assert.True(Saves.Save());
        }

        string text = File.ReadAllText(SavePath);
        var file = JsonNode.Parse(text)!.AsObject();
        Assert.Equal(["Progression", "Quality", "Onboarding", "Price", "Expenses", "Employees", "Storage"],
            file.Select(member => member.Key));
        // ToJsonString writes without indentation, so these comparisons do not depend on how the
        // file is laid out.
        Assert.Equal("""{"Position":{"x":1,"y":2,"z":3},"Rotation":{"x":0,"y":0,"z":0,"w":1}}""",
            file["Progression"]!["ComputerTransform"]!.ToJsonString());
        // A slot of one unit of product 4 at 1.5 is written as two maps that share the product ID
        // as their key.
        Assert.Equal("""[{"Products":{"4":1},"ProductPrice":{"4":1.5}}]""",
            file["Progression"]!["DisplayDatas"]![0]!["DisplaySlots"]!.ToJsonString());
        Assert.Equal("""[{"Date":0,"Amount":3,"PaymentType":1,"LatePaymentFee":0}]""",
            file["Expenses"]!["Bills"]!.ToJsonString());

        // Loading and saving without a change must give the same text to the last character, which
        // would fail if a member were lost or written differently after loading.
        using (Load())
            Saves.Save();
        Assert.Equal(text, File.ReadAllText(SavePath));
    }

    [Fact]
    public void What_the_file_lacks_or_gets_wrong_keeps_its_default()
    {
        // One kind of damage for each level: a value of the wrong type, a null list, a bad element
        // within a list, a number out of range, and a record that is a list.
        File.WriteAllText(SavePath, """
            { "Progression": { "Money": "lots", "CurrentDay": 9, "BoxDatas": null, "UnlockedLicenses": [1, {}, 3] },
              "Quality": { "GameSound": 7 }, "Price": [] }
            """);
        using var game = Load();

        Assert.True(Saves.HasSave);
        // Money falls back to 50, while the day beside it is kept: an error costs its own member
        // and not the whole record.
        Assert.Equal((50, 9), (Saves.Progression.Money, Saves.Progression.CurrentDay));
        Assert.Equal([1, 3], Saves.Progression.UnlockedLicenses);
        Assert.Empty(Saves.Progression.BoxDatas);
        // A volume of 7 comes back as 1, and the sensitivity that the file does not mention has
        // its default of 0.5.
        Assert.Equal((1, 0.5f), (Saves.Settings.GameSound, Saves.Settings.MouseSensitivity));
        Assert.Contains(game.Messages, message => message.Contains("Money"));
    }

    [Fact]
    public void Clearing_leaves_only_the_settings()
    {
        using (Load())
        {
            (Saves.Progression.Money, Saves.Settings.GameSound) = (7, 0.25f);
            Saves.Save();
            Saves.Clear();
            // Clearing takes effect in memory at once; the next run checks that it also reached
            // the disk.
            Assert.Equal((false, 50), (Saves.HasSave, Saves.Progression.Money));
        }

        using (Load())
            Assert.Equal((false, 50, 0.25f), (Saves.HasSave, Saves.Progression.Money, Saves.Settings.GameSound));
    }

    /// <summary>
    /// Besides text that cannot be parsed, these cases hold valid JSON without a usable store:
    /// another root type, a doubled key, an empty or absent Progression, or one spelled in lower
    /// case.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{ "Progression": { "Money": 2""")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("\0\u00ff\u0001rubbish")]
    [InlineData("""{ "Progression": {}, "Progression": {} }""")]
    [InlineData("{}")]
    [InlineData("""{ "Progression": {} }""")]
    [InlineData("""{ "progression": { "Money": 7 }, "Quality": {} }""")]
    [InlineData("""{ "Quality": {}, "Expenses": { "Bills": [] } }""")]
    public void An_unreadable_file_is_set_aside_and_the_save_before_it_is_loaded(string damage)
    {
        // The second save turns the first into the backup, so money of 1 below proves that the
        // backup was loaded, and 2 would mean the save.
        SaveWithMoney(1, 2);
        File.WriteAllText(SavePath, damage);

        using (Load())
            Assert.Equal((SafeFile.Outcome.RestoredFromBackup, 1), (Saves.LoadOutcome, Saves.Progression.Money));
        // The restored game must have been written back, so the next run finds a sound save and
        // has nothing more to tell.
        using (Load())
            Assert.Equal((SafeFile.Outcome.Fine, 1), (Saves.LoadOutcome, Saves.Progression.Money));
        Assert.Equal(damage, File.ReadAllText(SavePath + ".damaged-1"));
    }

    [Theory]
    [InlineData("a link to a folder", SaveManager.FileName, SafeFile.Outcome.RestoredFromBackup)]
    [InlineData("a pipe", SaveManager.FileName, SafeFile.Outcome.RestoredFromBackup)]
    [InlineData("a link to a pipe", SaveManager.FileName, SafeFile.Outcome.RestoredFromBackup)]
    [InlineData("a pipe", SaveManager.FileName + ".bak", SafeFile.Outcome.Lost)]
    public void What_is_no_file_is_set_aside_unopened_and_saves_go_on(string what, string name, SafeFile.Outcome told)
    {
        SaveWithMoney(1, 2);
        // Frees the name for what Put creates. In the last case the backup goes as well, which
        // leaves no game to load, hence Lost.
        File.Delete(SavePath);
        if (name != SaveManager.FileName)
            File.Delete(SavePath + ".bak");
        Put(what, Path.Combine(m_Folder.Path, name));

        // A pipe that nobody writes to would block a reader, so a quick load shows that it was not
        // opened.
        var clock = Stopwatch.StartNew();
        using (Load())
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5), $"Loading took {clock.Elapsed}");
            Assert.Equal(told, Saves.LoadOutcome);
            // Two saves, because the second also has to replace the backup, whose name may have
            // been the one blocked.
            SaveWithMoneyInPlace(3);
            SaveWithMoneyInPlace(4);
        }

        using (Load())
            Assert.Equal((SafeFile.Outcome.Fine, 4), (Saves.LoadOutcome, Saves.Progression.Money));
        // Path.Exists is used because what was set aside may be a pipe or a link to a folder and
        // not a regular file.
        Assert.True(Path.Exists(Path.Combine(m_Folder.Path, name + ".damaged-1")));
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a link to a folder")]
    [InlineData("a pipe")]
    [InlineData("a file")]
    public void Nothing_at_the_temporary_name_stops_a_save(string what)
    {
        Put(what, SavePath + ".tmp");
        SaveWithMoney(1, 2);

        using (Load())
            Assert.Equal(2, Saves.Progression.Money);
        // Directory.Exists follows links, so both folder cases must still be in place after the
        // saves; for the other two it just says that no folder is there.
        Assert.Equal(what.Contains("folder"), Directory.Exists(SavePath + ".tmp"));
    }

    [Fact]
    public void No_damaged_file_is_ever_overwritten()
    {
        // Two rounds with both files unreadable. The second must find new names for what it sets
        // aside, or it would overwrite the first.
        foreach (string damage in new[] { "first", "second" })
        {
            File.WriteAllText(SavePath, damage);
            File.WriteAllText(SavePath + ".bak", damage + " backup");
            using (Load())
                Assert.Equal((SafeFile.Outcome.Lost, false), (Saves.LoadOutcome, Saves.HasSave));
            SaveWithMoney(1, 2);
        }

        // Compared by content, since the names under which they are kept do not matter here.
        Assert.Equal(["first", "first backup", "second", "second backup"],
            Directory.GetFiles(m_Folder.Path, "*damaged*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_failed_write_is_reported_and_leaves_the_old_save()
    {
        SaveWithMoney(1);
        using (Load())
        {
            List<SafeFile.Failure> failures = [];
            Saves.OnSaveFailed += failures.Add;
            Saves.OnClearFailed += failures.Add;
            // The change gives the save something new to write; an unchanged game might not touch
            // the disk.
            Saves.Progression.Money = 2;
            // The tuple is evaluated from left to right: the save fails, then clearing fails, and
            // the old game must still count as present.
            using (m_Folder.Unwritable())
                Assert.Equal((false, false, true), (Saves.Save(), Saves.Clear(), Saves.HasSave));
            var failure = new SafeFile.Failure(SafeFile.Fault.Other, SaveManager.FileName);
            // One failure from each event, both naming the save file.
            Assert.Equal([failure, failure], failures);
        }

        using (Load())
            Assert.Equal(1, Saves.Progression.Money);
    }

    [Fact]
    public void The_backup_holds_the_game_before_the_last_change_however_often_it_is_saved_unchanged()
    {
        // The first save of 2 makes 1 the backup. Saving 2 again, here and in the next run, must
        // not push 1 out, or save and backup would hold the same game.
        SaveWithMoney(1, 2, 2);
        using (Load())
            Saves.Save();

        using (Load())
            Assert.Equal(2, Saves.Progression.Money);
        // With the save gone, the backup shows what it holds: 1.
        File.Delete(SavePath);
        using (Load())
            Assert.Equal((SafeFile.Outcome.FoundOnlyBackup, 1), (Saves.LoadOutcome, Saves.Progression.Money));
        using (Load())
            Assert.Equal((SafeFile.Outcome.Fine, 1), (Saves.LoadOutcome, Saves.Progression.Money));
    }

    [Fact]
    public void Clearing_keeps_the_game_that_it_forgets()
    {
        SaveWithMoney(7);
        using (Load())
        {
            Saves.Clear();
            SaveWithMoneyInPlace(8);
            Saves.Clear();
            SaveWithMoneyInPlace(9);
        }

        // Searches the files under any name. The 8 was cleared and then followed by a new game of
        // 9, so it survives only if clearing put it aside.
        var kept = Directory.GetFiles(m_Folder.Path).Select(File.ReadAllText).ToList();
        Assert.Contains(kept, text => text.Contains("\"Money\": 8"));
    }

    [Fact]
    public void Clearing_keeps_the_backup_when_the_save_itself_is_gone()
    {
        // Leaves 5 in the save and 4 in the backup; deleting the save then makes the backup the
        // last trace of a game.
        SaveWithMoney(4, 5);
        File.Delete(SavePath);
        using (Load())
        {
            // As on a full disk, where neither the restored save nor its copy could be written.
            File.Delete(SavePath);
            Directory.GetFiles(m_Folder.Path, "*.restored-*").ToList().ForEach(File.Delete);
            Assert.True(Saves.Clear());
            // Two saves, since the second replaces the backup. The 4 is still found afterwards
            // only if Clear moved it out of the way first.
            SaveWithMoneyInPlace(8);
            SaveWithMoneyInPlace(9);
        }

        var kept = Directory.GetFiles(m_Folder.Path).Select(File.ReadAllText).ToList();
        Assert.Contains(kept, text => text.Contains("\"Money\": 4"));
    }

    [Fact]
    public void A_number_gone_wrong_in_play_costs_only_that_number()
    {
        using (Load())
        {
            (Saves.Progression.Money, Saves.Progression.CurrentDay) = (float.NaN, 4);
            // NaN must not make the save fail; it is the load that puts the default of 50 in its
            // place and keeps the day.
            Assert.True(Saves.Save());
        }

        using (Load())
            Assert.Equal((50, 4), (Saves.Progression.Money, Saves.Progression.CurrentDay));
    }

    /// <summary>Puts something at the path that is not what it seems.</summary>
    private void Put(string what, string path)
    {
        string folder = Path.Combine(m_Folder.Path, "elsewhere");
        // Made in each case, though just the links lead there. The inner directory makes the
        // target non-empty.
        Directory.CreateDirectory(Path.Combine(folder, "inside"));
        switch (what)
        {
            case "a folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "a link to a folder":
                File.CreateSymbolicLink(path, folder);
                break;
            case "a pipe":
                Pipes.Make(path);
                break;
            case "a link to a pipe":
                Pipes.Make(Path.Combine(folder, "pipe"));
                File.CreateSymbolicLink(path, Path.Combine(folder, "pipe"));
                break;
            // Whatever other word is given stands for a plain file, with text that is no JSON.
            default:
                File.WriteAllText(path, "half a sa");
                break;
        }
    }

    private TestGame Load() => TestGame.With(root => root.Add(new SaveManager()), new Platform(m_Folder.Path));

    /// <summary>
    /// For use inside a Load block: it saves in the running game, where SaveWithMoney would start
    /// another.
    /// </summary>
    private static void SaveWithMoneyInPlace(float balance)
    {
        Saves.Progression.Money = balance;
        Assert.True(Saves.Save());
    }

    /// <summary>
    /// Starts a run of its own and saves once for each balance, so SaveWithMoney(1, 2) leaves 2 in
    /// the save and 1 in the backup.
    /// </summary>
    private void SaveWithMoney(params float[] balances)
    {
        using var game = Load();
        foreach (float balance in balances)
        {
            Saves.Progression.Money = balance;
            Saves.Save();
        }
    }
}
