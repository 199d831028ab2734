/*
 * Follows furniture through its life: ordered, unpacked, placed, moved, boxed up, sold and
 * restored from a save. The tests steer the scripted player, try spots with PlaceAt, which tells
 * whether placing was offered, and then compare FurniturePlacer.IsPlacing with the saved records.
 * A piece has to be taken up, by TakeUp or out of its box, before PlaceAt means anything, and a
 * refused spot leaves it in hand for the next try. Placer and Saved read static instances, so they
 * speak of the running game.
 */
using LarderLane.Content;
using LarderLane.Content.Data;
using LarderLane.Content.Scenes;
using LarderLane.Game;
using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Placing;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.Floor.Stock;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;
using LarderLane.Playtest;
using LarderLane.Playtest.Playing;
using static LarderLane.Tests.Support.FloorMoves;

namespace LarderLane.Tests.Game.Floor.Pieces;

public sealed class FurnitureTests : IDisposable
{
    /// <summary>
    /// The life-cycle test later moves its piece one unit along X from here, so the floor beside
    /// this spot has to be free as well.
    /// </summary>
    private static readonly Vector3 s_FreeSpot = new(14, 0, 8);

    private readonly TestGame m_Game = EmptyStore();

    public static TheoryData<int> CatalogueIDs => [.. Catalogue.Furniture.Select(piece => piece.ID)];

    private static FurniturePlacer Placer => FurniturePlacer.Instance;
    private static SaveManager.ProgressionContainer Saved => SaveManager.Instance.Progression;

    /// <summary>
    /// Each kind of piece has its own list of records, so only the sum shows that a piece was added
    /// or removed whatever its kind.
    /// </summary>
    private static int PlacedPieces =>
        Saved.DisplayDatas.Count + Saved.RackDatas.Count + Saved.FurnitureDatas.Count + Saved.CheckoutDatas.Count;

    public void Dispose() => m_Game.Dispose();

