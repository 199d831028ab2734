/*
 * Lets two speakers talk one after the other in front of a fixed view, then compares where their
 * speech balloons land in the window. The newer balloon should sit above the older one where they
 * would overlap, and stay level with it where they would not.
 */
using LarderLane.Game.People.Customers;
using LarderLane.Game.State.Texts;
using LarderLane.Game.State.Warnings;

namespace LarderLane.Tests.Game.People.Customers;

public sealed class SpeechTests
{
    [Theory]
    [InlineData(0.4f, 0, true)] // side by side
    [InlineData(0, 1.5f, true)] // one behind the other
    [InlineData(2, 0, false)]
    public void A_bubble_rises_over_an_older_one_only_where_it_would_cover_it(float aside, float behind, bool rises)
    {
        using var game = TestGame.InStore();
        game.Player.LookAt(new Vector3(2, 1.8f, 4));
        (Vector2 TopLeft, Vector2 BottomRight) Say(Vector3 place)
        {
            var speaker = game.Root.AddChild("Speaker", place);
            WarningSystem.Instance.SpawnCustomerSpeech(CustomerSpeechType.FULL_CHECKOUTS, speaker);
            // Half a second passes before the corners are read, so that the balloon has taken its
            // place.
            game.Seconds(0.5f);
            var balloon = speaker.GetAll<CustomerSpeech>().Single().m_Balloon;
            return (balloon.WindowPoint(Vector2.Zero), balloon.WindowPoint(Vector2.One));
        }

        // Tuple elements are evaluated from left to right, so the older bubble is up before the
        // newer one appears.
        var (older, newer) = (Say(new(2, 0, 4)), Say(new(2 + aside, 0, 4 + behind)));

        // Window Y grows downwards, so risen means that the newer bottom edge is at or above the
        // older top edge, with 2 units of slack.
        Assert.Equal(rises, newer.BottomRight.Y <= older.TopLeft.Y + 2);
    }
}
