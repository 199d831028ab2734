/*
 * Tests the test support itself: what TestGame reports on disposal, and how TestCounter's checkout
 * refuses a payment that cannot come. The first two tests log an error nobody expects and read the
 * exception that leaves the using block. The last sets a tutorial step that fixes the payment and
 * insists on the other kind.
 */
using LarderLane.Game.State.Tutorial;
using LarderLane.Playtest;

namespace LarderLane.Tests.Support;

public class TestGameTests
{
    /// <summary>
    /// Pairs a text that the report must contain with a way to fail: an assertion, a wait that runs
    /// out and a plain exception.
    /// </summary>
    public static TheoryData<string, Action<TestGame>> Failures => new()
    {
        { "The sale was never made", _ => Assert.Fail("The sale was never made") },
        { "Still waiting after 1 s", game => game.Until(() => false, seconds: 1) },
        { "NullReferenceException", _ => throw new NullReferenceException() },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_test_that_fails_after_an_unexpected_error_is_told_of_both(string failure, Action<TestGame> fail)
    {
        var reported = Record.Exception(() =>
        {
            // The game is disposed inside the recorded call, because Dispose throws the report
            // while the failure is unwinding and so takes its place.
            using var game = TestGame.With(_ => { });
            Log.Error("The drawer jammed");
            game.Frames();
            fail(game);
        });

        Assert.Contains("The drawer jammed", reported!.Message);
        Assert.Contains(failure, reported.Message);
    }

    [Fact]
    public void An_exception_caught_before_a_frame_ends_is_not_taken_for_the_test_failing()
    {
        var reported = Record.Exception(() =>
        {
            using var game = TestGame.With(_ => { });
            Log.Error("The drawer jammed");
            try
            {
                throw new InvalidOperationException("handled");
            }
            catch (InvalidOperationException)
            {
            }
            // The end of a frame makes TestGame forget the caught exception. Without this step,
            // disposal would report "handled" as the test's failure.
            game.Frames();
        });

        Assert.Contains("The drawer jammed", reported!.Message);
        Assert.DoesNotContain("handled", reported.Message);
    }

    [Theory]
    [InlineData(OnboardingManager.Scan, null)] // the counter always asks for cash then
    [InlineData(OnboardingManager.CompleteScanning, 10f)] // and for a card then
    public void Insisting_on_a_payment_that_the_counter_never_asks_for_fails_and_says_so(int step, float? cash)
    {
        using var till = new TestCounter();
        OnboardingManager.Instance.Step = step;
        till.Arrive((1, 1, 5));
        till.Player.ScanOne(till.Counter);

        var failure = Assert.Throws<MissedStepException>(() => till.Counter.InsistOn(cash));

        // The message names the payment insisted on: null stands for a card, 10 for cash.
        Assert.Contains(cash is null ? "a card" : "cash", failure.Message);
    }
}
