/*
 * Blocks a lane with the player or a crate, checks that the cars queue up behind it without
 * pushing it, and then clears the road to see them drive on.
 */
using LarderLane.Content.Scenes;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.People.Traffic;

namespace LarderLane.Tests.Game.People.Traffic;

public sealed class TrafficTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Cars_queue_before_the_player_or_a_box_in_the_road_and_drive_on_afterwards(bool player)
    {
        using var game = TestGame.InStore();
        var lane = game.Root.GetAll<Lane>()[0];
        var obstacle = player ? PlayerController.Instance.Node : AddCrate(game.Root);
        obstacle.Position = new(0, 0.3f, StreetPlan.RoadMiddle - 1.5f);

        // Waits until the lane holds its maximum of cars and they have come to rest, so the
        // measured places no longer change.
        game.Until(() => lane.Cars.Count == lane.m_MaxCars && lane.Cars.All(car => car.Speed < 0.01f), 90);
        Car[] queue = [.. lane.Cars];
        // Cars drive toward positive X. The obstacle enters the list 2 units ahead of its place,
        // so the common gap of 5 to 7 puts the first car 3 to 5 units behind it.
        float[] places = [obstacle.Position.X + 2, .. queue.Select(car => car.Node.Position.X)];
        Assert.Equal(0, obstacle.Position.X, 0.05f);
        Assert.All(places.Zip(places.Skip(1), (ahead, behind) => ahead - behind), gap => Assert.InRange(gap, 5, 7));
        Assert.All(queue, car => Assert.True(IsSolid(car.Node.Position)));

        obstacle.Position = StorePlan.InsideDoor;
        game.Until(() => !queue[0].IsRunning, 60);
        // Cars that have left must give up their colliders, so there are as many colliders as
        // running cars.
        Assert.Equal(game.Root.GetAll<Car>().Count(car => car.IsRunning),
            CarColliderManager.Instance.Node.Children.Count(child => child.Get<Collider>() is not null));
    }

    /// <summary>
    /// The probe spans 0.9 to 1.1 units above the foot, so it meets the body of a car and not the
    /// road under it.
    /// </summary>
    private static bool IsSolid(Vector3 foot) =>
        PhysicsWorld.Current.CheckSphere(foot + Vector3.UnitY, 0.1f, LayerMask.Default);

    private static Node AddCrate(Node root)
    {
        var crate = new Node("Crate");
        crate.Add(new RigidBody());
        crate.Add(new Collider { m_Size = new(0.4f) });
        return root.AddChild(crate);
    }
}
