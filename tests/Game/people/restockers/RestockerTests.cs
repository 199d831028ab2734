/*
 * Follows restockers as they carry boxes from a rack to the shelves, empty them and bin them or
 * put them back. The cases stock a slot or two, fill the rack, hire, and wait for a state or a
 * logged message before they interfere by emptying a slot, moving the rack, firing or reloading.
 * The constructor prepares a store without loose boxes and with one rack. Dispose checks the books
 * after each case, so whatever happens in between must leave the stock consistent.
 */
using LarderLane.Content.Scenes;
using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Racks;
using LarderLane.Game.People.Customers;
using LarderLane.Game.People.Restockers;
using LarderLane.Game.People.Staff;
using LarderLane.Game.State.Saves;
using LarderLane.Playtest;

namespace LarderLane.Tests.Game.People.Restockers;

public sealed class RestockerTests : IDisposable
{
    /// <summary>
    /// The product that most cases restock; Other competes with it for a slot, the rack or a
    /// restocker.
    /// </summary>
    private const int Product = 1;
    private const int Other = 2;

    private readonly TestGame m_Game = TestGame.InStore();
    private readonly Rack m_Rack;

    public RestockerTests()
    {
        // Existing boxes are thrown away, so that LooseBoxes counts just those that a case brings
        // about.
        m_Game.Root.GetAll<Box>().ForEach(box => box.ThrowAway());
        Staging.OpenStorageRoom();
        m_Rack = Staging.Place<Rack>("smallRack", new(7.5f, 0, 4.8f), -90);
    }

    private static IReadOnlyList<DisplaySlot> Slots => DisplayManager.Instance.Pieces[0].m_Slots;
    /// <summary>
    /// Counts the box records in the saved progression. Boxes standing on a rack are not among
    /// them.
    /// </summary>
    private static int LooseBoxes => SaveManager.Instance.Progression.BoxDatas.Count;

    private int Racked => m_Rack.m_Slots.Sum(slot => slot.Data.TotalProductCount);

    public void Dispose()
    {
        // The using declaration closes the game after the check, even when the check throws.
        using var game = m_Game;
        new Books().Check();
    }

    [Fact]
    public void Boxes_are_emptied_and_binned_and_the_rest_of_the_last_goes_back_on_the_rack()
    {
        Slots[0].Stock(Product, 1);
        // One unit on the shelf plus whatever three boxes hold. The sum is compared at the end, so
        // units may change place but none may be lost or added.
        int units = 1 + RackBoxes(Product, 3);
        var restocker = Hire(1);

        // A full slot alone is not enough, as the restocker may still hold the last box on the way
        // back to the rack.
        m_Game.Until(() => Slots[0].Full && !restocker.CarryingBox, seconds: 180);

        Assert.Equal(units, Slots[0].Count + Racked);
        Assert.Equal(0, LooseBoxes);
        Assert.Contains("Arrived to trash bin", m_Game.Messages);
        m_Game.Until(() => restocker.State == RestockerState.IDLE);
        Assert.InRange(Vector3.Distance(restocker.Node.Position, StorePlan.RestockerSpots[0].Position), 0, 0.2f);
    }

    [Fact]
    public void A_game_saved_with_a_box_in_a_restockers_hands_has_the_box_on_the_floor_and_the_restocker_at_work()
    {
        // A single unit tells the restocker which product belongs in the slot and leaves room to
        // fill.
        Slots[0].Stock(Product, 1);
        RackBoxes(Product, 2);
        var restocker = Hire(1);
        m_Game.Until(() => restocker.CarryingBox);

        m_Game.SaveAndReload();

        m_Game.Until(() => Slots[0].Count > 1);
        // Both boxes are off the rack by now: the one that the reload put on the floor, and the
        // one from which the slot is being filled.
        Assert.Equal(2, LooseBoxes);
    }

    [Fact]
    public void The_scarcest_product_comes_first_and_an_idle_colleague_leaves_its_reservation_alone()
    {
        // Product has 1 unit on the shelf against 2 of Other, so the first restocker hired must
        // choose it although it stands in the second slot.
        Slots[0].Stock(Other, 2);
        Slots[1].Stock(Product, 1);
        RackBoxes(Product, 1);
        RackBoxes(Other, 1, slot: 1);
        Restocker[] staff = [Hire(1), Hire(2), Hire(3)];

        m_Game.Until(() => staff[0].CarryingBox && staff[1].CarryingBox);

        Assert.Equal([Product, Other], staff[..2].Select(each => each.Node.GetAll<Box>()[0].Data.ProductID));
        Assert.True(EmployeeManager.Instance.IsProductOccupied(Product));
        Assert.True(EmployeeManager.Instance.IsProductOccupied(Other));
        // The third restocker finds nothing to do, and both products must stay reserved while they
        // are idle.
        Assert.False(staff[2].CarryingBox);
    }

    [Fact]
    public void A_slot_that_takes_another_product_while_it_is_being_filled_is_left_alone()
    {
        Slots[0].Stock(Product, 1);
        int units = RackBoxes(Product, 1);
        var restocker = Hire(1);
        // A count of 2 means that one unit has come out of the box and the filling is under way.
        m_Game.Until(() => Slots[0].Count == 2);

        Slots[0].Empty();
        Slots[0].Stock(Other, 1);
        m_Game.Until(() => !restocker.CarryingBox);

        // The slot keeps its single unit of Other, and the box returns to the rack one unit
        // lighter.
        Assert.Equal((Other, 1, units - 1), (Slots[0].ProductID, Slots[0].Count, Racked));
    }

