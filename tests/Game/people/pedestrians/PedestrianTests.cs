/*
 * Watches the pedestrians outside the store. One case waits for someone on the road and checks
 * their height. The other samples each walker's position through a whole day and two minutes
 * beyond, then uses the last position seen on each trip to check where it ended.
 */
using LarderLane.Content.Scenes;
using LarderLane.Game.People.Pedestrians;
using LarderLane.Game.State.Days;

namespace LarderLane.Tests.Game.People.Pedestrians;

public sealed class PedestrianTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.InStore();

    private static IEnumerable<Node> Walking => NPCTrafficManager.Instance.ActiveNPCs.Select(npc => npc.Node);

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void Someone_who_crosses_the_road_steps_down_onto_it()
    {
        m_Game.Until(() => Walking.Any(IsOnRoad), seconds: 180);

        Assert.Equal(StreetPlan.RoadLevel, Walking.First(IsOnRoad).Position.Y);
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void All_day_long_pedestrians_keep_to_the_pavements_and_the_crossing_and_each_reaches_a_door()
    {
        Spot[] doors = [.. StreetPlan.NearDoors, .. StreetPlan.FarDoors];
        // A body is used again for later walkers, and its Generation tells the trips apart. Each
        // sample overwrites the previous one, so the entry ends up as the last place where that
        // trip was seen.
        Dictionary<(Node Body, int Generation), Vector3> lastSeen = [];
        void Watch()
        {
            foreach (var body in Walking)
            {
                var at = lastSeen[(body, body.Generation)] = body.Position;
                // Walkers stay on the street side, where Z is negative, and may be on the road
                // only within 1.6 of the crossing.
                Assert.True(at.Z < 0 && (!IsOnRoad(body) || MathF.Abs(at.X - StreetPlan.Crossing) < 1.6f), $"At {at}");
            }

            m_Game.Seconds(0.1f);
        }

        DayCycleManager.Instance.StartDayCycle();
        while (!DayCycleManager.Instance.m_EndOfDay)
            Watch();
        // The list is fixed when the day ends, and 120 more seconds let those trips finish. Later
        // arrivals are still watched but need not reach a door.
        var trips = lastSeen.Keys.ToList();
        for (float end = Time.Now + 120; Time.Now < end;)
            Watch();

        Assert.InRange(trips.Count, 100, 200);
        Assert.All(trips, trip =>
        {
            // A changed generation shows that the walker has left, so the last position is really
            // the end of the trip. It may be up to 0.6 from a door, as samples are taken every 0.1
            // seconds.
            Assert.NotEqual(trip.Generation, trip.Body.Generation);
            Assert.InRange(doors.Min(door => Vector3.Distance(door.Position, lastSeen[trip])), 0, 0.6f);
        });
    }

    /// <summary>
    /// The band is 1 narrower on each side than the road, so someone at the kerb does not count as
    /// on it.
    /// </summary>
    private static bool IsOnRoad(Node body) =>
        MathF.Abs(body.Position.Z - StreetPlan.RoadMiddle) < StreetPlan.RoadWidth / 2 - 1;
}