    [Theory]
    [MemberData(nameof(CatalogueIDs))]
    public void A_piece_is_ordered_unpacked_placed_reloaded_moved_boxed_up_and_sold_for_half(int id)
    {
        (Saved.StoreUpgradeLevel, Saved.Money) = (Catalogue.Sections.Count, 5000);
        // The upgrade level and the money were written straight into the saved data; the reload
        // brings the store up from them.
        m_Game.SaveAndReload();
        var (books, pieces, cost) = (new Books(), PlacedPieces, IDManager.Instance.FurnitureSO(id)!.Cost);
        m_Game.Player.SitDown().Open(ScriptedPlayer.Apps.m_Furniture).AddFurniture(id, 1).Purchase().StandUp();
        float money = Saved.Money;
        // Only an upper bound, since the purchase may take more than the price of the piece. Later
        // sums therefore start from the money really left.
        Assert.True(money <= 5000 - cost);

        m_Game.Player.Reach(m_Game.Root.GetAll<FurnitureBox>().Single().Node).Press(ControlNames.Use);
        // Using the box in hand unpacks it and starts placing, which is why CurrentPlacingMode can
        // be read on the next line.
        m_Game.Player.WalkTo(s_FreeSpot - Vector3.UnitZ * 2.3f).LookAt(s_FreeSpot).Press(ControlNames.Use);
        bool hangs = Placer.CurrentPlacingMode!.m_PlacingTag.Contains(Tags.Ceiling);
        var spot = s_FreeSpot with { Y = hangs ? StorePlan.CeilingHeight : 0 };
        m_Game.PlaceAt(spot);
        Assert.Equal((false, pieces + 1, 0), (Placer.IsPlacing, PlacedPieces, Saved.FurnitureBoxDatas.Count));

        ReloadAndTakeUp();
        // Also moves the local that ReloadAndTakeUp searches by: the piece goes from x = 14 to 15,
        // and the next call looks for it at 15.
        m_Game.PlaceAt(spot += Vector3.UnitX);
        ReloadAndTakeUp();
        m_Game.Player.Press(ControlNames.Close);
        Assert.Equal((pieces, id), (PlacedPieces, Assert.Single(Saved.FurnitureBoxDatas).FurnitureID));

        // Half a second is too short to sell, so the money must not change; the longer hold below
        // goes through.
        m_Game.HoldFor(ControlNames.Sell, 0.5f);
        Assert.Equal(money, Saved.Money);
        m_Game.HoldFor(ControlNames.Sell, 1.5f);
        Assert.Equal(money + cost / 2, Saved.Money);
        Assert.Empty(Saved.FurnitureBoxDatas);
        books.Check();

        // Checks the books of the stretch that ends here, reloads, and starts new ones. The piece
        // is then found again by its position, within 0.05, and taken up from 2.3 units in front.
        void ReloadAndTakeUp()
        {
            books.Check();
            m_Game.SaveAndReload();
            books = new Books();
            var piece = m_Game.Root.GetAll<FurniturePlacingMode>().Select(each => each.m_Furniture)
                .Single(each => Vector3.Distance(each.Position, spot) < 0.05f);
            // The aim goes 0.3 below the origin of a hanging piece or 0.1 above that of a standing
            // one, so that it meets the piece and not the ceiling or floor.
            m_Game.Player.WalkTo(spot.Flat() - Vector3.UnitZ * 2.3f)
                .LookAt(piece.ToWorld(new(0, hangs ? -0.3f : 0.1f, 0.25f))).Press(ControlNames.Place);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_display_is_taken_up_by_its_one_move_button_by_key_or_finger(bool byFinger)
    {
        var shelf = DisplayManager.Instance.Pieces[0];
        m_Game.Player.WalkTo(shelf.Node.ToWorld(new(0, 0, 2))).LookAt(shelf.Node.ToWorld(Vector3.UnitY));
        m_Game.Runtime.Input.TouchMode = byFinger;
        m_Game.Seconds(1);
        Assert.False(ScriptedPlayer.IsOffered(ControlNames.Use));

        var player = m_Game.Player;
        // Only the down event is posted, so the piece must be taken up without waiting for a
        // release.
        player.Post(byFinger
            ? new(InputKind.PointerDown, Vector: player.OnScreen(ControlNames.Place).WindowCenter, Pointer: 1)
            : new(InputKind.KeyDown, Key.F));
        m_Game.Frames(2);

        Assert.True(Placer.IsPlacing);
    }

    [Theory]
    [InlineData(0.3f, 0, 1.8f)] // half in the wall
    [InlineData(0, 1.2f, 1.8f)] // on the wall
    [InlineData(5, 0, 5.9f)] // where customers stand at the other shelf
    [InlineData(2, 0, -1.5f)] // on the pavement
    [InlineData(2.2f, 0, 1.9f)] // in the way of the door
    public void A_stocked_display_stays_in_hand_over_a_bad_spot_and_keeps_its_stock(float x, float y, float z)
    {
        var (shelf, moved) = (DisplayManager.Instance.Pieces[0], new List<Display>());
        shelf.m_Slots[0].Stock(Cereal, 2);
        // Collects each move that is reported; the assertion below expects exactly one by the time
        // the bad spot was refused.
        PlayerInteraction.Instance.onDisplayMoved += moved.Add;
        TakeUp(shelf);
        // Only the case with z = 5.9 lies beyond 5 and is tried from (3.5, 0, 4); the others are
        // tried from near the door.
        m_Game.Player.WalkTo(z > 5 ? new(3.5f, 0, 4) : new(2, 0, 1));

        bool offered = m_Game.PlaceAt(new(x, y, z));
        // C must not box the shelf up while it holds stock, so IsPlacing is still true afterwards.
        m_Game.Player.Tap(Key.C);

        // Stock on a shelf in hand does not count as displayed, though the two products are still
        // there once the shelf is set down.
        Assert.Equal((false, true, false), (offered, Placer.IsPlacing, DisplayManager.Instance.HasAnythingDisplayed));
        Assert.Equal([shelf], moved);
        m_Game.Player.WalkTo(new(3.4f, 0, 4));
        m_Game.PlaceAt(StorePlan.FirstShelf.Position);
        Assert.Equal(2, InventoryManager.Instance.ProductCount(Cereal));
    }

    [Fact]
    public void The_player_may_stand_in_the_zone_of_a_piece_but_not_in_the_piece()
    {
        var spot = StorePlan.FirstShelf.Position;
        TakeUp(DisplayManager.Instance.Pieces[0]);

        // At 0.2 from its origin the player stands inside the piece and placing is refused. The
        // shelf stays in hand, so the second try at 0.65, inside the zone only, works with the
        // same piece.
        m_Game.Player.WalkTo(spot - Vector3.UnitZ * 0.2f);
        Assert.Equal((false, true), (m_Game.PlaceAt(spot), Placer.IsPlacing));

        m_Game.Player.WalkTo(spot - Vector3.UnitZ * 0.65f);
        Assert.Equal((true, false), (m_Game.PlaceAt(spot), Placer.IsPlacing));
    }

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.65f, true)]
    public void A_loose_box_may_lie_in_the_zone_of_a_piece_but_not_in_the_piece(float inFront, bool placed)
    {
        var spot = StorePlan.FirstShelf.Position;
        TakeUp(DisplayManager.Instance.Pieces[0]);
        Staging.Box(Cereal, spot - Vector3.UnitZ * inFront);

        bool offered = m_Game.PlaceAt(spot);

        // Both halves must agree: a spot that is offered also ends the placing, and one that is
        // not offered leaves the piece in hand.
        Assert.Equal((placed, placed), (offered, !Placer.IsPlacing));
    }

