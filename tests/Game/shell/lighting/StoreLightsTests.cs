/*
 * Checks the lamps in the store, the electricity they are billed for, and the reflections that
 * depend on the light. The stage's list of lights tells how many lamps burn, and the meter is read
 * by letting one second pass and comparing the bill. Lamps can be worked by the wall switch or by
 * the light manager, and rented rooms and new sections join in when they open. A new day or a
 * reload puts them out.
 */
using LarderLane.Content.Data;
using LarderLane.Content.Scenes;
using LarderLane.Game.Floor.Expansion;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.Shell.Lighting;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Economy;
using LarderLane.Playtest;

namespace LarderLane.Tests.Game.Shell.Lighting;

public sealed class StoreLightsTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.InStore();

    private static int Burning => Stage.Current.Lights.Count;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void The_switch_works_every_lamp_and_only_burning_lamps_are_billed()
    {
        var lightSwitch = Scene.Get<LightSwitch>();
        // The store is opened before the meter is read, here and in the storage room test.
        StoreStatus.Instance.IsOpen = true;
        m_Game.Player.Face(lightSwitch.Node);
        Assert.Equal((0, 0f, "_turnOn"), (Burning, Meter(), lightSwitch.InstantInteractionHint));

        m_Game.Player.Press(ControlNames.Use);
        Assert.Equal("_turnOff", lightSwitch.InstantInteractionHint);
        Assert.True(Burning > 0);
        // Each burning lamp costs the same per second, so one second on the meter has to equal the
        // number of lamps times the rate.
        Assert.Equal(Burning * Catalogue.Expenses.IndoorLightExpensePerSecond, Meter(), 0.0005f);

        m_Game.Player.Press(ControlNames.Use);
        Assert.Equal((0, 0f), (Burning, Meter()));
    }

    [Fact]
    public void The_storage_room_stays_dark_and_unbilled_until_it_is_rented()
    {
        // Looks for a light whose position lies within the storage room; where the lamp hangs
        // counts, not what it belongs to.
        static bool StorageLit() =>
            Stage.Current.Lights.Exists(light => StorePlan.StorageRoom.Contains(light.Node.Position));

        StoreStatus.Instance.IsOpen = true;
        StoreLightManager.Instance.TurnOn = true;
        Assert.False(StorageLit());
        // Taken with the switch on and the room not yet rented, so it counts the shop's lamps
        // alone. The bill must match this number, with no charge for the dark room.
        int shop = Burning;
        Assert.Equal(shop * Catalogue.Expenses.IndoorLightExpensePerSecond, Meter(), 0.0005f);

        Staging.OpenStorageRoom();
        m_Game.Frames();
        Assert.True(StorageLit());
        Assert.True(Burning > shop);

        m_Game.SaveAndReload();
        // The switch position does not survive a reload but the rental does: turning on the light
        // again reaches the storage room without a second opening.
        Assert.Equal(0, Burning);
        StoreLightManager.Instance.TurnOn = true;
        Assert.True(StorageLit());
    }

    [Fact]
    public void A_new_section_comes_down_lit_and_a_new_day_puts_everything_out()
    {
        var lightSwitch = Scene.Get<LightSwitch>();
        var rocker = lightSwitch.Node.Children[0];
        float off = rocker.LocalEulerAngles.X;
        // The light is on before the section is added, so the new lamps have to take over the
        // state of the switch without another press.
        lightSwitch.InstantInteract();
        int before = Burning;

        SectionManager.Instance.UpgradeStore();
        SectionManager.Instance.PlayAnimations();
        m_Game.Seconds(4);
        Assert.True(Burning > before);
        // A single distinct height means that the new lamps have finished coming down and hang
        // level with the old ones.
        Assert.Single(Stage.Current.Lights.Select(light => MathF.Round(light.Node.Position.Y, 2)).Distinct());
        Assert.NotEqual(off, rocker.LocalEulerAngles.X, 1f);

        // One lamp's fixture is destroyed while lit, so the new day has to put out the rest
        // without stumbling over the missing one.
        Stage.Current.Lights[0].Node.Parent!.Destroy();
        DayCycleManager.Instance.StartNextDay();
        m_Game.Seconds(1);
        Assert.Equal(0, Burning);
        Assert.Equal(off, rocker.LocalEulerAngles.X, 1f);
    }

    [Fact]
    public void Reflections_are_renewed_each_morning_and_regularly_toward_evening()
    {
        var probe = Stage.Current.Probe!;
        DayCycleManager.Instance.StartNextDay();
        DayCycleManager.Instance.StartDayCycle();
        m_Game.Seconds(25);
        // One renewal belongs to the morning; 25 seconds of daytime add no other.
        Assert.Equal(1, probe.Version);

        // Nine hours after 8:00 is 17:00. The same 25 seconds now bring two more renewals, from 1
        // to 3.
        DayCycleManager.Instance.CurrentTime = 9 * 3600;
        m_Game.Seconds(25);
        Assert.Equal(3, probe.Version);
    }

    /// <summary>What a second adds to the electricity meter.</summary>
    private float Meter()
    {
        float before = ExpensesManager.Instance.BillAmount;
        m_Game.Seconds(1);
        return ExpensesManager.Instance.BillAmount - before;
    }
}
