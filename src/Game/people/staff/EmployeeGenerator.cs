using LarderLane.Game.People.Restockers;

namespace LarderLane.Game.People.Staff;

/// <summary>Takes the staff's figures from the pool, and is their parent in the scene.</summary>
public sealed class EmployeeGenerator : Singleton<EmployeeGenerator>
{
    public Cashier SpawnCashier(Template<Cashier> template) => Pool.Spawn(template, Node);

    public Restocker SpawnRestocker(Template<Restocker> template, Vector3 position, Quaternion rotation) =>
        Pool.Spawn(template, position, rotation, Node);
}
