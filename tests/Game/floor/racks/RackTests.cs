/*
 * Checks what rack slots accept, how boxes in them are saved and found again, and how a loaded
 * rack is moved. The constructor puts one small rack into an empty store; the tests then fill its
 * slots directly or through the scripted player and ask RackManager which slot it would give for a
 * product. Manager and Slot are looked up at each use, so after a reload they lead to the restored
 * rack.
 */
using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.Floor.Racks;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Texts;
using LarderLane.Playtest;
using LarderLane.Playtest.Playing;
using static LarderLane.Game.State.Texts.InteractionWarningType;
using static LarderLane.Tests.Support.FloorMoves;

namespace LarderLane.Tests.Game.Floor.Racks;

public sealed class RackTests : IDisposable
{
    private readonly TestGame m_Game = EmptyStore();

    /// <summary>
    /// Field initializers run before the constructor body, so the store is already there when the
    /// rack is placed.
    /// </summary>
    public RackTests() => Staging.Place<Rack>("smallRack", new(3, 0, 4.6f), yaw: 180);

    private static RackManager Manager => RackManager.Instance;
    /// <summary>
    /// The second slot, so that a search which merely returns the first slot would be noticed.
    /// </summary>
    private static RackSlot Slot => Manager.Pieces[0].m_Slots[1];

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void A_box_saved_on_its_way_into_a_rack_is_restored_in_its_cell_and_can_be_taken_out()
    {
        var box = m_Game.PickUp(Staging.Box(Cereal));
        m_Game.Player.Press(ControlNames.Use).Face(Slot.Node, distance: 1.5f).Press(ControlNames.Use);
        Assert.Equal((true, false), (box.Racked, box.IsOpen));

        // Saves at once, with no time for the box to arrive. The restored box must still lie
        // exactly at the first cell of its grid and not somewhere along the way.
        m_Game.SaveAndReload();

        box = Assert.Single(m_Game.Boxes());
        Assert.Equal(IDManager.Instance.BoxSO(box.BoxID)!.GridLayout.firstBoxPosition, box.Node.LocalPosition);
        Assert.Same(Slot, Manager.GetRackSlotThatHas(Cereal));
        new Books().Check();

        m_Game.Player.Face(Slot.Node, distance: 1.5f).Press(ControlNames.Use);
        Assert.Same(box, Scene.Get<BoxInteraction>().Interactable);
        // Taking out the last box leaves the label on the slot, but a label alone does not make
        // the slot one that has the product.
        Assert.Equal((true, false), (Slot.m_Label.IsRunning, Slot.HasBox));
        Assert.Null(Manager.GetRackSlotThatHas(Cereal));
        new Books().Check();
    }

    [Theory]
    [InlineData(Bread, 1, PRODUCTS_MUSTBE_SAME)]
    [InlineData(Cereal, 99, FULL_RACK)]
    public void A_slot_offers_no_place_to_what_does_not_belong(int carried, int racked, InteractionWarningType refusal)
    {
        // Stops at the wanted count or when the slot is full. One Cereal box is enough to refuse
        // Bread, while 99 simply means filling the slot up.
        while (!Slot.Full && Slot.Data.BoxCount < racked)
            Slot.AddBox(Staging.Box(Cereal));
        // Counted after the filling, so the last assertion can show that the refused box was not
        // added.
        var (box, boxes) = (m_Game.PickUp(Staging.Box(carried)), Slot.Data.BoxCount);

        m_Game.Player.Face(Slot.Node, distance: 1.5f);
        m_Game.Frames(2);

        Assert.Equal(refusal, Slot.Refusal(box));
        Assert.False(ScriptedPlayer.IsOffered(ControlNames.Use));
        Assert.Equal((false, boxes), (box.Racked, Slot.Data.BoxCount));
    }

    [Fact]
    public void A_box_is_stored_with_its_kind_first_and_else_in_any_slot_without_boxes()
    {
        var slots = Manager.Pieces[0].m_Slots;
        Slot.AddBox(Staging.Box(Cereal));
        Assert.Same(Slot, Manager.GetRackSlotThatHasSpaceFor(Cereal));
        Assert.Same(slots[0], Manager.GetRackSlotThatHasSpaceFor(Bread));

        // With Cereal in slot 1 and Milk in slots 0 and 2, no slot is left for Bread.
        slots[0].AddBox(Staging.Box(Milk));
        slots[2].AddBox(Staging.Box(Milk));
        Assert.Null(Manager.GetRackSlotThatHasSpaceFor(Bread));
    }

    [Fact]
    public void A_rack_that_holds_boxes_moves_with_them_but_is_not_boxed_up()
    {
        var (rack, slot, warnings, changes) = (Manager.Pieces[0], Slot, Warnings(), 0);
        slot.AddBox(Staging.Box(Cereal));
        Manager.OnRackCountChanged += () => changes++;

        m_Game.Player.WalkTo(new(3, 0, 2.5f)).LookAt(slot.Node.ToWorld(new(0.3f, -0.05f, 0.28f)));
        // The tap of C must not box the rack up. It stays in hand without a warning, and meanwhile
        // its boxes are not found by the manager.
        m_Game.Player.Press(ControlNames.Place).Tap(Key.C);
        Assert.Empty(warnings);
        Assert.Null(Manager.GetRackSlotThatHas(Cereal));

        m_Game.PlaceAt(new(3.5f, 0, 5));
        // Two changes over one taking up and one setting down, after which the same slot answers
        // for Cereal again.
        Assert.Equal((2, slot), (changes, Manager.GetRackSlotThatHas(Cereal)));
        Assert.Equal(3.5f, rack.Data.Transform.Position.X, tolerance: 0.02f);
        new Books().Check();
    }
}
