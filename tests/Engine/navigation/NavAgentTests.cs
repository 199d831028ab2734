/*
 * Walks NavAgents over a small NavGrid among walls and furniture that tests add, move and remove
 * while the game runs. Walker and Solid put agents and obstacles into the scene, the game is
 * stepped for a time or until a condition holds, and AssertAt checks where the walker ended. The
 * time limits are part of the tests: at a speed of 1.4 the 8 units from west to east take about
 * 5.7 seconds, so a long detour or a stuck walker runs out of time.
 */
namespace LarderLane.Tests.Engine.Navigation;

public sealed class NavAgentTests : IDisposable
{
    private static readonly Vector3 s_West = new(-4, 0, 0);
    private static readonly Vector3 s_East = new(4, 0, 0);

    private readonly TestGame m_Game = TestGame.With(root => root.Add(new NavGrid
    {
        m_Area = new(new(-10), new(10)),
        m_FootingOf = collider => Enum.Parse<Footing>(collider.Node.Name),
    }));

    public void Dispose() => m_Game.Dispose();

    [Theory]
    [InlineData(Footing.Wall)]
    [InlineData(Footing.Furniture)]
    public void A_walker_goes_around_what_is_put_across_the_way(Footing kind)
    {
        var walker = Walker(s_West, s_East);
        m_Game.Seconds(1);
        var obstacle = Solid(kind, new(-0.02f, 0, -3), new(0.02f, 2, 3)).Shape.Grown(0.1f).Bounds;

        // Stepping into the obstacle ends the wait early, and AssertAt then fails because the
        // walker is still far from the east.
        m_Game.Until(() => walker.HasArrived || obstacle.Contains(walker.Node.Position), seconds: 9);

        AssertAt(s_East, walker);
    }

    [Fact]
    public void Triggers_loose_boxes_and_what_was_taken_away_are_not_in_the_way()
    {
        Solid(Footing.Wall, new(-2, 0, -9), new(-1, 2, 9)).IsTrigger = true;
        var box = new Node(nameof(Footing.Wall));
        box.Add(new RigidBody { IsKinematic = true });
        box.Add(Collider.Between(new(0, 0, -9), new(1, 2, 9)));
        m_Game.Root.AddChild(box);
        // Reaching from -11 to 11, the wall overhangs the grid's area of -10 to 10 and leaves no
        // way around, so the walker can only arrive once it is gone.
        var wall = Solid(Footing.Wall, new(2, 0, -11), new(3, 2, 11));
        var walker = Walker(s_West, s_East);

        m_Game.Seconds(1);
        wall.Node.Active = false;
        m_Game.Until(() => walker.HasArrived, seconds: 5);

        AssertAt(s_East, walker);
    }

    [Theory]
    [InlineData(Footing.Furniture, 4)]
    [InlineData(Footing.Wall, -0.3f)]
    public void Someone_fenced_in_climbs_through_furniture_but_stops_at_a_wall(Footing fence, float endsAt)
    {
        Solid(fence, new(0, 0, -11), new(1, 2, 11));
        var walker = Walker(s_West, s_East);

        m_Game.Until(() => walker.HasArrived, seconds: 8);

        AssertAt(new(endsAt, 0, 0), walker);
    }

    [Fact]
    public void A_crowd_passes_a_doorway_both_ways_and_nobody_ends_up_inside_another()
    {
        Bounds[] walls =
        [
            Solid(Footing.Wall, new(0, 0, -11), new(0.3f, 2, -0.6f)).Shape.Bounds,
            Solid(Footing.Wall, new(0, 0, 0.6f), new(0.3f, 2, 11)).Shape.Bounds,
        ];
        // Even walkers start in the west and odd ones in the east, at z from -8 to 7, so both
        // streams meet in an opening 1.2 wide.
        var crowd = Enumerable.Range(0, 16)
            .Select(i => Walker(new(i % 2 * 8 - 4, 0, i - 8), i % 2 == 0 ? s_East : s_West)).ToList();

        m_Game.Until(() =>
        {
            // Asserting inside the condition checks the walls while the crowd moves, not only
            // where it ends.
            Assert.DoesNotContain(crowd, walker => walls.Any(wall => wall.Contains(walker.Node.Position)));
            return crowd.All(walker => walker.HasArrived);
        }, seconds: 14);
        m_Game.Seconds(5);

        Assert.All(crowd, walker => Assert.DoesNotContain(crowd,
            other => other != walker && Vector3.Distance(other.Node.Position, walker.Node.Position) < 0.4f));
    }

