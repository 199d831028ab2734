using LarderLane.Game.Floor.Placing;
using LarderLane.Game.State.Sounds;
using LarderLane.Playtest;
using static LarderLane.Tests.Support.FloorMoves;

namespace LarderLane.Tests.Game.Floor.Boxes;

public sealed class ThrowingTests
{
    [Fact]
    public void A_thrown_box_lands_with_a_thud_that_is_louder_the_faster_it_comes_down()
    {
        using var folder = new TempFolder();
        var speakers = new Speakers();
        using var game = TestGame.InStore(platform: new Platform(folder.Path) { Audio = speakers });

        // Thrown straight up, from low and from high, to land on the same floor.
        float Landing(float height)
        {
            Staging.Box(Cereal, new(3, height, 3)).Node.Get<Throwable>()!.Throw(Vector3.Zero);
            int before = speakers.Heard.Count;
            game.Seconds(3);
            var thud = SFXManager.Instance.m_DroppingBoxSFX;
            return speakers.Heard.Skip(before).Where(sound => sound.Source == thud).Select(sound => sound.Volume)
                .DefaultIfEmpty().First();
        }

        float low = Landing(0.4f), high = Landing(2.2f);
        Assert.True(low > 0 && high > low * 1.2f, $"{low} then {high}");
    }
}
