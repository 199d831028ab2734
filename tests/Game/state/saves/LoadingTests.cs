/*
 * Loads the game from data folders whose save was damaged on purpose, and from saves that the game
 * itself wrote, and checks what becomes of them. The cases stand in two tables keyed by a
 * sentence; a theory receives the sentence and looks up its delegates. A damage case uses Folder
 * to write its variant of one shared busy save before the game starts, while an own-save case
 * plays in a running game, may change the JSON it saved, and is judged after a reload. The live
 * state is reached through static Instance properties, so a helper that reads them needs a running
 * TestGame, and the JSON helpers near the end find the same places in the file.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using LarderLane.Content;
using LarderLane.Content.Data;
using LarderLane.Content.Scenes;
using LarderLane.Game.Computer.Ordering;
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Pieces;
using LarderLane.Game.Floor.Racks;
using LarderLane.Game.Floor.Stock;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;
using LarderLane.Playtest;
using Xunit.Abstractions;

namespace LarderLane.Tests.Game.State.Saves;

/// <summary>
/// xUnit makes a new instance for each case, so each gets a data folder of its own, disposed of
/// with the instance. The static tables and the busy save are shared between them.
/// </summary>
public sealed class LoadingTests(ITestOutputHelper output) : IDisposable
{
    // The save of a busy store, made once, which most damages start from.
    private static readonly Lazy<JsonObject> s_Busy = new(() =>
    {
        // The save is a JSON tree in memory by the time the folder is disposed of. That tree is
        // shared by the damage cases, so a case must change a copy, as Folder.Edit does; a change
        // to the tree itself would leak into the cases that run later.
        using var folder = new TempFolder();
        return DamagedSaveTests.SaveOfABusyStore(folder.Path).AsObject();
    });

    /// <summary>
    /// Text, Bytes and Edit write save.json unless Bytes is given another name, so a case that
    /// calls none of them starts with save.json absent or replaced by a link, pipe or directory.
    /// Backup puts the undamaged save beside it. The text replacements rely on the spacing of the
    /// indented JSON in Folder.Busy, such as one space after a colon: where Replace finds nothing,
    /// the file stays sound and the case still passes as a sound save. Size cases are worked out
    /// here too: 128 &lt;&lt; 20 is 134,217,728 characters of padding.
    /// </summary>
    private static readonly Dictionary<string, Action<Folder>> s_Damages = new()
    {
        ["a lone surrogate in Onboarding.Version"] =
            f => f.Text(f.Busy.Replace("\"Version\": \"", "\"Version\": \"\\ud800")),
        ["a lone surrogate in a key that this game does not know"] =
            f => f.Text(f.Busy.Replace("\"Money\"", "\"Later\": \"\\ud800\", \"Money\"")),
        ["a key of a later version"] = f => f.Edit(save => save["Onboarding"]!["Later"] = new JsonArray("new")),
        ["save.json linked to /dev/zero"] = f => f.Link(SaveManager.FileName, "/dev/zero").Backup(),
        ["a 128 MB save"] = f => f.Bytes(Encoding.UTF8.GetBytes(f.Busy.Replace("\"Money\"",
            $"\"Padding\": \"{new string('x', 128 << 20)}\", \"Money\""))),
        ["save.json missing beside a sound backup"] = f => f.Backup(),
        ["Progression null"] = f => f.Edit(save => save["Progression"] = null).Backup(),
        ["Progression a string"] = f => f.Edit(save => save["Progression"] = "store"),
        ["Progression a list"] = f => f.Edit(save => save["Progression"] = new JsonArray(1, 2)).Backup(),
        ["2,000 boxes at one pose"] = f => f.Edit(save => Repeat(Store(save)["BoxDatas"]!, 2000)),
        ["300 boxes in one spot"] = f => f.Edit(save => Repeat(Store(save)["BoxDatas"]!, 300)),
        ["100,000 bills"] = f => f.Edit(save => Repeat(save["Expenses"]!["Bills"]!, 100_000)),
        ["30,000 bills, which fit in the size limit"] =
            f => f.Edit(save => Repeat(save["Expenses"]!["Bills"]!, 30_000)),
        ["money of the wrong type"] = f => f.Edit(save => Store(save)["Money"] = "lots"),
        ["a tutorial step of the wrong type in a grown store"] = f => f.Edit(save => save["Onboarding"]!["Step"] = "x"),
        ["a display position that is no number"] =
            f => f.Edit(save => Store(save)["DisplayDatas"]![0]!["Transform"]!["Position"]!["x"] = "NaN"),
        ["a negative sales count"] = f => f.Edit(save => Store(save)["CompletedCheckoutCount"] = -7),
        ["a cart line of 999,999,999"] = f => f.Edit(save =>
            Store(save)["CartData"]!["ProductInCarts"]![0]!["Products"] = new JsonObject { ["1"] = 999_999_999 }),
        ["furniture in a section that is not bought"] = f => f.Edit(save =>
            Store(save)["FurnitureDatas"]![0]!["Transform"]!["Position"] = Place(4, 0, 9)),

        ["an empty file"] = f => f.Text(""),
        ["only whitespace"] = f => f.Text(" \n\t\r\n   "),
        ["only NUL bytes"] = f => f.Bytes(new byte[4096]),
        ["NUL bytes in the middle"] = f => f.Bytes([.. f.BusyBytes[..500], 0, 0, 0, .. f.BusyBytes[500..]]),
        ["cut off after one byte"] = f => f.Bytes(f.BusyBytes[..1]),
        ["cut off halfway"] = f => f.Bytes(f.BusyBytes[..(f.BusyBytes.Length / 2)]).Backup(),
        ["cut off one byte short"] = f => f.Bytes(f.BusyBytes[..^1]),
        ["cut off inside a character"] =
            f => f.Bytes(Encoding.UTF8.GetBytes("{\"Onboarding\":{\"Version\":\"é")[..^1]),
        ["a UTF-16 byte order mark before UTF-8 text"] = f => f.Bytes([0xFF, 0xFE, .. f.BusyBytes]),
        ["two UTF-8 byte order marks"] = f => f.Bytes([0xEF, 0xBB, 0xBF, 0xEF, 0xBB, 0xBF, .. f.BusyBytes]),
        ["text after the closing brace"] = f => f.Text(f.Busy + "}{"),
        ["a comment"] = f => f.Text("// my store\n" + f.Busy),
        ["single quotes"] = f => f.Text(f.Busy.Replace('"', '\'')),
        ["a bare NaN token"] = f => f.Text(f.Busy.Replace("\"Money\": ", "\"Money\": NaN, \"Was\": ")),
        ["a number too large for any type"] = f => f.Edit(save => Store(save)["Money"] = JsonNode.Parse("1e400")),
        ["money as \"NaN\""] = f => f.Edit(save => Store(save)["Money"] = "NaN"),
        ["money as \"Infinity\""] = f => f.Edit(save => Store(save)["Money"] = "Infinity"),
        ["a box position of \"-Infinity\""] =
            f => f.Edit(save => Store(save)["BoxDatas"]![0]!["Transform"]!["Position"]!["y"] = "-Infinity"),
        ["a position of 1e30"] =
            f => f.Edit(save => Store(save)["RackDatas"]![0]!["Transform"]!["Position"]!["z"] = 1e30),
        ["a rotation that is all zero"] = f => f.Edit(save =>
            Store(save)["DisplayDatas"]![0]!["Transform"]!["Rotation"] = new JsonObject { ["x"] = 0, ["w"] = 0 }),
        ["a lone low surrogate as a price"] = f => f.Edit(save =>
            Store(save)["CartData"]!["ProductInCarts"]![0]!["ProductPrice"]!["1"] = Escaped, "\"\\udc00\""),
        ["a lone surrogate as a map key"] = f => f.Edit(save =>
            Store(save)["CartData"]!["ProductInCarts"]![0]!["Products"]![Escaped] = 1, "\"\\ud800\""),
        ["a lone surrogate as a record key"] =
            f => f.Text(f.Busy.Replace("\"Onboarding\": {", "\"Onboarding\": { \"\\udbff\": 1,")),
        ["a lone surrogate in a bill's name for its kind"] =
            f => f.Text(f.Busy.Replace("\"PaymentType\": 1", "\"PaymentType\": \"\\ud83d\"")),
        ["nested 10,000 lists deep"] = f => f.Text(new string('[', 10_000) + new string(']', 10_000)),
        ["a box list nested 100 deep"] = f => f.Text(f.Busy.Replace("\"BoxDatas\": [",
            "\"BoxDatas\": [" + new string('[', 100) + new string(']', 100) + ",")),
        ["a key twice at the top"] = f => f.Text(f.Busy.TrimEnd().TrimEnd('}') + ", \"Storage\": {} }"),
        ["a key twice in a record"] = f => f.Text(f.Busy.Replace("\"Money\": ", "\"Money\": 1, \"Money\": ")),
        ["the file is a list"] = f => f.Text("[" + f.Busy + "]"),
        ["the file is a string"] = f => f.Text("\"save\""),
        ["the file is a number"] = f => f.Text("42"),
        ["the file is null"] = f => f.Text("null").Backup(),
        ["the settings record a number"] = f => f.Edit(save => save["Quality"] = 5),
        ["the tutorial record a list"] = f => f.Edit(save => save["Onboarding"] = new JsonArray()),
        ["the price record a string"] = f => f.Edit(save => save["Price"] = "cheap"),
        ["the expenses record true"] = f => f.Edit(save => save["Expenses"] = true),
        ["the staff record a number"] = f => f.Edit(save => save["Employees"] = 3),
        ["the storage record null"] = f => f.Edit(save => save["Storage"] = null),
        ["a day of true"] = f => f.Edit(save => Store(save)["CurrentDay"] = true),
        ["a day beyond the whole numbers"] = f => f.Edit(save => Store(save)["CurrentDay"] = 2147483648L),
        ["a day of -5"] = f => f.Edit(save => Store(save)["CurrentDay"] = -5),
        ["a store size of 99"] = f => f.Edit(save => Store(save)["StoreUpgradeLevel"] = 99),
        ["a storage size of 1.5"] = f => f.Edit(save => save["Storage"]!["StorageLevel"] = 1.5),
        ["a time of a billion seconds"] = f => f.Edit(save => Store(save)["CurrentTime"] = 1e9),
        ["boxes as an object"] = f => f.Edit(save => Store(save)["BoxDatas"] = new JsonObject()),
        ["displays as a string"] = f => f.Edit(save => Store(save)["DisplayDatas"] = "shelves"),
        ["loans as a number"] = f => f.Edit(save => Store(save)["LoanDatas"] = 3),
        ["a bill of null"] = f => f.Edit(save => save["Expenses"]!["Bills"]!.AsArray().Add(null)),
        ["market costs of plain numbers"] = f => f.Edit(save => save["Price"]!["Prices"] = new JsonArray(1, 2)),
        ["a cashier of \"a\""] = f => f.Edit(save => save["Employees"]!["CashiersData"] = new JsonArray("a")),
        ["a door sign of \"yes\""] = f => f.Edit(save => Store(save)["IsStoreOpen"] = "yes"),
        ["a product map keyed by words"] = f => f.Edit(save =>
            Store(save)["DisplayDatas"]![0]!["DisplaySlots"]![0]!["Products"] = new JsonObject { ["a"] = 1 }),
        ["a box of 999,999 units"] = f => f.Edit(save => Store(save)["BoxDatas"]![0]!["ProductCount"] = 999_999),
        ["a loan with -5 instalments left"] = f => f.Edit(save =>
            Store(save)["LoanDatas"]!.AsArray().First(loan => (bool)loan!["Taken"]!)!["RemainingPayments"] = -5),
        ["a tutorial step of a million"] = f => f.Edit(save => save["Onboarding"]!["Step"] = 1_000_000),
        ["100,000 empty boxes"] = f => f.Edit(save => Store(save)["BoxDatas"] = Many(100_000, () => new JsonObject())),
        ["300,000 licences"] = f => f.Edit(save => Store(save)["UnlockedLicenses"] = Many(300_000, () => 1)),
        ["1,000 racks at one pose"] = f => f.Edit(save => Repeat(Store(save)["RackDatas"]!, 1000)),
        ["a display with 10,000 slots"] = f => f.Edit(save =>
            Repeat(Store(save)["DisplayDatas"]![0]!["DisplaySlots"]!, 10_000)),
        ["a rack slot of 10,000 boxes"] = f => f.Edit(save =>
            Repeat(Store(save)["RackDatas"]![0]!["RackSlots"]![0]!["RackedBoxDatas"]!, 10_000)),
        ["negative counts of the day"] = f => f.Edit(save =>
            Store(save)["DailyStatisticsData"]!["TotalCustomerCount"] = -3),
        ["a directory named save.json"] = f => f.Directory(SaveManager.FileName).Backup(),
        ["a directory named save.json, and no backup"] = f => f.Directory(SaveManager.FileName),
        ["save.json missing, and the backup a directory"] = f => f.Directory(SaveManager.FileName + ".bak"),
        ["save.json missing, and the backup damaged"] = f => f.Bytes(f.BusyBytes[..100], SaveManager.FileName + ".bak"),
        ["save.json a link to nowhere"] = f => f.Link(SaveManager.FileName, "/nonexistent/save.json").Backup(),
        ["both the save and the backup cut off"] =
            f => f.Bytes(f.BusyBytes[..300]).Bytes(f.BusyBytes[..200], SaveManager.FileName + ".bak"),
        ["save.json of {}"] = f => f.Text("{}").Backup(),
        ["save.json of an empty store"] = f => f.Text("""{ "Progression": {} }""").Backup(),
        ["the store under another spelling"] =
            f => f.Text(f.Busy.Replace("\"Progression\"", "\"progression\"")).Backup(),
        ["save.json a link to a folder"] =
            f => f.Directory("elsewhere").Link(SaveManager.FileName, "elsewhere").Backup(),
        ["save.json a pipe"] = f => f.Pipe(SaveManager.FileName).Backup(),
        ["save.json missing, and the backup a pipe"] = f => f.Pipe(SaveManager.FileName + ".bak"),
        ["a shelf in the air"] = f => f.Edit(save => Shelf(save)["y"] = 1.5f),
        ["a shelf below the floor"] = f => f.Edit(save => Shelf(save)["y"] = -1),
        ["a shelf inside a wall"] = f => f.Edit(save => Shelf(save)["x"] = 0.1f),
        ["a shelf on the counter's spot"] = f => f.Edit(save =>
            Shelf(save).ReplaceWith(Store(save)["CheckoutDatas"]![0]!["Transform"]!["Position"]!.DeepClone())),
        ["the one counter in the air"] =
            f => f.Edit(save => Store(save)["CheckoutDatas"]![0]!["Transform"]!["Position"]!["y"] = 2),
        ["save.json cut off beside a folder named save.json.previous"] =
            f => f.Bytes(f.BusyBytes[..300]).Backup().Directory(SaveManager.FileName + ".previous"),
        ["save.json cut off beside a leftover save.json.tmp folder"] =
            f => f.Bytes(f.BusyBytes[..300]).Backup().Directory(SaveManager.FileName + ".tmp"),
        ["a folder named save.json.bak beside a sound save"] =
            f => f.Bytes(f.BusyBytes).Directory(SaveManager.FileName + ".bak"),
        ["save.json.bak a link to a folder beside a sound save"] =
            f => f.Bytes(f.BusyBytes).Directory("elsewhere").Link(SaveManager.FileName + ".bak", "elsewhere"),
    };

    // What the game itself writes, in play or under an older catalogue, which it must load as it was: never as damage.
    private static readonly Dictionary<string, OwnSave> s_OwnSaves = new()
    {
        ["a day whose complaints outweigh its praise"] = new(_ =>
        {
            // No Then is given, because the shared checks of the test cover this case: points,
            // level and the day's statistics must come back equal to what was written, whatever
            // their sign.
            Levels.AddPoint(2);
            Levels.RemovePoint(5);
        }),
        ["points below 0 after a level is lost"] = new(_ =>
        {
            (Levels.CurrentLevel, Levels.CurrentPoint) = (3, 2);
            // From level 3 with 2 points, 90 points go in two steps, so the second removal works
            // on whatever level and points the first one left.
            Levels.RemovePoint(50);
            Levels.RemovePoint(40);
        }),
        ["takings below 0 after too much change"] =
            new(_ => MoneyManager.Instance.MoneyTransition(-4.5f, MoneyManager.TransitionType.CHECKOUT_INCOME)),
        ["a grown store that kept the boxes of order after order among more furniture than a store once had"] = new(
            game =>
            {
                // The store is grown before the pieces go in, since the grids below reach across
                // to x = 23 and beyond.
                game.Grow(StorePlan.Sections.Length, 0);
                foreach (var (x, z) in Grid(0.6f, 23.4f, 7.6f, 15.6f))
                    Staging.Place<Furniture>("plant", new(x, 0, z));
                // Grid rounds to whole steps of 0.8 m, so the far edge is approximate. From 1 to
                // 23 is 27.5 steps, which rounds to 28 and gives 29 columns, the last at x = 23.4;
                // from 8 to 15.2 is 9 steps, or 10 rows. That makes 290 stacks of three, the 870
                // boxes expected below. The plants stand 29 by 11, which is 319.
                foreach (var (x, z) in Grid(1, 23, 8, 15.2f))
                {
                    // A stack has its boxes at heights of 0.15, 0.45 and 0.75.
                    for (int layer = 0; layer < 3; layer++)
                        Staging.Box(productID: 6, new(x, 0.15f + 0.3f * layer, z));
                }
                // Time passes before the save is written, so the file holds the poses in which the
                // boxes came to rest and not those in which they were put down.
                game.Seconds(3);
            },
            Then: _ => Assert.Equal((319, 870), (Saved.FurnitureDatas.Count(piece => piece.FurnitureID == Plant),
                Saved.BoxDatas.Count(box => box.ProductID == 6)))),
        ["two boxes that came to rest on their sides, bottom to bottom"] = new(
            game =>
            {
                // A box's pose is the middle of the face it stands on. Two boxes at one point,
                // pitched 90 degrees in opposite directions, therefore share that face and lie to
                // either side of it. Their saved positions nearly coincide although the boxes do
                // not fill the same space.
                foreach (float pitch in new[] { 90f, -90f })
                    Staging.Box(productID: 6).Node.SetPose(new(4, 0.2f, 4), Rotations.Euler(pitch, 0, 0));
                // Both boxes must still be found within 0.3 m of this point after the reload, so
                // neither may be dropped or moved away as a duplicate.
                game.Seconds(3);
            },
            Then: _ => Assert.Equal(2, Saved.BoxDatas.Count(box =>
                Vector3.Distance(box.Transform.Position, new(4, 0.2f, 4)) < 0.3f))),
        ["a box at rest against the wall of a section not yet bought, a little way into it"] = new(game =>
        {
            // On its side, with the face it stands on against the wall: the pose is the middle of that face.
            Staging.Box(productID: 6).Node.SetPose(new(StorePlan.Sections[1].Min.X + 0.009f, 0.25f, 3),
                Rotations.Euler(0, 0, 90));
            // The pose lies 9 mm past the section's lower X edge. The load has to accept that much
            // as it stands: the shared checks allow no repair.
            game.Seconds(3);
        }),
        ["a slot that held more before its product took more room"] = new(
            _ => FirstSlot.Stock(Catalogue.ProductsFor(FirstSlot.Display.DisplayType)
                .First(product => Saved.BoxDatas.TrueForAll(box => box.ProductID != product.ID)).ID),
            Older: save =>
            {
                // The slot was stocked with one product, so its map has a single key; Single would
                // throw if that ever changed. The product was picked because no saved box holds
                // it, which lets Then count the boxes made from the surplus.
                var stock = FirstSlotIn(save)["Products"]!.AsObject();
                int id = int.Parse(stock.Single().Key);
                // The count is a full slot, two full boxes and 3 units over. If a slot took 10 and
                // a box 4, it would be 10 + 8 + 3 = 21, and the load should leave 10 on the shelf
                // and boxes of 4, 4 and 3.
                stock[$"{id}"] = Room(id) + 2 * BoxRoom(id) + 3;
            },
            Then: game =>
            {
                // A few frames run first, so that the boxes which take the surplus exist before
                // they are counted.
                game.Frames(3);
                int id = FirstSlot.ProductID;
                var boxes = Saved.BoxDatas.FindAll(box => box.ProductID == id);
                var bay = DeliveryManager.Instance.m_DeliveryPosition.Position;
                // The slot keeps exactly what fits today, and the rest must be accounted for by
                // the boxes.
                Assert.Equal(Room(id), FirstSlot.Count);
                // Order().Reverse() sorts from large to small, which puts the box with the 3 odd
                // units last.
                Assert.Equal([BoxRoom(id), BoxRoom(id), 3], boxes.Select(box => box.ProductCount).Order().Reverse());
                // The boxes are not expected at one exact point, just within 6 m of the delivery
                // position, the same reach that AtTheBay uses.
                Assert.All(boxes, box => Assert.InRange(Vector3.Distance(box.Transform.Position, bay), 0, 6));
                new Books().Check();
            }),
        ["a box that held more before its product took more room"] = new(
            _ => Staging.Box(Unboxed, new(4, 0.2f, 4)),
            Older: save => Store(save)["BoxDatas"]!.AsArray().Single(box => (int)box!["ProductID"]! == Unboxed)!
                ["ProductCount"] = 2 * BoxRoom(Unboxed) + 3,
            Then: game =>
            {
                // Play placed one box of this product and Older raised its count to two full boxes
                // and 3 units, which now need three boxes.
                game.Frames(3);
                Assert.Equal([BoxRoom(Unboxed), BoxRoom(Unboxed), 3], Saved.BoxDatas
                    .Where(box => box.ProductID == Unboxed).Select(box => box.ProductCount).Order().Reverse());
                // The box that was overfull stays full where it stood, so two of the three are at
                // the bay. This needs the spot at (4, 0.2, 4) to lie at least 6 m from the
                // delivery position.
                Assert.Equal(2, Saved.BoxDatas.Count(box => box.ProductID == Unboxed && AtTheBay(box)));
                new Books().Check();
            }),
        ["a rack slot that held more boxes before they took more room"] = new(
            _ =>
            {
                // The rack is placed after the others, which is what lets both Older and Then find
                // it again with Last().
                var slot = Staging.Place<Rack>("smallRack", new(3, 0, 3.5f)).m_Slots[0];
                while (!slot.Full)
                    slot.AddBox(Staging.Box(Unboxed));
            },
            Older: save =>
            {
                // The slot was filled up before the save, so two more copies of its first box put
                // it two over what it holds. The copies are deep clones because a JSON node can
                // have just one parent.
                var boxes = Store(save)["RackDatas"]!.AsArray().Last()!["RackSlots"]![0]!["RackedBoxDatas"]!.AsArray();
                boxes.Add(boxes[0]!.DeepClone());
                boxes.Add(boxes[0]!.DeepClone());
            },
            Then: _ =>
            {
                // The pieces are looked up afresh, since the slot that Play filled belongs to the
                // game before the reload.
                var slot = RackManager.Instance.Pieces.Last().m_Slots[0];
                Assert.True(slot.Full);
                // No box may vanish: the slot's own capacity plus the two extra must equal the
                // boxes on racks together with those at the bay. Counting by the product works
                // because a new store has no other box of it.
                Assert.Equal(slot.Data.BoxCount + 2, Saved.RackDatas.Sum(rack => rack.RackSlots.Sum(
                    each => each.RackedBoxDatas.Count(box => box.ProductID == Unboxed))) + Saved.BoxDatas.Count(
                    box => box.ProductID == Unboxed && AtTheBay(box)));
            }),
        ["units of a product that goes on another kind of display now"] = new(
            _ => FirstSlot.Stock(productID: 1, count: 5),
            Older: save =>
            {
                // The first display's slot is given a fridge product in the file. Count and price
                // are both replaced, since each map is keyed by product ID and the old key would
                // no longer match.
                string cold = $"{Catalogue.ProductsFor(DisplayType.FRIDGE)[0].ID}";
                FirstSlotIn(save)["Products"] = new JsonObject { [cold] = 5 };
                FirstSlotIn(save)["ProductPrice"] = new JsonObject { [cold] = 0 };
            },
            Then: game =>
            {
                // The units cannot stay in this slot, so it must end up with no product, shown by
                // ID 0, and the 5 units must come back together in one box at the bay.
                game.Frames(3);
                int cold = Catalogue.ProductsFor(DisplayType.FRIDGE)[0].ID;
                Assert.Equal(0, FirstSlot.ProductID);
                var box = Assert.Single(Saved.BoxDatas, box => box.ProductID == cold);
                Assert.True(box.ProductCount == 5 && AtTheBay(box));
                new Books().Check();
            }),
        ["units of a product that the catalogue no longer has"] = new(
            _ => FirstSlot.Stock(productID: 1, count: 3),
            Older: save => FirstSlotIn(save)["Products"] = new JsonObject { ["901"] = 3 },
            Then: game =>
            {
                // Units of an unknown product are told of and yet count as no damage: the shared
                // checks have already required a Fine outcome and an empty list of repairs.
                Assert.Equal(Texts.Saves("goneStock").Resolve(), TestScreen.SaveNotice!.Value);
                // After a save and another load the notice is empty, so the player is told once,
                // but the entry for 901 must still be in the file. The units are thus carried
                // along through saves, not thrown away. The text sought has a space after the
                // colon, as in indented JSON.
                game.SaveAndReload();
                Assert.Equal("", TestScreen.SaveNotice!.Value);
                string path = Path.Combine(Runtime.Current.Platform.DataDirectory, SaveManager.FileName);
                Assert.Contains("\"901\": 3", File.ReadAllText(path));
            }),
    };

    // Stands for what a JSON writer would never write, such as half of a surrogate pair.
    private const string Escaped = "escaped";

    /// <summary>
    /// Holds the data folder of one case, which outlives the games started in it, so a second game
    /// in the same test finds what the first one left.
    /// </summary>
    private readonly TempFolder m_Folder = new();

    /// <summary>
    /// Theories get the names and not the delegates, because xUnit can serialize a string and so
    /// list, report and run each case by itself. A new entry in the table becomes a test without
    /// further wiring.
    /// </summary>
    public static TheoryData<string> Damages => [.. s_Damages.Keys];
    public static TheoryData<string> OwnSaves => [.. s_OwnSaves.Keys];

    private string SavePath => Path.Combine(m_Folder.Path, SaveManager.FileName);

    /// <summary>
    /// These properties read Instance at each use, so after a reload they lead to the new game's
    /// objects; a value kept in a local from before would still be the old one.
    /// </summary>
    private static StoreLevelManager Levels => StoreLevelManager.Instance;
    private static SaveManager.ProgressionContainer Saved => SaveManager.Instance.Progression;
    /// <summary>
    /// The live counterpart of FirstSlotIn, which finds the same slot in the JSON. The cases rely
    /// on the displays standing in the same order in both.
    /// </summary>
    private static DisplaySlot FirstSlot => DisplayManager.Instance.Pieces[0].m_Slots[0];

    public void Dispose() => m_Folder.Dispose();

    /// <summary>
    /// Damages the folder, loads it, plays a day, and then clears the game in a second run. Three
    /// things must hold throughout: the game stays playable, loading takes less than ten seconds,
    /// and the bytes that lay in the folder can still be found there under some name.
    /// </summary>
    [Theory]
    [Trait("Speed", "Slow")]
    [MemberData(nameof(Damages))]
    public void A_damaged_save_costs_neither_the_game_nor_its_bytes(string damage)
    {
        s_Damages[damage](new Folder(m_Folder.Path, s_Busy.Value));
        // Entries is lazy, so the list must be made now. Without ToList the folder would be read
        // when the result is compared, after the game has changed it, and the check would prove
        // nothing.
        var before = Entries().ToList();

        // The clock covers the start of the whole game in the store, of which loading is a part,
        // so the limit below is a generous one.
        var clock = Stopwatch.StartNew();
        using (var game = TestGame.InStore(platform: new Platform(m_Folder.Path)))
        {
            // Read before anything else, so the day played below does not count as loading time.
            var loading = clock.Elapsed;
            var saves = SaveManager.Instance;
            // Sorted, so that the row in the test output does not depend on the order of the
            // repairs.
            string repaired = string.Join(", ", saves.Repaired.Order());

            // Odd files beside a sound save cost nothing, and are no news.
            bool news = saves.LoadOutcome != SafeFile.Outcome.Fine || repaired != "";
            string told = news ? game.Player.Find(() => TestScreen.SaveNotice).Value : "";
            // The pattern passes both when there is no notice at all and when there is one that is
            // not showing.
            Assert.True(news || TestScreen.SaveNotice is not { IsShowing: true }, "A sound save was told of");

            // A sound save is played on, so its bytes give way to those of the game's own saves.
            if (!news)
                before.Remove(Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(SavePath))));
            // The hash of a sound save had to be taken above this point, because PlayADay saves
            // and so replaces the file.
            var books = new Books();
            PlayADay(game);
            books.Check();
            // The row is written before the time limit is asserted, so a case that is too slow
            // still reports its outcome and its time.
            output.WriteLine($"| {damage} | {saves.LoadOutcome} {repaired} | {loading.TotalSeconds:0.0} s | {told} |");
            Assert.True(loading < TimeSpan.FromSeconds(10), $"Loading took {loading}");
        }

        // Names are left out of the comparison, because a damaged file may be set aside under
        // another one. Each earlier hash, link or directory must turn up somewhere, and files that
        // the game added do no harm.
        var after = Entries().ToList();
        Assert.All(before, entry => Assert.Contains(entry, after));

        // A new game keeps the game that it replaces, or is not started, and the player is told.
        byte[] played = File.ReadAllBytes(SavePath);
        // The game is started again on what the first run left. The bytes were read before this
        // start, so the last assertion covers both this load and the clearing.
        using (TestGame.InStore(platform: new Platform(m_Folder.Path)))
        {
            SafeFile.Failure? refused = null;
            // The handler records why clearing was refused, so that a false result is accepted if
            // it came with a failure and not if it came silently.
            SaveManager.Instance.OnClearFailed += failure => refused = failure;
            Assert.True(SaveManager.Instance.Clear() || refused is not null);
        }
        // Holds on either path: a cleared game must have been kept under some name, and a refused
        // one must still be there.
        Assert.Contains(Convert.ToHexString(SHA256.HashData(played)), Entries());
    }

    // The damaged file is kept beside the save, and the backup stays the last sound game until the player saves again.
    [Fact]
    public void The_first_save_after_a_repair_keeps_the_sound_backup()
    {
        // A shelf 1.5 m up is damage that is repaired record by record, so the game comes from
        // save.json itself and not from the backup, which holds the undamaged store.
        new Folder(m_Folder.Path, s_Busy.Value).Edit(save => Shelf(save)["y"] = 1.5f).Backup();
        byte[] sound = File.ReadAllBytes(SavePath + ".bak");

        using var game = TestGame.InStore(platform: new Platform(m_Folder.Path));
        // Makes sure that a repair took place; otherwise the rest would merely test an ordinary
        // save.
        Assert.NotEmpty(SaveManager.Instance.Repaired);
        game.Seconds(1);
        Assert.True(SaveManager.Instance.Save());

        // A save normally turns the file before it into the backup. Here that file stems from a
        // damaged one, so the sound backup has to keep its place.
        Assert.Equal(sound, File.ReadAllBytes(SavePath + ".bak"));
        // Rules out that the save is just a copy of the backup.
        Assert.NotEqual(sound, File.ReadAllBytes(SavePath));
    }

    /// <summary>
    /// Plays, saves, lets Older rewrite the file if the case has one, and reloads in the same
    /// folder. The checks here apply to every own save: nothing repaired, nothing set aside, and
    /// the points, level and daily statistics unchanged. Then adds what is special to a case.
    /// </summary>
    [Theory]
    [MemberData(nameof(OwnSaves))]
    public void A_save_that_the_game_wrote_loads_as_it_was(string save)
    {
        var (play, older, then) = s_OwnSaves[save];
        using var game = TestGame.InStore(platform: new Platform(m_Folder.Path));
        play(game);
        Assert.True(SaveManager.Instance.Save());
        var written = JsonNode.Parse(File.ReadAllText(SavePath))!.AsObject();
        if (older is not null)
        {
            // The change is made to the parsed tree as well as to the file, so the comparison
            // below still uses what the game really loaded.
            older(written);
            File.WriteAllText(SavePath, written.ToJsonString());
        }

        game.Reload();
        // Fetched after the reload, so that the outcome and repairs are those of this load.
        var saves = SaveManager.Instance;
        // The repairs are joined into one string, so a failure prints which records were touched.
        Assert.Equal((SafeFile.Outcome.Fine, ""), (saves.LoadOutcome, string.Join(", ", saves.Repaired)));
        Assert.Empty(Directory.GetFiles(m_Folder.Path, "*damaged*"));
        // Just this wording is ruled out and not every notice, since the case of the vanished
        // product rightly shows one.
        Assert.DoesNotContain("made no sense", TestScreen.SaveNotice!.Value);
        // The anonymous object takes its property names from the members, and these are also the
        // keys in the file, so one loop can compare both sides by name.
        var figures = JsonSerializer.SerializeToNode(new { Saved.CurrentStorePoint, Saved.CurrentStoreLevel });
        foreach (var (figure, loaded) in figures!.AsObject().Append(new("DailyStatisticsData",
            JsonSerializer.SerializeToNode(Saved.DailyStatisticsData))))
        {
            Assert.True(JsonNode.DeepEquals(written["Progression"]![figure], loaded), $"{figure} became {loaded}");
        }
        // Empty for cases that the shared checks cover in full.
        then?.Invoke(game);
    }

    private static int Plant => Catalogue.FurnitureID("plant");

    // A shelf product of which a new store has no box.
    private static int Unboxed => Catalogue.ProductsFor(DisplayType.SHELF)[^1].ID;

    /// <summary>
    /// Boxes made from a surplus are put near the delivery position without an exact spot, hence a
    /// distance and not an equality.
    /// </summary>
    private static bool AtTheBay(BoxData box) =>
        Vector3.Distance(box.Transform.Position, DeliveryManager.Instance.m_DeliveryPosition.Position) < 6;

    /// <summary>Points 0.8 m apart, from corner to corner.</summary>
    private static IEnumerable<(float X, float Z)> Grid(float left, float right, float front, float back) =>
        from x in Enumerable.Range(0, (int)MathF.Round((right - left) / 0.8f) + 1)
        from z in Enumerable.Range(0, (int)MathF.Round((back - front) / 0.8f) + 1)
        select (left + 0.8f * x, front + 0.8f * z);

    /// <summary>
    /// How many units of a product fit in one display slot under the present catalogue. The product
    /// must exist there, as the result is not checked for null.
    /// </summary>
    private static int Room(int productID) => IDManager.Instance.ProductSO(productID)!.GridLayoutInStorage.productCount;

    /// <summary>
    /// The same for one box. The expected counts are worked out from these two, so a change to the
    /// catalogue's layouts does not break the cases.
    /// </summary>
    private static int BoxRoom(int productID) => IDManager.Instance.ProductSO(productID)!.GridLayoutInBox.productCount;

    private static JsonNode FirstSlotIn(JsonObject save) => Store(save)["DisplayDatas"]![0]!["DisplaySlots"]![0]!;

    /// <summary>
    /// Returns the live node and not a copy, so what a case assigns through it ends up in the file
    /// that is written.
    /// </summary>
    private static JsonNode Store(JsonObject save) => save["Progression"]!;

    /// <summary>
    /// The position of the first display. Cases set one coordinate in it, or replace the whole
    /// object.
    /// </summary>
    private static JsonNode Shelf(JsonObject save) => Store(save)["DisplayDatas"]![0]!["Transform"]!["Position"]!;

    private static JsonObject Place(float x, float y, float z) => new() { ["x"] = x, ["y"] = y, ["z"] = z };

    /// <summary>
    /// Calls make for each element because a JSON node can have one parent at most; adding the same
    /// node twice would throw.
    /// </summary>
    private static JsonArray Many(int count, Func<JsonNode> make) =>
        [.. Enumerable.Range(0, count).Select(_ => make())];

    /// <summary>
    /// Swaps the list for one that holds count copies of its first element, and drops the others.
    /// The list needs at least one element and a parent to be replaced in. With 300 and a list of
    /// 12 boxes, the result is 300 copies of box 0.
    /// </summary>
    private static void Repeat(JsonNode list, int count)
    {
        var first = list.AsArray()[0]!;
        list.ReplaceWith(Many(count, first.DeepClone));
    }

    /// <summary>
    /// Touches what the damaged records feed: points, the cart, the end of a day with its bills and
    /// statistics, and the start of the next. Whether the purchase goes through is not asserted, as
    /// a damaged cart may hold anything; what counts is that nothing throws and that the game can
    /// save at the end.
    /// </summary>
    private static void PlayADay(TestGame game)
    {
        game.Frames(3);
        StoreLevelManager.Instance.AddPoint(1);
        Scene.Get<MarketShoppingCart>().Purchase();
        DayCycleManager.Instance.FinishTheDay();
        DayCycleManager.Instance.StartNextDay();
        game.Seconds(2);
        Assert.True(SaveManager.Instance.Save());
    }

    /// <summary>Everything in the folder: the bytes of each file, where each link leads, and each directory.</summary>
    private IEnumerable<string> Entries() =>
        new DirectoryInfo(m_Folder.Path).EnumerateFileSystemInfos().Select(entry => entry switch
        {
            { LinkTarget: { } target } => $"a link to {target}",
            DirectoryInfo => "a directory",

            // A pipe holds nothing of its own, and would not be read to its end.
            FileInfo { Length: 0 } => "nothing",
            _ => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(entry.FullName))),
        });

    /// <param name="Older">What an older catalogue let the game write in the file, where it differs.</param>
    /// <param name="Then">What else must hold once the save is loaded.</param>
    private sealed record OwnSave(
        Action<TestGame> Play, Action<JsonObject>? Older = null, Action<TestGame>? Then = null);

    /// <summary>Makes the damaged data folder.</summary>
    private sealed class Folder(string path, JsonObject busy)
    {
        /// <summary>
        /// Indented and made once for each Folder. The cases that replace text depend on this
        /// layout.
        /// </summary>
        public string Busy { get; } = busy.ToJsonString(new() { WriteIndented = true });
        public byte[] BusyBytes => Encoding.UTF8.GetBytes(Busy);

        public Folder Text(string text) => Bytes(Encoding.UTF8.GetBytes(text));

        /// <summary>
        /// Returns the folder so that calls can be chained: a case can write a cut-off save and a
        /// cut-off backup in one expression.
        /// </summary>
        public Folder Bytes(byte[] bytes, string name = SaveManager.FileName)
        {
            File.WriteAllBytes(System.IO.Path.Combine(path, name), bytes);
            return this;
        }

        /// <summary>Changes the busy save, and writes <see cref="Escaped"/> in it as the raw text given.</summary>
        public Folder Edit(Action<JsonObject> change, string raw = Escaped)
        {
            // Works on a clone, since busy is the one tree that the cases share.
            var save = busy.DeepClone().AsObject();
            change(save);
            return Text(save.ToJsonString(new() { WriteIndented = true }).Replace($"\"{Escaped}\"", raw));
        }

        /// <summary>A sound backup, of a store on its twentieth day.</summary>
        public Folder Backup() => Bytes(BusyBytes, SaveManager.FileName + ".bak");

        /// <summary>
        /// The target need not exist, and a relative one is resolved from the folder that holds the
        /// link, so "elsewhere" means the directory of that name beside it.
        /// </summary>
        public Folder Link(string name, string target)
        {
            File.CreateSymbolicLink(System.IO.Path.Combine(path, name), target);
            return this;
        }

        public Folder Pipe(string name)
        {
            // Opening a pipe to read waits until someone writes to it, so a loader that opened
            // this one would hang.
            Pipes.Make(System.IO.Path.Combine(path, name));
            return this;
        }

        public Folder Directory(string name)
        {
            // The inner directory keeps the outer one from being empty, so a plain, non-recursive
            // delete cannot remove it. The full name is needed because this method hides the
            // Directory class.
            System.IO.Directory.CreateDirectory(System.IO.Path.Combine(path, name, "inside"));
            return this;
        }
    }
}