    [Fact]
    public void Those_who_want_one_spot_at_a_shelf_are_given_places_apart_and_in_front_of_it()
    {
        Solid(Footing.Furniture, new(-1, 0, 0.5f), new(1, 2, 1));
        var crowd = Enumerable.Range(0, 5).Select(i => Walker(new(i, 0, -5), new(i, 0, -5))).ToList();

        // One after another, each walker sets its destination before the next one asks, so places
        // already given can be avoided.
        crowd.ForEach(walker => walker.SetDestination(walker.FreePlaceAt(default, Quaternion.Identity)));

        Assert.All(crowd, walker => Assert.InRange(walker.Destination.Z, -0.7f, 0));
        // A walker's own destination is in the crowd too, so a single match means that nobody else
        // is within 0.5.
        Assert.All(crowd, walker => Assert.Single(crowd,
            other => Vector3.Distance(other.Destination, walker.Destination) < 0.5f));
    }

    [Fact]
    public void Two_who_meet_head_on_pass_each_other()
    {
        var (one, other) = (Walker(s_West, s_East), Walker(s_East, s_West));

        m_Game.Until(() => one.HasArrived || Vector3.Distance(one.Node.Position, other.Node.Position) < 0.5f, 8);

        AssertAt(s_East, one);
    }

    [Fact]
    public void Everyone_arrives_in_a_cluttered_room_that_keeps_changing_even_at_ten_frames_a_second()
    {
        static Vector3 Anywhere() => new(Dice.Range(-8f, 8f), 0, Dice.Range(-8f, 8f));
        var pieces = Enumerable.Range(0, 50)
            .Select(i => Solid(i % 8 == 0 ? Footing.Wall : Footing.Furniture, default, new(2, 2, 0.5f)).Node).ToList();
        var crowd = Enumerable.Range(0, 30).Select(_ => Walker(Anywhere(), Anywhere())).ToList();

        for (int round = 0; round < 5; round++)
        {
            // Destinations are set before the pieces move, so the ways must adapt to the new
            // layout. Each round lasts 400 * 0.1 = 40 seconds, while the longest straight walk,
            // 22.6 units corner to corner, takes about 16.
            crowd.ForEach(walker => walker.SetDestination(Anywhere()));
            pieces.ForEach(piece => piece.SetPose(Anywhere(), Rotations.Yaw(Dice.Range(0f, 360f))));
            for (int frame = 0; frame < 400; frame++)
                m_Game.Runtime.Frame(0.1f);

            Assert.All(crowd, walker => Assert.True(walker.HasArrived));
        }
    }

    /// <summary>
    /// Arrival is judged by distance, with 0.3 of slack, since a walker need not stop exactly on
    /// its point.
    /// </summary>
    private static void AssertAt(Vector3 point, NavAgent walker) =>
        Assert.InRange(Vector3.Distance(point, walker.Node.Position), 0, 0.3f);

    private NavAgent Walker(Vector3 from, Vector3 to)
    {
        var agent = m_Game.Root.AddChild("Walker", from).Add(new NavAgent { Speed = 1.4f });
        agent.SetDestination(to);
        return agent;
    }

    private Collider Solid(Footing kind, Vector3 from, Vector3 to) =>
        m_Game.Root.AddChild(kind.ToString()).Add(Collider.Between(from, to));
}
