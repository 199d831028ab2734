/*
 * Checks the warning banners and the message screen in a running store whose time is stepped by
 * hand. Each test starts its own game, raises warnings or shows a message, lets frames pass and
 * then reads what the screen shows or which controls the player has. The game must start first,
 * since the singletons and the canvas are looked up in it.
 */
using LarderLane.Content.Screens;
using LarderLane.Content.Screens.Menus;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.State.Texts;
using LarderLane.Game.State.Warnings;

namespace LarderLane.Tests.Game.State.Warnings;

public sealed class WarningTests
{
    [Fact]
    public void Banners_that_follow_too_closely_are_dropped_but_a_wrong_move_always_gets_through()
    {
        using var game = TestGame.InStore();
        var warnings = WarningSystem.Instance;
        game.Seconds(30);

        warnings.RaiseNoProfitWarning();
        warnings.RaiseCheckoutWarning();
        warnings.RaiseInteractionWarning(InteractionWarningType.PRODUCT_PLACEMENT_DISPLAY_TYPE, "FRIDGE");
        warnings.RaiseInteractionWarning(InteractionWarningType.FULL_BOX);
        game.Seconds(0.5f);

        var banners = Scene.Get<WarningCanvas>();
        bool waiting = banners.m_CheckoutNotification.IsShowing;
        Assert.Equal((true, false), (banners.m_NoProfitNotification.IsShowing, waiting));
        // The first wrong move came through although the no-profit banner was up, and FULL_BOX,
        // raised in the same instant, did not take its place.
        Assert.EndsWith("Fridge", Assert.Single(TestScreen.Read(banners.m_InteractionWarningLocalizedText)));
    }

    [Fact]
    public void A_banner_raised_again_lives_its_whole_time_and_outlasts_a_pause()
    {
        using var game = TestGame.InStore();
        var banners = Scene.Get<WarningCanvas>();
        float lifetime = banners.m_InteractionWarning_Lifetime;
        for (int i = 0; i < 2; i++)
        {
            game.Seconds(lifetime - 0.5f);
            WarningSystem.Instance.RaiseInteractionWarning(InteractionWarningType.FULL_BOX);
        }

        // For a lifetime L, the second raise comes at 2L - 1, and this step ends at 3L - 1.2. A
        // banner that still counted from the first raise would have gone at 2L - 0.5. Now 0.2
        // seconds are left, which the pause must not use up.
        game.Seconds(lifetime - 0.2f);
        Time.Scale = 0;
        game.Seconds(5);
        Assert.True(banners.m_InteractionWarningLocalizedText.IsShowing);

        Time.Scale = 1;
        game.Until(() => !banners.m_InteractionWarningLocalizedText.IsShowing, 1);
    }

    [Fact]
    public void A_message_stops_the_game_and_gives_back_only_the_control_that_the_player_had()
    {
        using var game = TestGame.InStore();
        var message = MessageScreen.Add(game.Root, "Note", Icons.Info, "Title");
        var body = FirstPersonController.Instance;
        PlayerController.Instance.EnableController(false, includeCamera: false);

        message.Show = true;
        // Showing it twice must not note the controls afresh: they are frozen by then, and closing
        // would leave the camera off.
        message.Show = true;
        game.Player.Tap(Key.Escape);
        Assert.Equal((0, false, true), (Time.Scale, body.CameraInteraction, message.m_Screen.IsShowing));

        game.Player.Tap(Key.Enter);
        Assert.Equal((1, true, false), (Time.Scale, body.CameraInteraction, body.MovementInteraction));
    }
}
