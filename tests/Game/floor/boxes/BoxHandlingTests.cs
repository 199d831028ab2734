/*
 * Checks what a player can and cannot do with a carried box: fill a slot, take units back, throw
 * it, put it down, bin it, and save the game while holding it. Each test gets its own store from
 * m_Game, stages what it needs, picks it up and then acts through the scripted player. Most of the
 * checks pair what the player is offered or warned of with the state of the box afterwards. Where
 * saving matters, the test reloads and looks the boxes up again, because the old references belong
 * to the store before the reload.
 */
using LarderLane.Content.Scenes;
using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Placing;
using LarderLane.Game.Floor.Pieces;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.Floor.Stock;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;
using LarderLane.Game.State.Texts;
using LarderLane.Playtest;
using LarderLane.Playtest.Playing;
using static LarderLane.Game.State.Texts.InteractionWarningType;
using static LarderLane.Tests.Support.FloorMoves;

namespace LarderLane.Tests.Game.Floor.Boxes;

public sealed class BoxHandlingTests : IDisposable
{
    private readonly TestGame m_Game = EmptyStore();

    private static DisplaySlot Slot => DisplayManager.Instance.Pieces[0].m_Slots[2];

    public void Dispose() => m_Game.Dispose();

    [Theory]
    [InlineData(Milk, Cereal, 0, PRODUCT_PLACEMENT_DISPLAY_TYPE)]
    [InlineData(Bread, Cereal, 1, PRODUCTS_MUSTBE_SAME)]
    [InlineData(Cereal, Cereal, 999, FULL_DISPLAY)]
    public void A_box_opened_and_held_at_a_slot_that_refuses_it_warns_and_moves_nothing(
        int inBox, int onSlot, int units, InteractionWarningType warning)
    {
        // The third case asks for 999 units to fill the slot to the brim, so the count to compare
        // with is read back from the slot and not taken from the argument.
        Slot.Stock(onSlot, units);
        var (before, warnings) = (Slot.Count, Warnings());
        var box = m_Game.PickUp(Staging.Box(inBox));
        m_Game.Player.Face(Slot.Node);

        // The press that opens the box goes on into filling the slot.
        m_Game.HoldFor(ControlNames.Use, 1.2f);

        // Holding the button may raise the same warning repeatedly, so repeats are folded; a
        // second kind of warning would still fail.
        Assert.Equal([warning], warnings.Distinct());
        Assert.Equal((before, true), (Slot.Count, box.Full));
    }

    [Fact]
    public void An_emptied_box_takes_back_any_product_of_its_size_and_no_other()
    {
        var box = m_Game.PickUp(Staging.Box(Cereal));
        // The box has to be completely empty before it can take on another product, so the button
        // is held until the last unit is out.
        m_Game.Player.Face(Slot.Node).Hold(ControlNames.Use, until: () => !box.HasProducts);
        var (slots, warnings) = (Slot.Display.m_Slots, Warnings());
        // Splits the shelf products by whether they come in a box of this size: others[true] may
        // go into the emptied box, others[false] may not.
        var others = IDManager.Instance.Products.Skip(1).Where(each => each.ProductDisplayType == DisplayType.SHELF)
            .ToLookup(each => each.GridLayoutInBox.boxSize == box.Size, each => each.ID);
        slots[0].Stock(others[false].First(), 1);
        slots[4].Stock(others[true].First(), 1);

        m_Game.Player.LookAt(slots[0].Node);
        m_Game.Frames(2);
        Assert.False(ScriptedPlayer.IsOffered(ControlNames.Take));
        // The aim is a little above and in front of the slot's origin. The wait ends with the
        // first unit in the box, which is enough to tell which product it has taken on.
        m_Game.Player.LookAt(slots[4].Node.ToWorld(new(0, 0.1f, 0.2f))).Hold(ControlNames.Take, () => box.HasProducts);

        Assert.Empty(warnings);
        Assert.Equal(others[true].First(), box.Product!.ID);
        new Books().Check();
    }

    [Fact]
    public void A_box_cannot_be_thrown_or_put_into_a_wall()
    {
        var (box, warnings) = (m_Game.PickUp(Staging.Box(Cereal)), Warnings());
        m_Game.Player.WalkTo(new(0.5f, 0, 1.5f)).LookAt(new Vector3(-1, 1.6f, 1.5f));
        m_Game.Frames(2);
        Assert.False(ScriptedPlayer.IsOffered(ControlNames.Throw));
        // The key is tapped although the throw is not offered. That placing is under way further
        // down shows that the tap did not send the box out of the player's hands.
        m_Game.Player.Tap(Key.T).Press(ControlNames.Drop);
        Assert.False(m_Game.PlaceAt(new(0, 1, 1.5f)));
        Assert.Empty(warnings);
        Assert.True(PlayerObjectHolder.Instance.IsPlacing);

        // Cancelling ends the placing but leaves the box in hand, so the same box can now be
        // thrown into the open room to show that the refusal was due to the wall.
        m_Game.Player.Press(ControlNames.Cancel).LookAt(new Vector3(4, 1.6f, 4.5f));
        m_Game.Seconds(0.4f);
        m_Game.Player.Press(ControlNames.Throw);
        m_Game.Seconds(3);

        Assert.False(PlayerInteraction.Instance.InInteraction);
        Assert.InRange(box.Data.Transform.Position.X, 2.5f, 8);
        // Placing and aiming may colour the box, and an override left behind would keep that
        // colour on it after it has landed.
        Assert.All(box.RenderersToHighlight, renderer => Assert.Null(renderer.Override));
    }