    [Fact]
    public void With_no_room_on_the_racks_a_restocker_waits_with_the_box_and_says_so_until_there_is_work()
    {
        Slots[0].Stock(Product, 1);
        RackBoxes(Product, 1);
        var restocker = Hire(1);
        m_Game.Until(() => restocker.CarryingBox);
        // Filling the slot takes the work away while the box is in hand, so the restocker heads
        // back to the rack with it.
        Slots[0].Stock(Product);
        m_Game.Until(() => m_Game.Messages.Contains("Going to target rack slot to place the box"));

        // Every rack slot gets a box of the other product while the restocker is on the way, so
        // none is free on arrival.
        for (int slot = 0; slot < m_Rack.m_Slots.Count; slot++)
            RackBoxes(Other, 1, slot);
        m_Game.Until(() => restocker.Node.GetAll<CustomerSpeech>().Count > 0);

        Assert.Equal(RestockerState.WAITING_FOR_AVAILABLE_RACK_SLOT, restocker.State);
        // One box in each slot shows that the restocker did not squeeze theirs in with another
        // product.
        Assert.All(m_Rack.m_Slots, slot => Assert.Equal(1, slot.Data.BoxCount));
        // A second shelf slot that needs the product ends the wait, and the units come from the
        // box still in hand.
        Slots[1].Stock(Product, 1);
        m_Game.Until(() => Slots[1].Count > 1);
    }

    [Fact]
    public void A_restocker_follows_a_rack_that_is_moved_and_gives_up_a_box_that_was_taken_first()
    {
        Slots[0].Stock(Product, 1);
        RackBoxes(Product, 1);
        var restocker = Hire(1);
        m_Game.Until(() => restocker.State == RestockerState.RESTOCKING);

        m_Game.Move(m_Rack, new(2.4f, 0, 4));
        // The message shows that the restocker has noticed the move and is following. The box is
        // removed after that, so they arrive at an empty slot.
        m_Game.Until(() => m_Game.Messages.Contains("but target rack slot is still too far away"));
        m_Rack.m_Slots[0].TakeBoxFromRack()!.ThrowAway();
        m_Game.Until(() => restocker.State == RestockerState.IDLE);

        // Giving up must also free the product, or it would stay reserved with nobody working on
        // it.
        Assert.False(restocker.CarryingBox || EmployeeManager.Instance.IsProductOccupied(Product));
    }

    /// <summary>
    /// The steps run from walking to the rack, with empty hands, to walking to the bin, so firing
    /// is tried with and without a box.
    /// </summary>
    [Theory]
    [InlineData("Going to target rack slot...")]
    [InlineData("Picking up the box")]
    [InlineData("Started restocking...")]
    [InlineData("Going to trash bin")]
    public void A_restocker_who_is_fired_at_work_leaves_the_box_in_hand_where_they_stood_and_works_when_hired_again(
        string step)
    {
        Slots[0].Stock(Product, 1);
        // The second box stays on the rack, so there is something to restock from after the
        // rehiring.
        RackBoxes(Product, 2);
        var restocker = Hire(1);
        m_Game.Until(() => m_Game.Messages.Contains(step));
        // Box, place and unit count are noted before the firing, which takes the box out of the
        // restocker's hands. The box is null if none has been picked up yet.
        var (carried, spot) = (restocker.Node.GetAll<Box>().SingleOrDefault(), restocker.Node.Position);
        var units = carried?.Data.ProductCount;

        EmployeeManager.Instance.FireRestocker(1);
        m_Game.Seconds(2);

        Assert.Equal(carried is null ? 0 : 1, LooseBoxes);
        if (carried is not null)
        {
            Assert.Equal((true, units), (carried.IsRunning, carried.Data.ProductCount));
            // The saved record must be the same object that the box uses, so that later changes to
            // the box are saved too.
            Assert.Same(carried.Data, SaveManager.Instance.Progression.BoxDatas.Single());
            // The box lands within 1 of where the restocker stood, and the height range shows that
            // it lies on the floor and has not fallen through or stayed in the air.
            Assert.InRange(Vector3.Distance(carried.Node.Position.Flat(), spot.Flat()), 0, 1);
            Assert.InRange(carried.Node.Position.Y, -0.05f, 0.5f);
        }
        // The reservation has to go with the restocker, or nobody could restock this product
        // again.
        Assert.False(EmployeeManager.Instance.IsProductOccupied(Product));
        // Emptying the slot makes sure that there is work, whichever step had been reached. The
        // restocker comes back without a box and fills it again.
        Slots[0].Empty();
        Assert.Empty(Hire(1).Node.GetAll<Box>());
        m_Game.Until(() => Slots[0].Count > 1);
    }

    /// <summary>
    /// Hires at no cost and returns the restocker with that number. Single fails if there is none
    /// or more than one.
    /// </summary>
    private static Restocker Hire(int id)
    {
        EmployeeManager.Instance.HireRestocker(id, hiringCost: 0);
        return EmployeeGenerator.Instance.Node.GetAll<Restocker>().Single(each => each.RestockerID == id);
    }

    /// <summary>Returns the units in them.</summary>
    private int RackBoxes(int product, int count, int slot = 0)
    {
        // The units are measured as the rise in the rack's total, so the cases need not know how
        // many a box of the product holds.
        int before = Racked;
        for (int i = 0; i < count; i++)
            m_Rack.m_Slots[slot].AddBox(Staging.Box(product));
        return Racked - before;
    }
}
