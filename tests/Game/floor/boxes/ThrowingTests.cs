/*
 * Checks how thrown boxes sound and where they come to rest. The two sound tests run the store on
 * a platform whose audio goes to Speakers, then compare the volumes of the dropping sound between
 * throws. The others throw at the shut door, throw while looking down, or let a pile fall, and
 * look at the final positions. Every test builds its own game and lets several seconds pass after
 * a throw, since flight and landing happen only as the simulation advances.
 */
using LarderLane.Content.Scenes;
using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Placing;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.People.Street;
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
            // Marks how much has been heard so far, so that sounds from an earlier landing are not
            // counted for this one.
            int before = speakers.Heard.Count;
            game.Seconds(3);
            var thud = SFXManager.Instance.m_DroppingBoxSFX;
            // Takes the first thud, which is the landing itself and not a later bounce. Silence
            // gives 0, which the check for low > 0 then catches.
            return speakers.Heard.Skip(before).Where(sound => sound.Source == thud).Select(sound => sound.Volume)
                .DefaultIfEmpty().First();
        }

        float low = Landing(0.4f), high = Landing(2.2f);
        // A landing at 0.5 from low would need more than 0.6 from high, so a tiny difference does
        // not pass.
        Assert.True(low > 0 && high > low * 1.2f, $"{low} then {high}");
    }

    [Fact]
    public void A_thrown_box_lands_as_loud_as_the_speed_that_the_landing_takes_from_it()
    {
        using var folder = new TempFolder();
        var speakers = new Speakers();
        using var game = TestGame.InStore(platform: new Platform(folder.Path) { Audio = speakers });
        // Boxes already in the store are cleared away first, so that they do not add thuds or
        // stand in the way.
        game.Root.GetAll<Box>().ForEach(box => box.ThrowAway());

        float Loudest(Action throwIt)
        {
            int before = speakers.Heard.Count;
            throwIt();
            game.Seconds(3);
            var thud = SFXManager.Instance.m_DroppingBoxSFX;
            // The loudest thud counts, whichever bounce it comes from. Max throws when there was
            // none, so a silent throw fails the test.
            return speakers.Heard.Skip(before).Where(sound => sound.Source == thud).Max(sound => sound.Volume);
        }

        // Every throw is as hard: where it is aimed makes a toss or a throw of it.
        float Thrown(Vector3 aim) => Loudest(() =>
        {
            game.Player.WalkTo(new(3, 0, 2));
            game.PickUp(Staging.Box(Cereal));
            game.Player.LookAt(aim);
            game.Seconds(0.4f);
            game.Player.Press(ControlNames.Throw);
        });
        // From z = 2, the toss is aimed at the floor one step ahead, the level throw at a point
        // 1.62 high four steps ahead, and the lob far above that point.
        float toss = Thrown(new(3, 0, 3)), level = Thrown(new(3, 1.62f, 6)), lob = Thrown(new(3, 5.6f, 6));

        // Skimming the floor, a box keeps most of its speed; falling, it loses all of it.
        float skim = Loudest(() => Staging.Box(Cereal, new(3, 0.2f, 3)).Node.Get<Throwable>()!.Throw(Vector3.UnitX));
        float fall = Loudest(() => Staging.Box(Cereal, new(3, 2.2f, 3)).Node.Get<Throwable>()!.Throw(Vector3.Zero));

        // Ratios are compared, as the volumes themselves may be tuned. With level at 0.8, a toss
        // must stay below 0.56 and a lob below about 0.89.
        Assert.True(toss < 0.7f * level && level > 0.9f * lob && skim < 0.75f * fall,
            $"toss {toss}, level {level}, lob {lob}, skim {skim}, fall {fall}");
    }

    [Theory]
    [InlineData(1.62f)] // level
    [InlineData(2.8f)] // lobbed
    public void A_box_thrown_at_the_shut_front_door_stays_in_the_store(float aimHeight)
    {
        using var game = EmptyStore();
        var doors = game.Root.GetAll<SlidingDoors>().Single();
        game.Player.WalkTo(new(2, 0, 3.6f));
        var box = game.PickUp(Staging.Box(Cereal));
        game.Player.LookAt(new Vector3(2, aimHeight, 0));
        game.Seconds(2);
        // The player stands near enough to matter to sliding doors, so after two seconds the leaf
        // is checked to be in its shut position; an open door would make the throw prove nothing.
        Assert.Equal(Vector3.Zero, doors.m_RightLeaf.LocalPosition);

        game.Player.Press(ControlNames.Throw);
        game.Seconds(3);

        // The leaves stand halfway into the wall.
        Assert.True(box.Node.Position.Z > -StorePlan.WallThickness / 2, $"{box.Node.Position}");
    }

    [Theory]
    [InlineData(0f)] // straight down
    [InlineData(0.3f)]
    [InlineData(0.8f)]
    public void A_box_thrown_looking_down_lands_in_front_of_the_player(float ahead)
    {
        using var game = EmptyStore();
        game.Player.WalkTo(new(3, 0, 3)).LookAt(new Vector3(3, 0, 3.5f));
        var box = game.PickUp(Staging.Box(Cereal));
        // The facing is taken while the player looks ahead, before the view drops to the feet,
        // where it would say little about which way is front.
        var (feet, front) = (game.Player.Position, PlayerInteraction.Instance.Node.Forward);
        // The extra 0.001 keeps the aim from being exactly the point underfoot when ahead is 0, so
        // the view still has a trace of forward in it.
        game.Player.LookAt(feet + front * (ahead + 0.001f));
        game.Seconds(0.4f);
        game.Player.Press(ControlNames.Throw);
        game.Seconds(3);

        var landed = box.Node.Position - feet;
        // The dot product measures how far the box went along the facing; sideways drift does not
        // count, and a box behind the player gives a negative number.
        Assert.True(Vector3.Dot(landed.Flat(), front) > 0.3f, $"{landed}, facing {front}");
    }

    [Fact]
    public void An_open_box_that_has_fallen_to_rest_keeps_its_floor_above_the_ground()
    {
        using var game = EmptyStore();
        // Two rows of four different products, each dropped 0.5 higher and turned 13 degrees
        // further than the one before. For i = 5 that is product 6 at x 3.6, y 2.7, z 4.1, turned
        // by 65.
        var boxes = Enumerable.Range(0, 8).Select(i => Staging.Box(
            productID: i + 1, new(3 + i % 4 * 0.6f, 0.2f + i * 0.5f, 3.5f + i / 4 * 0.6f), yaw: i * 13)).ToList();
        game.Seconds(3);

        foreach (var box in boxes)
        {
            // The units stand on the floor, which reaches the walls.
            var floor = box.m_Products.Node;
            var half = box.Node.Get<Collider>()!.m_Size / 2;
            foreach (var (x, z) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
            {
                // Each corner of the box's floor is carried through its full pose, so a box
                // resting at a tilt with one corner sunk into the ground is caught even when its
                // centre is high enough.
                var corner = box.Node.ToWorld(new(x * half.X, floor.LocalPosition.Y, z * half.Z));
                Assert.True(corner.Y > 0.002f, $"{box.Product!.ID}: {corner}");
            }
        }
    }
}
