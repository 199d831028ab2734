/*
 * Covers sitting at the computer, leaving it, stacking its windows, moving it and fitting its
 * screen to the game window. Each test starts its own store, some on a platform adapted to record
 * messages or to report a fixed window size. The desk is fetched from the scene at each use, so
 * the checks after a reload see the current one.
 */
using LarderLane.Content.Scenes;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.Shell.Host;
using LarderLane.Game.State.Saves;
using LarderLane.Playtest.Playing;
using Desk = LarderLane.Game.Computer.Seat.Computer;

namespace LarderLane.Tests.Game.Computer.Seat;

public class ComputerTests
{
    private static Desk Desk => Scene.Get<Desk>();

    [Fact]
    public void Sitting_frees_the_pointer_and_escape_gives_the_controls_back()
    {
        // Declared before the game and so disposed after it, which keeps the folder in place for
        // as long as the game runs.
        using var folder = new TempFolder();
        var host = new RecordingHost();
        using var game = TestGame.InStore(platform: new Platform(folder.Path) { HostActivity = host });

        game.Player.SitDown();
        Assert.Equal((true, false, 2), (Desk.OpenPC, game.Runtime.Input.CapturePointer, game.Runtime.QualityLevel));
        Assert.Equal(SendToAndroid.ShopScene, host.Codes.Last());

        game.Player.Open(ScriptedPlayer.Apps.m_Market).Click(ScriptedPlayer.Market.m_SearchBar);
        // The first Escape only discards the typed text, and the next one stands the player up.
        game.Player.Type("a").Tap(Key.Escape);
        Assert.Equal((true, ""), (Desk.OpenPC, ScriptedPlayer.Market.m_SearchBar.Value));
        game.Player.Tap(Key.Escape);
        game.Frames(3);
        Assert.Equal((false, true, 0), (Desk.OpenPC, game.Runtime.Input.CapturePointer, game.Runtime.QualityLevel));
        Assert.Equal((true, 1), (FirstPersonController.Instance.MovementInteraction, Time.Scale));
    }

    [Fact]
    public void Closing_a_window_uncovers_the_one_opened_before_it()
    {
        using var game = TestGame.InStore();

        var (market, bank, furniture) = (ScriptedPlayer.Apps.m_Market, ScriptedPlayer.Apps.m_Bank,
            ScriptedPlayer.Apps.m_Furniture);
        // Opening the bank again brings it to the front, so closing it uncovers the furniture
        // page, and closing that uncovers the market.
        game.Player.SitDown().Open(market).Open(bank).Open(furniture).Open(bank);
        game.Player.Click(bank.m_CloseButton).Click(furniture.m_CloseButton);

        Assert.True(market.m_CloseButton.IsShowing && ScriptedPlayer.Cart.m_PurchaseButton.IsShowing);
    }

    [Fact]
    public void A_moved_computer_stays_there_and_can_still_be_used()
    {
        using var game = TestGame.InStore();
        Assert.Equal(StorePlan.Computer.Position, SaveManager.Instance.Progression.ComputerTransform.Position);

        var target = new Vector3(2.6f, 0, 3.6f);
        // The two Escapes come in the middle of the move and must not end it, as the computer is
        // set down only by the later press of Use.
        game.Player.FaceComputer().Press(ControlNames.Place).Tap(Key.Escape).Tap(Key.Escape).LookAt(target);
        game.Seconds(1);
        game.Player.Press(ControlNames.Use);
        game.SaveAndReload();

        // The position is checked after the reload, with some leeway for where the player's look
        // comes to rest.
        Assert.InRange(Vector3.Distance(target, Desk.Node.Position), 0, 0.3f);
        game.Player.SitDown().StandUp();
        Assert.InRange(Vector3.Distance(Desk.m_PlayerPosition.Position, game.Player.Position), 0, 0.1f);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_whole_screen_is_in_view_in_any_window(int width, int height)
    {
        using var folder = new TempFolder();
        using var game = TestGame.InStore(platform: new Window(folder.Path, new(width, height)));
        game.Player.SitDown();

        // The screen's corner as a fraction of the window, so 1 is the window's edge.
        var corner = Desk.m_Screen.Root.WindowPoint(Vector2.One) / new Vector2(width, height);

        // The larger fraction belongs to the tighter direction: below 1 nothing is cut off, and
        // above 0.95 the screen nearly fills the window that way.
        Assert.True(MathF.Max(corner.X, corner.Y) is > 0.95f and < 1, $"The screen ends at {corner} of the window.");
    }

    private sealed class Window(string folder, Vector2 size) : Platform(folder)
    {
        public override Vector2 WindowSize => size;
    }
}