    [Fact]
    public void A_small_box_that_reaches_right_through_a_wall_is_neither_thrown_nor_saved_behind_it()
    {
        var small = IDManager.Instance.Products.First(each => each.GridLayoutInBox.boxSize == BoxSize._15x15x15);
        var warnings = Warnings();
        m_Game.PickUp(Staging.Box(small.ID));
        // The player faces the wall from 0.8 away and then walks at it for a second, which pushes
        // the carried box as far into the wall as it will go.
        m_Game.Player.WalkTo(new(0.8f, 0, 1.5f)).LookAt(new Vector3(-9, 1.6f, 1.5f));
        m_Game.Player.Post(new(InputKind.KeyDown, Key.W));
        m_Game.Seconds(1);

        Assert.False(ScriptedPlayer.IsOffered(ControlNames.Throw));
        m_Game.Player.Tap(Key.T);
        // Saved with the box still in hand, so loading must find it a place on the floor on the
        // player's side of the wall.
        m_Game.SaveAndReload();
        m_Game.Seconds(2);

        Assert.Empty(warnings);
        Assert.True(Assert.Single(m_Game.Boxes()).Node.Position.X > -StorePlan.WallThickness);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_box_in_hand_is_saved_where_it_can_lie_though_it_reaches_past_the_end_of_the_street(bool boxedUp)
    {
        // Only 0.4 short of the limit, so that something carried in front of the player reaches
        // past it.
        var end = new Vector3(StreetPlan.EastLimit - 0.4f, 0, -2);
        if (boxedUp)
        {
            // Aim and placing see through the end of the street, so the piece's box first shows up beyond it.
            var plant = Staging.Place<Furniture>("plant", end + Vector3.UnitZ);
            m_Game.Player.WalkTo(end).LookAt(plant.Node.ToWorld(new(0, 0.3f, 0))).Press(ControlNames.Place)
                .LookAt(end + new Vector3(2.5f, 0, 0));
            m_Game.Seconds(0.5f);
            m_Game.Player.Press(ControlNames.Close);
        }
        else
        {
            m_Game.PickUp(Staging.Box(Cereal));
            m_Game.Player.WalkTo(end - Vector3.UnitX).LookAt(new Vector3(40, 1.2f, -2));
        }
        // Walking on eastwards for two seconds presses the player against the end of the street,
        // with the load held beyond it.
        m_Game.Player.Post(new(InputKind.KeyDown, Key.W));
        m_Game.Seconds(2);
        m_Game.Player.Post(new(InputKind.KeyUp, Key.W));
        // Without a load in hand at this point, the save would not cover the case being tested.
        Assert.NotNull(ScriptedPlayer.Carried);

        m_Game.SaveAndReload();
        // The position must already be good when it is written; a load that had to mend it would
        // list the repair here.
        Assert.Empty(SaveManager.Instance.Repaired);
        var boxes = m_Game.Root.GetAll<Parcel>().FindAll(box => box.IsRunning);
        Assert.All(boxes, box => Assert.InRange(box.Node.Position.X, 0, StreetPlan.EastLimit));
    }

    [Fact]
    public void A_binned_box_comes_out_of_the_pool_with_nothing_of_its_last_life()
    {
        var box = m_Game.PickUp(Staging.Box(Cereal));
        m_Game.Player.Press(ControlNames.Use).Face(Scene.Get<TrashBin>().Node, distance: 1.6f);
        // The open box is closed first, and the next Use, aimed at the bin, throws it away, which
        // also removes its entry from the saved boxes.
        m_Game.Player.Press(ControlNames.Close).Press(ControlNames.Use);
        Assert.Empty(SaveManager.Instance.Progression.BoxDatas);

        // The pool hands out the very same object, so an open lid or leftover units from before
        // would show up here.
        Assert.Same(box, Staging.Box(Cereal, new(3, 1, 3)));
        Assert.Equal((false, 0), (box.IsOpen, box.Node.GetAll<Product>().Count));
        box.OpenBox();
        m_Game.Seconds(2);

        Assert.Equal(box.Data.ProductCount, box.Node.GetAll<Product>().Count);
        // It was staged at a height of 1, so lying below 0.05 shows that it falls again like a new
        // box.
        Assert.True(box.Node.Position.Y < 0.05f);
        new Books().Check();
    }
}
