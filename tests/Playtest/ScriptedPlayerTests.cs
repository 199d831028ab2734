using LarderLane.Content.Data;
using LarderLane.Game.Computer.Seat;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.People.Staff;
using LarderLane.Playtest;
using static LarderLane.Tests.Support.FloorMoves;

namespace LarderLane.Tests.Playtest;

/// <summary>The scripted player does what hands on a keyboard and a mouse can, and all of it.</summary>
public sealed class ScriptedPlayerTests
{
    // A move broken off half-way may leave a button down, as a player may go on holding it.
    [Fact]
    public void A_press_lifts_a_button_that_is_still_held_from_before()
    {
        using var game = EmptyStore();
        var box = Staging.Box(Cereal, new(3, 0, 3.4f));
        game.Player.WalkTo(new(3, 0, 4)).LookAt(box.Node).Post(new(InputKind.KeyDown, Key.MouseLeft));
        game.Frames(2);
        Assert.True(PlayerInteraction.Instance.InInteraction);

        game.Player.PutDown(box, new(2.8f, 0, 2.8f));
    }

    [Fact]
    public void Firing_a_cashier_who_waits_for_a_counter_fails_no_run()
    {
        using var folder = new TempFolder();
        using var run = new PlaytestRun(new RunSettings { DataDirectory = folder.Path });
        using var game = run.Start(Staging.InStore(seed: 1));
        foreach (int id in new[] { 1, 2 })
            EmployeeManager.Instance.HireCashier(id, hiringCost: 0);
        EmployeeManager.Instance.FireCashier(2);

        Assert.Equal(0, run.Errors);
    }

    // A box left on the desk hides the screen: a player then sees the box offered, and does not reach the computer.
    [Fact]
    public void The_computer_is_not_sat_at_through_a_box_that_stands_before_its_screen()
    {
        using var game = EmptyStore();
        var computer = Scene.Get<Computer>();
        var desk = Vector3.Lerp(computer.m_Screen.Node.Position, computer.m_PlayerPosition.Position, 0.3f);
        Staging.FurnitureBox(Catalogue.FurnitureID("counter"), desk with { Y = 0.8f });
        game.Seconds(1);

        Assert.Throws<TimeoutException>(() => game.Player.SitDown());
        Assert.False(PlayerInteraction.Instance.InInteraction);
    }
}
