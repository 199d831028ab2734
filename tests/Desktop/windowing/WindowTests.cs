/*
 * Checks how GameWindow.Fit turns a requested size into the opened one.
 */
using LarderLane.Desktop.Windowing;

namespace LarderLane.Tests.Desktop.Windowing;

public sealed class WindowTests
{
    [Theory]
    [InlineData(1281, 720, 1920, 1050, 1, 1280, 720)]
    [InlineData(1921, 1080, 2560, 1400, 1, 1920, 1080)]
    [InlineData(1281, 720, 2560, 1400, 1.5f, 1920, 1080)]
    [InlineData(1281, 720, 1200, 800, 1, 1200, 675)]
    public void A_window_opens_at_the_size_that_the_game_asks_for_as_far_as_the_display_allows(
        int width, int height, int freeWidth, int freeHeight, float scale, int openedWidth, int openedHeight)
    {
        // A scale of 1.5 turns 1280 into 1920; a display 1200 wide limits the height to 1200 * 9 /
        // 16 = 675.
        Assert.Equal((openedWidth, openedHeight), GameWindow.Fit(width, height, (freeWidth, freeHeight), scale));
    }
}
