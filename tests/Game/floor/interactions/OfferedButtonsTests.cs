/*
 * Compares the buttons offered to the player with what pressing them would do, for furniture,
 * counters, racks, labels and open boxes at slots. Each test brings the store into a state, aims
 * the player and reads two buttons at once through Offered, or asks which interactable is under
 * the aim. Offers follow the aim and the state as frames pass, so several tests let a few frames
 * or half a second go by between a change and its check.
 */
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Placing;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.Floor.Racks;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.People.Staff;
using LarderLane.Playtest;
using LarderLane.Playtest.Playing;
using static LarderLane.Tests.Support.FloorMoves;

namespace LarderLane.Tests.Game.Floor.Interactions;

/// <summary>Only a button that does something is offered, and each action once.</summary>
public sealed class OfferedButtonsTests : IDisposable
{
    private readonly TestGame m_Game = EmptyStore();

    private static Checkout Counter => CheckoutManager.Instance.Pieces[0];

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void A_shelf_offers_moving_once_and_a_counter_its_use_only_while_nobody_works_it()
    {
        var shelf = DisplayManager.Instance.Pieces[0];
        m_Game.Player.WalkTo(shelf.Node.ToWorld(new(0, 0, 2))).LookAt(shelf.Node.ToWorld(Vector3.UnitY));
        Assert.Equal((false, true), Offered(ControlNames.Use, ControlNames.Place));

        var till = Counter.m_ChangeManager.Node;
        m_Game.Player.WalkTo(Counter.m_CheckoutPosition.Position).LookAt(till);
        // With nobody at the counter both buttons apply, which is the baseline for the check once
        // a cashier works there.
        Assert.Equal((true, true), Offered(ControlNames.Use, ControlNames.Place));

        EmployeeManager.Instance.HireCashier(1, hiringCost: 0);
        // Hiring does not put the cashier at the counter at once; the employee has to get there,
        // and until then the counter's use may still be offered.
        m_Game.Until(() => Counter.HasCashier, 60);
        m_Game.Player.LookAt(till);
        Assert.Equal((false, true), Offered(ControlNames.Use, ControlNames.Place));

        // Pressing it shows that the remaining offer is a real one: the counter can be moved while
        // the cashier works there.
        m_Game.Player.Press(ControlNames.Place);
        Assert.True(FurniturePlacer.Instance.IsPlacing);
    }

    [Theory]
    [InlineData("shelf", false)]
    [InlineData("shelf", true)]
    [InlineData("rack", false)]
    [InlineData("rack", true)]
    public void A_piece_in_hand_offers_boxing_up_only_while_it_holds_nothing(string piece, bool stocked)
    {
        Node moved;
        if (piece == "rack")
        {
            var rack = Staging.Place<Rack>("smallRack", new(3, 0, 4.6f), yaw: 180);
            // This slot is both the one that gets the box and the one aimed near, so the stocked
            // and the empty case are aimed at the same point of the rack.
            var slot = rack.m_Slots[1];
            if (stocked)
                slot.AddBox(Staging.Box(Cereal));
            m_Game.Player.WalkTo(new(3, 0, 2.5f)).LookAt(slot.Node.ToWorld(new(0.3f, -0.05f, 0.28f)));
            moved = rack.Node;
        }
        else
        {
            var shelf = DisplayManager.Instance.Pieces[0];
            if (stocked)
                shelf.m_Slots[0].Stock(Cereal, 1);
            m_Game.Player.WalkTo(shelf.Node.ToWorld(new(0, 0, 2))).LookAt(shelf.Node.ToWorld(Vector3.UnitY));
            moved = shelf.Node;
        }

        // Aimed past the piece at the wall, it has nowhere to stand; aimed back at its own spot, it has.
        var spot = moved.Position;
        // The position was noted before this press, because from now on the piece follows the aim
        // and its own position no longer tells where it stood.
        m_Game.Player.Press(ControlNames.Place);
        m_Game.Seconds(0.6f);
        Assert.True(FurniturePlacer.Instance.IsPlacing);
        // Use sets the piece down and depends on the aim alone; Close boxes it up and depends on
        // the contents alone. Looking from the wall back to the spot must change the first and
        // leave the second as it was.
        Assert.Equal((false, !stocked), Offered(ControlNames.Use, ControlNames.Close));
        m_Game.Player.LookAt(spot);
        m_Game.Seconds(0.6f);
        Assert.Equal((true, !stocked), Offered(ControlNames.Use, ControlNames.Close));
    }

