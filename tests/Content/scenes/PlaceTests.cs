using LarderLane.Content.Scenes;

namespace LarderLane.Tests.Content.Scenes;

public sealed class PlaceTests
{
    [Theory]
    [InlineData(4, 3)] // the store
    [InlineData(-3, 2)] // the storage room
    [InlineData(-15, -3)]
    [InlineData(30, -15)]
    [InlineData(2, -19)] // the garden
    public void The_world_is_closed_in_every_direction(float x, float z)
    {
        using var game = TestGame.InStore();
        var solids = PhysicsWorld.Current.Colliders.Where(each => !each.IsTrigger).Select(each => each.Shape).ToArray();

        for (int yaw = 0; yaw < 360; yaw += 3)
        {
            for (int pitch = -88; pitch < 90; pitch += 8)
            {
                var way = Rotations.Euler(pitch, yaw, 0).Rotate(Vector3.UnitZ);
                Assert.True(solids.Any(solid => solid.Raycast(new(x, 1.5f, z), way, out _, out _)),
                    $"Nothing stops what is thrown at yaw {yaw} and pitch {pitch}.");
            }
        }
    }

    [Fact]
    public void Every_doorstep_has_a_way_into_the_store()
    {
        using var game = TestGame.InStore();

        Assert.All(StreetPlan.NearDoors.Concat(StreetPlan.FarDoors).Append(StreetPlan.TutorialCustomer), spot =>
            Assert.Equal(StorePlan.InsideDoor, NavGrid.Instance.FindWay(spot.Position, StorePlan.InsideDoor)[0]));
    }
}
