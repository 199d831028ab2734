namespace LarderLane.Tests.Support;

public class TestGameTests
{
    [Fact]
    public void A_test_that_fails_after_an_unexpected_error_is_told_of_both()
    {
        var failure = Record.Exception(() =>
        {
            using var game = TestGame.With(_ => { });
            Log.Error("The drawer jammed");
            Assert.Fail("The sale was never made");
        });

        Assert.Contains("The drawer jammed", failure!.Message);
        Assert.Contains("The sale was never made", failure.Message);
    }
}
