/*
 * Checks what the staff page demands before it lets the player hire, and that its cards follow the
 * state of the store. The tests meet the demands one at a time, through clicks or directly in the
 * managers and the save, and read the hire button after each step. Cards are looked up by employee
 * number, and hiring is confirmed through the buttons, the balance or the employee manager.
 */
using LarderLane.Game.Computer.Hiring;
using LarderLane.Game.Computer.Lists;
using LarderLane.Game.Floor.Racks;
using LarderLane.Game.People.Staff;
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;
using LarderLane.Playtest;
using static LarderLane.Playtest.Playing.ScriptedPlayer;

namespace LarderLane.Tests.Game.Computer.Hiring;

public sealed class StaffAppTests : AppTests
{
    [Fact]
    public void A_cashier_needs_sales_level_and_money_and_costs_as_much_again_after_being_fired()
    {
        var cashier = IDManager.Instance.CashierSO(1)!;
        ReachLevel(cashier.RequiredStoreLevel);
        Open(Apps.m_Staff);
        Assert.Contains($"Sales made: 0/{cashier.CheckoutGoalToUnlock}", Read<Text>());
        Assert.False(Works(CashierCard(1).m_HireButton));

        // The count is written straight into the save, which spares the test from making real
        // sales. From here only money is lacking.
        SaveManager.Instance.Progression.CompletedCheckoutCount = cashier.CheckoutGoalToUnlock;
        SetBalance(cashier.HiringCost - 1);
        Assert.False(Works(CashierCard(1).m_HireButton));
        // Hiring, firing and hiring again must use up exactly two fees, so a refund or a cheaper
        // second hiring would leave a balance above zero.
        SetBalance(2 * cashier.HiringCost);
        var card = CashierCard(1);
        Click(card.m_HireButton, card.m_FireButton, card.m_HireButton);
        Assert.Equal(0, Balance);

        Store.SaveAndReload();
        Open(Apps.m_Staff);
        Assert.Equal((null, true), (Works(CashierCard(1).m_HireButton), Works(CashierCard(1).m_FireButton)));
    }

    [Fact]
    public void A_restocker_needs_a_rack_and_the_storage_room()
    {
        SetBalance(10_000);
        ReachLevel(IDManager.Instance.RestockerSO(1)!.RequiredStoreLevel);
        Staging.Place<Rack>("smallRack", new(2, 0, 4));
        Open(Apps.m_Staff, Apps.m_Restockers.m_Button);
        Assert.Contains("Storage room: 0/1 | Racks: 1/1", Read<StaffCard>()[0]);
        Assert.False(Works(RestockerCard(1).m_HireButton));

        // The storage room is bought on another page, so the staff page is opened again before the
        // card is clicked.
        Open(Apps.m_Expansion, Apps.m_Storage.m_Button, StorageRoom.m_PurchaseButton);
        Open(Apps.m_Staff, RestockerCard(1).m_HireButton);
        Assert.True(EmployeeManager.Instance.IsRestockerHired(1));
    }

    [Fact]
    public void Each_goal_is_drawn_as_it_stands_now_though_it_was_met_before()
    {
        var restocker = IDManager.Instance.RestockerSO(1)!;
        SetBalance(10_000);
        Staging.OpenStorageRoom();
        ReachLevel(restocker.RequiredStoreLevel);
        var rack = Staging.Place<Rack>("smallRack", new(2, 0, 4));
        Open(Apps.m_Staff, Apps.m_Restockers.m_Button);
        var card = RestockerCard(1);
        Assert.All(card.Tree().OfType<Requirement>(), goal => Assert.True(goal.IsMet));

        // The page stays open while the rack and the level are taken away, so the card has to
        // notice the change by itself.
        RackManager.Instance.RemoveRack(rack);
        // Removing one point more than the current level holds drops the player a level, and the
        // loop repeats this until the requirement is missed.
        while (StoreLevelManager.Instance.CurrentLevel >= restocker.RequiredStoreLevel)
            StoreLevelManager.Instance.RemovePoint(StoreLevelManager.Instance.CurrentPoint + 1);

        Assert.Contains("Racks: 0/1", Read<StaffCard>()[0]);
        // The level, the storage room and the racks.
        Assert.Equal([false, true, false], card.Tree().OfType<Requirement>().Select(goal => goal.IsMet));
        Assert.False(Works(card.m_HireButton));
    }
}
