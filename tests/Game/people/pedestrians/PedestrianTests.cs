using LarderLane.Content.Scenes;
using LarderLane.Game.People.Pedestrians;

namespace LarderLane.Tests.Game.People.Pedestrians;

public sealed class PedestrianTests
{
    [Fact]
    public void Pedestrians_keep_to_the_pavements_and_the_crossing_and_all_reach_a_door()
    {
        using var game = TestGame.InStore();
        game.Seconds(45);
        var walking = NPCTrafficManager.Instance.ActiveNPCs.Select(npc => (npc.Node, npc.Node.Generation)).ToList();
        Assert.InRange(walking.Count, 4, 20);
        bool crossed = false;

        game.Until(() =>
        {
            foreach (var at in NPCTrafficManager.Instance.ActiveNPCs.Select(npc => npc.Node.Position))
            {
                bool onRoad = MathF.Abs(at.Z - StreetPlan.RoadMiddle) < StreetPlan.RoadWidth / 2 - 0.5f;
                crossed |= onRoad;
                Assert.True(at.Z < 0 && (!onRoad || MathF.Abs(at.X - StreetPlan.Crossing) < 1.6f), $"Someone at {at}");
            }
            return crossed && walking.All(each => each.Node.Generation != each.Generation);
        }, seconds: 180);
    }
}
