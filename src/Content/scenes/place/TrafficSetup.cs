/*
 * Sets up two opposite lanes of cars and the source of their colliders. Add hangs the components
 * on one "Traffic" node, and both lanes draw on the same templates, one for each car model.
 * BuildCar and BuildCollider are handed over as factories, so nothing is built here; a car's
 * visible node and its collider are separate objects.
 */
using LarderLane.Content.Models.Place;
using LarderLane.Game.People.Traffic;
using static LarderLane.Content.Scenes.StreetPlan;

namespace LarderLane.Content.Scenes.Place;

/// <summary>Cars that come round one corner, pass the store on the right of the road, and turn off again.</summary>
internal static class TrafficSetup
{
    /// <summary>
    /// A lane is half the road wide, so its middle lies a quarter of the road's width from the
    /// kerb.
    /// </summary>
    private const float FromKerb = RoadWidth / 4;
    /// <summary>
    /// Widens the watched band past both kerbs. Measured across from a lane's middle, it runs from
    /// three quarters of the road plus 0.9 on one side to one quarter plus 0.9 on the other.
    /// </summary>
    private const float AboutToCross = 0.9f;

    private static readonly Template<Car>[] s_Cars =
        [.. CarModels.All.Select(model => new Template<Car>(() => BuildCar(model)))];

    public static void Add(Node root)
    {
        Stage.Current.Expected.AddRange(CarModels.All);
        var traffic = root.AddChild("Traffic");
        traffic.Add(new CarColliderManager { m_CarColliderPrefab = BuildCollider });

        const float West = WestEnd - CrossPavement - FromKerb;
        const float East = EastEnd + CrossPavement + FromKerb;
        AddLane(traffic, from: West, to: East, z: FarKerb + FromKerb, hiddenZ: RoadMiddle - CrossStreetLength / 2);
        AddLane(traffic, from: East, to: West, z: NearKerb - FromKerb, hiddenZ: RoadMiddle + CrossStreetLength / 2);
    }

    /// <summary>
    /// The route has four points: in along one cross street at hiddenZ, round the corner to z,
    /// along the lane, then out along the other cross street.
    /// </summary>
    private static void AddLane(Node traffic, float from, float to, float z, float hiddenZ) => traffic.Add(new Lane
    {
        m_Route = new(
            new(from, RoadLevel, hiddenZ), new(from, RoadLevel, z), new(to, RoadLevel, z), new(to, RoadLevel, hiddenZ)),
        m_CarPrefabs = s_Cars,
        m_SecondsBetweenCars = new(7, 20),
        m_MaxCars = 3,
        m_SpeedLimit = 6.5f,
        m_Watched = new(FromKerb - RoadWidth - AboutToCross, FromKerb + AboutToCross),
    });

    private static Car BuildCar(Model model)
    {
        var car = new Node("Car");
        car.Add(new Renderer(model));
        car.Add(new SoftShadow { m_Size = new(CarModels.Size.X, CarModels.Size.Z), Strength = 0.45f });
        car.Add(new CarSpawnListener());
        return car.Add(new Car { m_Size = CarModels.Size });
    }

    private static Collider BuildCollider()
    {
        var node = new Node("Car Collider");
        node.Add(new RigidBody { IsKinematic = true });
        // Raised by half its height, so that the box stands on the node's origin and does not sink
        // halfway into the road.
        return node.Add(new Collider { m_Size = CarModels.Size, Center = new(0, CarModels.Size.Y / 2, 0) });
    }
}
