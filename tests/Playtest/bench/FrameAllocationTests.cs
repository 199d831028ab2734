using LarderLane.Playtest.Bench;

namespace LarderLane.Tests.Playtest.Bench;

/// <summary>Per-frame code allocates nothing, so a frame of the starting store leaves little garbage.</summary>
public sealed class FrameAllocationTests
{
    // Measured at 121 bytes a frame while three shoppers go about. The margin is for a rare new event, not a habit.
    private const long MostBytesPerFrame = 150;
    private const int Frames = 600;

    [Fact]
    public void A_frame_of_the_starting_store_allocates_next_to_nothing()
    {
        using var game = TestGame.InStore();
        BenchStores.SetUpStarting(game);

        // The tests' log keeps every verbose line, which the game's does not.
        game.Runtime.Log.Verbose = false;
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(Frames);
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / Frames;

        Assert.True(perFrame <= MostBytesPerFrame, $"A frame allocates {perFrame} bytes.");
    }
}
