/*
 * Damages a save and checks that the game still loads, plays and saves. Each test starts from the
 * save of a busy store or from a few lines of JSON, edits the tree, writes it to the test's folder
 * and loads a game from there. What is then checked is the repaired state, the text of the file,
 * and the copies kept of damaged files. Games on one folder follow each other, each disposed
 * before the next is loaded.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using LarderLane.Content.Data;
using LarderLane.Content.Scenes;
using LarderLane.Game.Computer.Ordering;
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Pieces;
using LarderLane.Game.Floor.Racks;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Levels;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.State.Prices;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;
using LarderLane.Game.State.Tutorial;
using LarderLane.Playtest;

namespace LarderLane.Tests.Game.State.Saves;

public sealed class DamagedSaveTests : IDisposable
{
    /// <summary>
    /// A new folder for each test, since xUnit creates the class anew each time. Save, reloads and
    /// kept copies all live in it.
    /// </summary>
    private readonly TempFolder m_Folder = new();

    /// <summary>
    /// Read through the current manager on each use, so after a reload it gives the newly loaded
    /// data.
    /// </summary>
    private static SaveManager.ProgressionContainer Saved => SaveManager.Instance.Progression;
    private string SavePath => Path.Combine(m_Folder.Path, SaveManager.FileName);

    public void Dispose() => m_Folder.Dispose();

    [Theory]
    [Trait("Speed", "Slow")]
    [InlineData("null")]
    [InlineData("\"text\"")]
    [InlineData("1e300")]
    [InlineData("999999999")]
    [InlineData("-7")]
    public void No_single_value_can_break_the_game(string nonsense)
    {
        var sound = SaveOfABusyStore();
        // Paths that differ only in their numbers count as one place, so of BoxDatas[0].ProductID
        // and BoxDatas[1].ProductID just the first is damaged. This keeps the number of days
        // played in bounds. The index is the value's position in the full walk, before duplicates
        // are dropped.
        var places = Values(sound).Index().DistinctBy(each => Regex.Replace(each.Item.GetPath(), @"\d+", "")).ToList();

        foreach (var (index, place) in places)
        {
            // A fresh copy for each round, so that one value at a time is wrong. The copy is
            // walked in the same order as the sound save, so the same index finds the same place.
            var damaged = sound.DeepClone();
            Values(damaged).ElementAt(index).ReplaceWith(JsonNode.Parse(nonsense));
            File.WriteAllText(SavePath, damaged.ToJsonString());

            // The exception is caught so that the failure message can name the place and the value
            // that caused it.
            var failure = Record.Exception(PlayADay);
            Assert.True(failure is null, $"{place.GetPath()} = {nonsense}: {failure}");
        }
    }

    [Fact]
    public void What_the_catalogue_lacks_is_kept_from_play_and_stays_in_the_file()
    {
        var save = SaveOfABusyStore();
        var store = save["Progression"]!;
        // Six ids that the catalogue lacks, 900 to 905, each in a different kind of entry, so that
        // the file shows later which entries were kept.
        store["UnlockedLicenses"]!.AsArray().Add(900);
        store["BoxDatas"]![0]!["ProductID"] = 901;
        store["DisplayDatas"]![1]!["FurnitureID"] = 902;
        store["DisplayDatas"]![0]!["DisplaySlots"]![0]!["Products"] = new JsonObject { ["903"] = 4 };
        store["RackDatas"]![0]!["RackSlots"]![0]!["ProductID"] = 904;
        store["CartData"]!["ProductInCarts"]![0]!["Products"] = new JsonObject { ["905"] = 1 };
        File.WriteAllText(SavePath, save.ToJsonString());

        using var game = Load();
        // Two reloads, because an entry that survives the first save could still be lost when it
        // is read back and written again.
        game.SaveAndReload();
        game.SaveAndReload();

        // Only one display stands, as the other has the unknown furniture 902. The slot with
        // product 903 counts as empty in play.
        var slot = Assert.Single(DisplayManager.Instance.Pieces).m_Slots[0];
        Assert.Equal((false, 0), (slot.HasProduct, Saved.DisplayedProductData.GetValueOrDefault(1)));
        Assert.Equal(["900", "901", "902", "903", "904", "905"], StrangeIDsInFile());
        // The player is told of the products in the box, the slot and the rack, but not of the
        // licence 900, the furniture 902 or the cart's 905.
        Assert.Equal([901, 903, 904], Saved.GoneProductsTold);

        // Stocking the slot uses the place that was held for 903, so that id leaves the file while
        // the other five stay.
        slot.Stock(productID: 2, count: 1);
        game.SaveAndReload();
        Assert.Equal(["900", "901", "902", "904", "905"], StrangeIDsInFile());
        // Unknown ids alone do not count as damage, so no copy of the file is set aside.
        Assert.Empty(KeptFiles());
    }

    [Fact]
    public void What_cannot_stay_as_saved_is_put_right_within_the_store_and_told()
    {
        var save = SaveOfABusyStore();
        var store = save["Progression"]!;
        save["Onboarding"]!["Step"] = "x";
        store["DisplayDatas"]![1]!["Transform"]!["Position"]!["x"] = "NaN";
        store["FurnitureDatas"]![0]!["Transform"]!["Position"] = new JsonObject { ["x"] = 4, ["y"] = 0, ["z"] = 9 };
        store["CompletedCheckoutCount"] = -7;
        store["CartData"]!["ProductInCarts"]![0]!["Products"] = new JsonObject { ["1"] = 999_999_999 };
        var box = store["BoxDatas"]![0]!;
        // Two thousand boxes on one spot. Each has to be a clone, because a JSON node can have
        // only one parent.
        store["BoxDatas"] = new JsonArray([.. Enumerable.Range(0, 2000).Select(_ => box.DeepClone())]);
        File.WriteAllText(SavePath, save.ToJsonString());

        using var game = Load();

        var (boxes, packed) = (Saved.BoxDatas, Saved.FurnitureBoxDatas);
        Assert.True(OnboardingManager.Instance.Completed);
        Assert.Equal((1, 0), (DisplayManager.Instance.Pieces.Count, Saved.CompletedCheckoutCount));
        Assert.InRange(Saved.CartData.ProductInCarts[0].FirstItemCount, 1, 999);
        Assert.DoesNotContain(Saved.FurnitureDatas, piece => piece.Transform.Position.Z > 7);
        // One furniture box was in the save; the display with no valid position and the plant
        // outside the store add two more.
        Assert.Equal(3, packed.Count);
        Assert.InRange(boxes.Count, 2, 600);
        // The boxes that remain must not share a position, although they were all saved at the
        // same one.
        Assert.Equal(boxes.Count, boxes.Select(box => box.Transform.Position).Distinct().Count());
        // One entry for each kind of repair made above, sorted by the enum's order so that the
        // order of the repairs does not matter.
        Assert.Equal([RepairedPart.Figures, RepairedPart.Tutorial, RepairedPart.Places, RepairedPart.Stock,
            RepairedPart.Orders], SaveManager.Instance.Repaired.Order());
        Assert.Contains("the tutorial", game.Player.Find(() => TestScreen.SaveNotice).Value);
    }

    [Theory]
    [InlineData("a shelf in the air", 3.4f, 1.5f, 5, false)]
    [InlineData("a shelf below the floor", 3.4f, -1, 5, false)]
    [InlineData("a shelf in the wall", 0.1f, 0, 4, false)]
    [InlineData("a shelf by the wall", 0.3f, 0, 4, true)]
    [InlineData("a lamp on the floor", 4, 0, 4, false)]
    [InlineData("a lamp under the ceiling", 4, StorePlan.CeilingHeight, 4, true)]
    public void A_piece_where_no_one_can_reach_it_goes_back_in_its_box_and_its_stock_to_the_bay(
        string piece, float x, float y, float z, bool stays)
    {
        var save = SaveOfABusyStore();
        var store = save["Progression"]!;
        var place = new JsonObject { ["x"] = x, ["y"] = y, ["z"] = z };
        // The case's label picks the branch, so a lamp case must keep the word "lamp" in its text.
        bool lamp = piece.Contains("lamp");
        int kind = lamp ? Catalogue.FurnitureID("lamp") : (int)store["DisplayDatas"]![0]!["FurnitureID"]!;
        // Counted before the damage, as the busy store already has a furniture box that may be of
        // the same kind.
        int boxed = store["FurnitureBoxDatas"]!.AsArray().Count(box => (int)box!["FurnitureID"]! == kind);
        if (lamp)
        {
            var pose = new JsonObject { ["Position"] = place };
            store["FurnitureDatas"]!.AsArray().Add(new JsonObject { ["FurnitureID"] = kind, ["Transform"] = pose });
        }
        else
        {
            store["DisplayDatas"]![0]!["Transform"]!["Position"] = place;
        }
        File.WriteAllText(SavePath, save.ToJsonString());

        using (Load())
        {
            var placed = Saved.DisplayDatas.Concat<PieceData>(Saved.FurnitureDatas);
            // Compared exactly: a piece that may stay keeps its saved position and is not nudged.
            Assert.Equal(stays, placed.Any(each => each.Transform.Position == new Vector3(x, y, z)));
            Assert.Equal(stays ? boxed : boxed + 1, Saved.FurnitureBoxDatas.Count(box => box.FurnitureID == kind));

            // The shelf held three of product 1, which no box did.
            bool unpacked = Saved.BoxDatas.Any(box => box is { ProductID: 1, ProductCount: 3 });
            Assert.Equal(!stays && !lamp, unpacked);
        }
        // Loads the same folder again, to show that the store can still be played after the
        // repair.
        PlayADay();
    }

    [Theory]
    [InlineData("a shelf on the counter's spot")]
    [InlineData("the one counter in the air")]
    public void The_store_keeps_a_counter_whatever_stands_in_the_way(string damage)
    {
        var save = SaveOfABusyStore();
        var store = save["Progression"]!;
        // This is the node inside the save, not a copy, so setting its y below moves the counter
        // itself. The shelf needs a clone of it.
        var counter = store["CheckoutDatas"]![0]!["Transform"]!["Position"]!;
        if (damage.Contains("shelf"))
            store["DisplayDatas"]![0]!["Transform"]!["Position"] = counter.DeepClone();
        else
            counter["y"] = 2;
        File.WriteAllText(SavePath, save.ToJsonString());

        using (Load())
        {
            var standing = Assert.Single(CheckoutManager.Instance.Pieces);
            Assert.Equal(StorePlan.Counter.Position, standing.Node.Position);
            // The only counter is put back on its planned spot and never boxed, since a store
            // without one could not sell. A shelf in its place has to yield, which leaves one
            // display of the two.
            Assert.DoesNotContain(Saved.FurnitureBoxDatas, box => box.Furniture is CheckoutSO);
            Assert.Equal(damage.Contains("shelf") ? 1 : 2, Saved.DisplayDatas.Count);
        }
        PlayADay();
    }

    [Theory]
    [InlineData("""{ "Progression": { "Money": "lots" } }""")]
    [InlineData("""{ "Progression": { "CurrentStoreLevel": 5000 } }""")]
    [InlineData("""{ "Progression": { "CurrentDay": 3 }, "Expenses": { "Bills": [{ "Amount": -3 }] } }""")]
    public void A_file_with_a_value_that_had_to_be_replaced_is_kept_once_and_for_good(string damaged)
    {
        File.WriteAllText(SavePath, damaged);
        // This first load replaces the bad value and sets the copy aside. The later load and
        // reloads must neither add a second copy nor overwrite the first, which still holds the
        // text exactly as it was.
        Load().Dispose();

        using var game = Load();
        game.SaveAndReload();
        game.SaveAndReload();

        Assert.Equal([damaged], KeptFiles());
    }

    /// <summary>
    /// Walks the tree depth first and gives each value before its own children, leaving out the
    /// root and nulls: {"a": {"b": 1}} gives {"b": 1} and then 1. Plain values have no children,
    /// which ends the recursion.
    /// </summary>
    private static IEnumerable<JsonNode> Values(JsonNode node)
    {
        var children = (node as JsonObject)?.Select(member => member.Value) ?? node as JsonArray ?? [];
        return children.OfType<JsonNode>().SelectMany(child => Values(child).Prepend(child));
    }

    // Besides the entries that it keeps, the file names the products of which the player has been told.
    private IEnumerable<string> StrangeIDsInFile()
    {
        var save = JsonNode.Parse(File.ReadAllText(SavePath))!;
        save["Progression"]!.AsObject().Remove(nameof(Saved.GoneProductsTold));
        // The pattern takes 900 to 909 only as whole numbers, so neither 1903 nor the decimals of
        // 0.901 match. Repeated ids are not merged, so an entry written twice would show up twice.
        return Regex.Matches(save.ToJsonString(), @"(?<![\d.])90\d\b").Select(match => match.Value).Order();
    }

    private IEnumerable<string> KeptFiles() => Directory.GetFiles(m_Folder.Path, "*damaged*").Select(File.ReadAllText);

    private TestGame Load() => TestGame.InStore(platform: new Platform(m_Folder.Path));

    /// <summary>
    /// Touches levels, ordering, the change of day and saving in one short run, so that a bad value
    /// left in any of them has a chance to surface. It loads its own game and disposes it, so no
    /// other game may be open on the folder.
    /// </summary>
    private void PlayADay()
    {
        using var game = Load();
        game.Frames(3);
        StoreLevelManager.Instance.AddPoint(1);
        Scene.Get<MarketShoppingCart>().Purchase();
        DayCycleManager.Instance.FinishTheDay();
        DayCycleManager.Instance.StartNextDay();
        game.Frames(3);
        // One sum checks both figures, as a NaN or an infinity in either makes the result not
        // finite.
        Assert.True(float.IsFinite(Saved.Money + BankManager.Instance.TotalDebt));
        Assert.True(SaveManager.Instance.Save());
    }

    private JsonNode SaveOfABusyStore() => SaveOfABusyStore(m_Folder.Path);

    /// <summary>A save with something in every list, written in the folder and returned.</summary>
    internal static JsonNode SaveOfABusyStore(string folder)
    {
        using var game = TestGame.InStore(platform: new Platform(folder));
        DayCycleManager.Instance.CurrentDay = 20;
        BankManager.Instance.TakeLoan(BankManager.Instance.Loans[0], termLength: 5);
        ExpensesManager.Instance.BillAmount = 3;
        DayCycleManager.Instance.FinishTheDay();
        DayCycleManager.Instance.StartNextDay();
        StoreStatus.Instance.IsOpen = true;

        // Tests rely on this stock: three of product 1 in the first slot of the first display, one
        // rack, one plant and one furniture box. Changing it alters the entries they damage by
        // index and the counts they expect.
        DisplayManager.Instance.Pieces[0].m_Slots[0].Stock(productID: 1, count: 3);
        Staging.Place<Rack>("smallRack", new(3, 0, 3.5f)).m_Slots[0].AddBox(Staging.Box(2));
        Staging.Place<Furniture>("plant", new(7, 0, 5));
        Staging.Box(3, new(2, 0.2f, 5));
        Staging.FurnitureBox(1, new(4, 0.2f, 5));
        PriceManager.Instance.PriceSet(new(1, 2.5f));
        PriceManager.Instance.UpdateAverageCost(1, unitAmount: 8, costPerUnit: 1.5f);
        // One entry for each sales type, so that the cart's lists of products and of furniture are
        // both filled.
        foreach (var type in Enum.GetValues<SalesType>())
            Scene.Get<MarketShoppingCart>().TryAddProduct(new ItemQuantity(1, price: 0), type);
        SaveManager.Instance.Employees.CashiersData.Add(1);
        SaveManager.Instance.Employees.RestockersData.Add(1);

        game.Seconds(1);
        SaveManager.Instance.Save();
        // Parsed from the file on disk, so tests edit the form that a load will meet. The tree is
        // separate from the game, and an edit counts only once it is written back.
        return JsonNode.Parse(File.ReadAllText(Path.Combine(folder, SaveManager.FileName)))!;
    }
}
