/*
 * Builds the whole store through TestGame.InStore for each test and checks the finished scene
 * against the positions in StorePlan and StreetPlan. The tests question the running game rather
 * than the plans alone: rays against its colliders, boxes left by a simulated delivery, overlaps
 * with placement zones, and ways found by the navigation grid. A change to a plan constant or to
 * the scene that uses it can therefore fail here.
 */
using LarderLane.Content.Scenes;
using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Placing;
using LarderLane.Game.Floor.Stock;
using LarderLane.Game.State.Saves;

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

        // This casts 120 yaws times 23 pitches, 2760 rays from each start. Pitch runs from -88 to
        // 88, short of vertical, where every yaw would give the same ray.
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

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_full_order_comes_to_rest_within_reach_off_the_road_and_out_of_the_doorway(int seed)
    {
        using var game = TestGame.InStore(seed);
        // Twenty products with consecutive ids, one of each: seed 1 orders ids 7 to 26, seed 2
        // orders 14 to 33.
        var order = Enumerable.Range(seed * 7, 20).Select(id => new ItemQuantity { Products = { [id] = 1 } });

        DeliveryManager.Instance.Delivery(new CartData { ProductInCarts = [.. order] });
        game.Seconds(8);

        Bounds bay = new(new(StorePlan.StorageDoor.X, 0, StreetPlan.NearKerb), new(StorePlan.Door.X - 1, 2, 0));
        Assert.All(DeliveryManager.Instance.Node.GetAll<Box>().Select(box => box.Collider.Shape.Center),
            place => Assert.True(bay.Contains(place)));
    }

    [Fact]
    public void Furniture_is_kept_from_the_doors_and_the_restockers_but_not_from_where_it_starts()
    {
        using var game = TestGame.InStore();
        var zones = game.Root.GetAll<PlacementObstacle>().ConvertAll(zone => zone.m_ObctacleCollider.Get<Collider>()!);
        Vector3[] kept =
        [
            StorePlan.Door, StorePlan.InsideDoor, StorePlan.PlayerStart.Position, StorePlan.InnerDoor,
            StorePlan.StorageDoor, .. StorePlan.RestockerSpots.Select(spot => spot.Position),
        ];

        // Growing by 0.01 lets a point that lies exactly on a zone's face count as inside despite
        // rounding.
        Assert.All(kept, point =>
            Assert.Contains(zones, zone => zone.Shape.Grown(0.01f).Bounds.Contains(point)));
        Assert.All(game.Root.GetAll<FurniturePlacingMode>(), piece =>
            Assert.DoesNotContain(zones, zone => zone.Shape.Overlaps(piece.m_PlacingCollider.Shape)));
    }

    [Fact]
    public void Every_doorstep_has_a_way_into_the_store()
    {
        using var game = TestGame.InStore();

        Assert.All(StreetPlan.NearDoors.Concat(StreetPlan.FarDoors).Append(StreetPlan.TutorialCustomer), spot =>
            Assert.Equal(StorePlan.InsideDoor, NavGrid.Instance.FindWay(spot.Position, StorePlan.InsideDoor)[0]));
    }
}