    [Fact]
    public void A_boxed_up_display_comes_out_again_solid_and_without_its_labels()
    {
        var shelf = DisplayManager.Instance.Pieces[0];
        shelf.m_Slots[0].Stock(Cereal, 1);
        // Emptying the slot again lets the shelf be boxed up, yet leaves it with a past: whatever
        // label the product brought must be gone when the shelf comes out.
        Pool.Despawn(shelf.m_Slots[0].TakeProductFromDisplay()!.Node);
        TakeUp(shelf);
        m_Game.Player.Press(ControlNames.Close);
        m_Game.Seconds(1);

        // The very same object comes back, so anything left over from its earlier use would show.
        // That is why label, renderers and colliders are checked next.
        Assert.Same(shelf, Staging.Place<Display>("doubleShelf", s_FreeSpot));

        Assert.False(shelf.m_Slots[0].m_Label.IsRunning || DisplayManager.Instance.HasAnythingDisplayed);
        Assert.All(shelf.m_PlacingMode.m_Renderers, renderer => Assert.Null(renderer.Override));
        Assert.All(shelf.m_PlacingMode.m_PhysicalColliders, collider => Assert.True(collider.IsRunning));
    }

    // Some can be neither boxed up nor cancelled, so in a crowded store this is the way out of moving them.
    [Fact]
    public void Every_starting_piece_fits_back_where_it_stood()
    {
        // Puts all pieces into the state of a move without taking one up, so each is judged where
        // it stands.
        PlayerInteraction.Instance.RaiseStartedMovingFurniture(true);

        Assert.All(m_Game.Root.GetAll<FurniturePlacingMode>(), piece =>
        {
            // Set by hand, as no aim has found a surface for these pieces; AvailablePosition then
            // turns on what surrounds them.
            piece.PlacedOnCorrectSurface = true;
            Assert.True(piece.AvailablePosition, piece.Node.Name);
        });
    }

    [Fact]
    public void A_counter_unpacked_before_the_tutorial_allows_counters_is_still_placed_by_the_player()
    {
        // Needs a game started from the main scene, not the prepared store in m_Game.
        using var game = TestGame.Start(new GameSetup { Seed = 1, FirstScene = SceneNames.MainScene });
        game.Player.Tap(Key.Enter);
        game.PickUp(Staging.FurnitureBox(Catalogue.Furniture.OfType<CheckoutSO>().First().ID, default));

        game.Player.Press(ControlNames.Use);

        Assert.True(Placer.IsPlacing);
        // Closing puts the counter back into its box, so one box record must exist again.
        game.Player.Press(ControlNames.Close);
        Assert.Single(Saved.FurnitureBoxDatas);
    }

    [Fact]
    public void The_closing_time_save_waits_for_the_piece_in_hand()
    {
        TakeUp(DisplayManager.Instance.Pieces[0]);
        // One short of 13 * 3600 = 46,800, so closing time passes during the second played below,
        // with the shelf still in hand.
        DayCycleManager.Instance.CurrentTime = 13 * 3600 - 1;
        DayCycleManager.Instance.StartDayCycle();
        m_Game.Seconds(1);
        Assert.False(SaveManager.Instance.HasSave);

        m_Game.PlaceAt(StorePlan.FirstShelf.Position);
        // Reload without saving: what comes back can only stem from the save the game made itself
        // once the shelf was down.
        m_Game.Reload();

        Assert.Equal((true, 2), (SaveManager.Instance.HasSave, DisplayManager.Instance.Pieces.Count));
    }

    /// <summary>
    /// Stands two units in front of the shelf and aims one unit above its base before pressing
    /// Place. On return the shelf is in hand.
    /// </summary>
    private void TakeUp(Display shelf) => m_Game.Player
        .WalkTo(shelf.Node.ToWorld(new(0, 0, 2))).LookAt(shelf.Node.ToWorld(Vector3.UnitY))
        .Press(ControlNames.Place);
}