    [Fact]
    public void A_box_at_a_slot_offers_to_fill_it_while_it_holds_units_and_to_take_back_only_what_the_slot_holds()
    {
        var slot = DisplayManager.Instance.Pieces[0].m_Slots[2];
        var box = m_Game.PickUp(Staging.Box(Cereal));
        m_Game.Player.Press(ControlNames.Use).Face(slot.Node);
        // The box is still full and the slot empty, so there is something to put out and nothing
        // to take back.
        Assert.Equal((true, false), Offered(ControlNames.Use, ControlNames.Take));

        m_Game.Player.Hold(ControlNames.Use, until: () => !box.HasProducts);
        m_Game.Frames(2);
        Assert.Equal((false, true), Offered(ControlNames.Use, ControlNames.Take));
    }

    public enum Slot { Empty, Full, PartlyFull, OtherProduct }

    /// <summary>
    /// The second number is how many units are missing from the box. Filling needs a slot that has
    /// space, suits the product and holds no other; taking back needs the same product in the slot
    /// and space in the box. With 2 missing and a partly filled slot both go through, with 0
    /// missing only filling does.
    /// </summary>
    [Theory]
    [InlineData(Cereal, 2, Slot.Empty, true, false)]
    [InlineData(Cereal, 2, Slot.Full, false, true)]
    [InlineData(Cereal, 2, Slot.PartlyFull, true, true)]
    [InlineData(Cereal, 0, Slot.PartlyFull, true, false)] // a full box takes nothing back
    [InlineData(Cereal, 2, Slot.OtherProduct, false, false)]
    [InlineData(Milk, 2, Slot.Empty, false, false)] // a fridge's product at a shelf
    public void An_open_box_at_a_slot_offers_only_the_moves_that_go_through(
        int product, int room, Slot contents, bool fills, bool takesBack)
    {
        var slot = DisplayManager.Instance.Pieces[0].m_Slots[2];
        // Asking for int.MaxValue units fills the slot to its limit, whatever that is; the other
        // stocked cases get two units and leave space.
        if (contents != Slot.Empty)
            slot.Stock(contents == Slot.OtherProduct ? Bread : Cereal, contents == Slot.Full ? int.MaxValue : 2);
        var box = Staging.Box(product);
        // Lowered before the box is picked up and opened, so that it has this space from the
        // start.
        box.Data.ProductCount -= room;
        m_Game.PickUp(box);
        m_Game.Player.Press(ControlNames.Use).Face(slot.Node);
        m_Game.Frames(2);

        Assert.Equal((fills, takesBack), Offered(ControlNames.Use, ControlNames.Take));
    }

    [Fact]
    public void A_label_is_offered_for_clearing_and_a_rack_slot_for_taking_only_when_that_does_something()
    {
        var shelfSlot = DisplayManager.Instance.Pieces[0].m_Slots[2];
        shelfSlot.Stock(Cereal, 1);
        m_Game.Player.Face(shelfSlot.m_Label.Node);
        // While a unit stands in the slot, clearing its label would do nothing, so the aim at the
        // label falls through to the shelf itself.
        Assert.IsType<Display>(PlayerInteraction.Instance.CurrentInteractable);

        shelfSlot.Empty();
        m_Game.Frames(2);
        // The same aim now finds the label, since an empty slot with a label is the one state in
        // which clearing it has an effect.
        Assert.Same(shelfSlot.m_Label, PlayerInteraction.Instance.CurrentInteractable);
        Assert.Equal("_clearLabel", InteractionHintsManager.Instance.Hints[InputActionID.USE]);

        var rackSlot = Staging.Place<Rack>("smallRack", new(3, 0, 4.6f), yaw: 180).m_Slots[1];
        m_Game.Player.WalkTo(new(3, 0, 2.5f)).LookAt(rackSlot.Node.ToWorld(new(0.3f, 0.1f, 0.28f)));
        Assert.IsType<Rack>(PlayerInteraction.Instance.CurrentInteractable);
        rackSlot.AddBox(Staging.Box(Cereal));
        m_Game.Seconds(0.5f);
        // Before the box was added, this same aim gave the rack as a whole; the slot takes over
        // only once it has a box to hand out.
        Assert.Same(rackSlot, PlayerInteraction.Instance.CurrentInteractable);
    }

    /// <summary>
    /// Reads both buttons at the same moment, so that one assertion compares the pair and a failure
    /// shows the two together.
    /// </summary>
    private static (bool, bool) Offered(string first, string second) =>
        (ScriptedPlayer.IsOffered(first), ScriptedPlayer.IsOffered(second));
}
