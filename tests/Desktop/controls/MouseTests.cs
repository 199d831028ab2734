/*
 * Drives Mouse with a press and a release while the pointer's capture changes in between, and
 * records the events the game's input hands to a listener. The release must be of the same kind as
 * the press, or whoever took the press would never see it end.
 */
using LarderLane.Desktop.Controls;

namespace LarderLane.Tests.Desktop.Controls;

public sealed class MouseTests
{
    [Theory]
    [InlineData(true, false, InputKind.KeyDown, InputKind.KeyUp)]
    [InlineData(false, false, InputKind.PointerDown, InputKind.PointerUp)]
    [InlineData(true, true, InputKind.PointerDown, InputKind.PointerUp)]
    public void A_click_ends_as_it_began_though_it_opened_or_closed_a_screen(
        bool captured, bool asFinger, InputKind press, InputKind release)
    {
        using var game = TestGame.With(_ => { });
        var (input, heard) = (game.Runtime.Input, new Ear());
        input.Listen(heard);
        input.TouchMode = asFinger;
        var mouse = new Mouse(input, asFinger);

        input.CapturePointer = captured;
        mouse.UpdateCapture(focused: true);
        mouse.Press(Key.MouseLeft, default);
        // Flipping capture here stands for a screen that the press opened or closed; UpdateCapture
        // must run before the release for the mouse to notice.
        input.CapturePointer = !captured;
        mouse.UpdateCapture(focused: true);
        mouse.Release(Key.MouseLeft, default);
        game.Frames(2);

        Assert.Equal([(press, asFinger), (release, asFinger)], heard.Select(each => (each.Kind, each.IsTouch)));
    }

    private sealed class Ear : List<InputEvent>, IInputListener
    {
        public int Priority => 0;

        public bool Handle(in InputEvent input)
        {
            Add(input);
            return true;
        }
    }
}
