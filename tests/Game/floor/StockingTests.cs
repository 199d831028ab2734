/*
 * Plays one long shopkeeping session in a simulated store, saves it from the pause menu, continues
 * from the main menu and compares the reloaded store with what was noted before. The single test
 * drives the scripted player through the helpers: Order buys the boxes, Fetch picks one up,
 * StockAndPrice fills and prices a slot, and Move shifts a piece of furniture. They share m_Game,
 * so each step starts where the last one left the player and the store. Stocking comes before
 * moving, and positions are noted only when the boxes have come to rest.
 */
using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.Floor.Stock;
using LarderLane.Game.Shell.Menus;
using LarderLane.Game.State;
using LarderLane.Game.State.Prices;
using LarderLane.Game.State.Saves;
using LarderLane.Playtest;
using LarderLane.Playtest.Playing;
using static LarderLane.Tests.Support.FloorMoves;
using StoreComputer = LarderLane.Game.Computer.Seat.Computer;

namespace LarderLane.Tests.Game.Floor;

public sealed class StockingTests : IDisposable
{
    private static readonly Vector3 s_ShelfSpot = new(5.2f, 0, 5);
    private static readonly Vector3 s_DeskSpot = new(1.2f, 0, 5.8f);

    private readonly TestGame m_Game = EmptyStore();

    /// <summary>
    /// Looked up anew on each read, so the same name gives the rebuilt shelf after the reload;
    /// Single throws unless exactly one piece holds stock.
    /// </summary>
    private static Display Shelf => DisplayManager.Instance.Pieces.Single(shelf => shelf.HoldsStock);
    private static StoreComputer Desk => Scene.Get<StoreComputer>();
    private ScriptedPlayer Player => m_Game.Player;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void What_a_player_orders_shelves_prices_and_moves_is_where_it_was_after_a_reload()
    {
        var books = new Books();
        var (cereal, spare) = Order();
        // Noted while the box is untouched, because stocking the shelf lowers the number of units
        // in it.
        int delivered = cereal.Data.ProductCount;
        Fetch(spare[1]).LookAt(new Vector3(-20, 1.6f, -2)).Press(ControlNames.Throw);
        Fetch(spare[0]).Reach(Scene.Get<TrashBin>().Node).Press(ControlNames.Use);
        StockAndPrice(cereal);
        Move(Shelf.Node, standingAt: new(3.4f, 0, 3.9f), to: s_ShelfSpot);
        Move(Desk.Node, standingAt: new(2.6f, 0, 4.6f), to: s_DeskSpot);
        // A box that is still rolling or falling would be saved somewhere other than the position
        // noted on the next line.
        m_Game.Until(() => m_Game.Boxes().TrueForAll(box => !box.Body.IsAwake));
        var (opened, thrown) = (cereal.Node.Position, spare[1].Node.Position);
        books.Check();

        var pause = ScriptedPlayer.PauseMenu;
        Player.Press(ControlNames.Pause).Click(pause.m_SaveButton).Click(pause.m_MainMenuButton)
            .Click(() => Scene.Find<MainMenuManager>()?.m_ContinueButton);
        // Continuing changes scenes, and the display manager is missing until the store is there
        // again, so nothing may be read from it earlier.
        m_Game.Until(() => Scene.Find<DisplayManager>() is not null);

        // Two of the three delivered boxes remain, as one was binned. The cereal box is open and
        // four units short, since five went out and one came back; the bread box was never opened
        // and so has no product nodes.
        Assert.Equal([(Cereal, true, delivered - 4), (Bread, false, 0)], m_Game.Boxes()
            .Select(box => (box.Data.ProductID, box.IsOpen, box.Node.GetAll<Product>().Count)));
        Assert.Equal([opened, thrown, s_ShelfSpot, s_DeskSpot],
            [.. m_Game.Boxes().Select(box => box.Node.Position), Shelf.Node.Position, Desk.Node.Position],
            (before, after) => Vector3.Distance(before, after) < 0.05f);
        var slot = Shelf.m_Slots[2];
        Assert.Equal((Cereal, 4, "4"), (slot.ProductID, slot.Count, slot.m_Label.m_ProductCount.Text));
        Assert.Equal(2.5f, slot.m_PriceTag.m_PriceText.Text.TryParseToFloat());
        var line = Assert.Single(SaveManager.Instance.Progression.CartData.ProductInCarts);
        // The three breads added after the purchase are still waiting in the cart, apart from the
        // two that were paid for.
        Assert.Equal((Bread, 3), (line.FirstItemID, line.FirstItemCount));
        new Books().Check();
    }

    /// <summary>Buys one box of cereal and two of bread, and leaves three more in the cart.</summary>
    private (Box Cereal, List<Box> Bread) Order()
    {
        Player.SitDown().Open(ScriptedPlayer.Apps.m_Market).AddProduct(Cereal, 1);
        Player.Click(ScriptedPlayer.Market.m_SearchBar).Type("bread").AddProduct(Bread, 2).Purchase();
        Player.AddProduct(Bread, 3).StandUp();
        // Relies on the boxes being listed in the order they were added to the cart: cereal first,
        // then the two of bread.
        var boxes = m_Game.Boxes();
        return (boxes[0], boxes[1..]);
    }

    private void StockAndPrice(Box box)
    {
        var slot = DisplayManager.Instance.Pieces[0].m_Slots[2];
        // Five units go out and one is taken back, so both directions are exercised and the slot
        // ends with the four that the test expects after the reload.
        Fetch(box).Face(slot.Node).Hold(ControlNames.Use, until: () => slot.Count == 5);
        Player.Hold(ControlNames.Take, until: () => slot.Count == 4).WalkTo(new(3, 0, 4)).Press(ControlNames.Drop);
        m_Game.PlaceAt(new(2.8f, 0, 2.8f));

        Assert.Equal("$-", slot.m_PriceTag.m_PriceText.Text);
        Player.Face(slot.PriceTagTransform).Press(ControlNames.Use).Find(() => SettingPriceCanvas.Instance.m_Menu);
        Player.Type("2.5").Tap(Key.Enter).Tap(Key.Escape);
    }

    private ScriptedPlayer Fetch(Box box) => Player.Reach(box.Node).Press(ControlNames.Use);

    private void Move(Node piece, Vector3 standingAt, Vector3 to)
    {
        // The points are in the piece's own space, so the player stands 1.8 in front of it
        // whichever way it is turned.
        Player.WalkTo(piece.ToWorld(new(0, 0, 1.8f))).LookAt(piece.ToWorld(new(0, 0.6f, 0)));
        Player.Press(ControlNames.Place).WalkTo(standingAt);
        m_Game.PlaceAt(to);
        // Still being in an interaction would mean that the piece was refused at its new spot and
        // is in hand.
        Assert.False(PlayerInteraction.Instance.InInteraction);
    }
}
