/*
 * Checks display furniture: how a slot keeps and loses its label, whether slots and price tags can
 * be reached by aiming, and how saved displays are read back. The first two tests work on a live
 * store through slots, player and raycasts. The last two put odd data into the manager or the save
 * and then reload, so that loading itself has to sort it out.
 */
using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.Floor.Stock;
using LarderLane.Game.State.Saves;
using LarderLane.Playtest;
using static LarderLane.Tests.Support.FloorMoves;

namespace LarderLane.Tests.Game.Floor.Displays;

public sealed class DisplayTests : IDisposable
{
    private readonly TestGame m_Game = EmptyStore();

    private static DisplayManager Manager => DisplayManager.Instance;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void A_slot_keeps_its_label_until_it_is_cleared_or_takes_another_product()
    {
        var slot = Manager.Pieces[0].m_Slots[2];
        slot.Stock(Cereal, 1);
        // This aim is kept until the end of the test, where the Use press clears the label without
        // the player looking anywhere else first.
        m_Game.Player.Face(slot.m_Label.Node);

        Pool.Despawn(slot.TakeProductFromDisplay()!.Node);
        Assert.Equal((true, false), (slot.m_Label.IsRunning, slot.m_PriceTag.IsRunning));
        Assert.Equal([slot], Manager.GetLabeledEmptyDisplaySlots(Cereal));
        // While the label stays, cereal is still known and the answer is an empty list; once bread
        // has taken the slot, the lookup for cereal gives null. Callers have to handle both.
        Assert.Empty(Manager.GetDisplaySlots(Cereal, hasProduct: true)!);

        slot.Stock(Bread, 1);
        Assert.Null(Manager.GetDisplaySlots(Cereal, hasProduct: false));
        Assert.Equal([slot], Manager.GetDisplaySlots(Bread, hasProduct: true)!);

        Pool.Despawn(slot.TakeProductFromDisplay()!.Node);
        m_Game.Player.Press(ControlNames.Use);
        Assert.Equal((false, false), (slot.m_Label.IsRunning, Manager.HasAnythingDisplayed));
    }

    [Theory]
    [InlineData("doubleShelf")]
    [InlineData("largeFridge")]
    [InlineData("smallFridge")]
    [InlineData("freezer")]
    [InlineData("crates")]
    public void Every_slot_and_price_tag_can_be_aimed_at_from_in_front(string key)
    {
        var display = Staging.Place<Display>(key, new(3, 0, 4.6f), yaw: 180);
        display.Stock();
        foreach (var slot in display.m_Slots)
        {
            m_Game.Player.Face(slot.Node, distance: 1.3f).LookAt(slot.Node.ToWorld(new(0, 0.05f, 0.15f)));
            var layers = Scene.Get<BoxInteraction>().m_BoxInteractionLayer;
            // The ray uses the same layers as box handling, so a board, a door or a neighbouring
            // slot in front of this one would be hit first and fail the check.
            Assert.Same(slot.Node, PhysicsWorld.Current.Raycast(m_Game.Player.Eyes, 3, layers)?.Node);

            m_Game.Player.LookAt(slot.PriceTagTransform.Position);
            Assert.Same(slot.m_PriceTag, PlayerInteraction.Instance.CurrentInteractable);
        }
    }

    /// <summary>
    /// The number of saved slot entries decides which piece is built: 5 entries give piece 2 with
    /// five slots. With 6 entries, piece 3 uses the first four; with 2, its data has to be filled
    /// up to four.
    /// </summary>
    [Theory]
    [InlineData(8, 1, 8)]
    [InlineData(5, 2, 5)]
    [InlineData(6, 3, 4)] // more entries than the piece has slots
    [InlineData(2, 3, 4)] // fewer
    public void A_display_saved_without_an_id_is_known_by_its_slots(int entries, int id, int slots)
    {
        // Kept from the existing entry before it is cleared, so that the one without an ID stands
        // in a spot known to be valid.
        var (place, turn) = (Manager.Data[0].Transform.Position, Manager.Data[0].Transform.Rotation);
        Manager.Data.Clear();
        Manager.Data.Add(new()
        {
            Transform = new(place, turn),
            DisplaySlots = [.. Enumerable.Range(0, entries).Select(_ => new ItemQuantity())],
        });

        m_Game.SaveAndReload();

        var display = Assert.Single(Manager.Pieces);
        Assert.Equal(id, display.ID);
        // Pairs entry and slot by index, so each slot must be tied to its own saved entry and not
        // merely be present.
        Assert.Equal(display.Data.DisplaySlots.Take(slots), display.m_Slots.Select(slot => slot.Data));
    }

    [Fact]
    public void A_saved_ledger_that_disagrees_with_the_slots_is_corrected()
    {
        Manager.Pieces[0].m_Slots[0].Stock(Cereal, 3);
        SaveManager.Instance.Progression.DisplayedProductData = new() { [Bread] = 7 };

        m_Game.SaveAndReload();

        // The ledger claimed 7 bread while the shelf held 3 cereal; after loading, what stands in
        // the slots wins and bread is gone.
        Assert.Equal([Cereal], InventoryManager.Instance.DisplayedProducts);
        new Books().Check();
    }
}
