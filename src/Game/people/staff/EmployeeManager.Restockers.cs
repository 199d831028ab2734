/*
 * Keeps the hired restockers' saved ids, their figures in the store and the products they have
 * reserved. Hiring records the id and then spawns a figure; firing removes the id and then
 * despawns it. Restockers call back here for their idle spot, and to check, claim and release
 * products.
 */
using LarderLane.Game.People.Restockers;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.People.Staff;

public sealed partial class EmployeeManager
{
    private readonly List<Restocker> m_ActiveRestockers = [];
    /// <summary>
    /// A set does not count claims: one release frees the product, whoever asks. Each Restocker
    /// tracks whether the claim is its own.
    /// </summary>
    private readonly HashSet<int> m_OccupiedProductsByRestockers = [];

    /// <summary>Where each restocker appears and idles, in the order of their ids, which count from 1.</summary>
    public required IReadOnlyList<Node> m_RestockerSpawnPositions { get; init; }

    private static List<int> m_RestockersData => SaveManager.Instance.Employees.RestockersData;

    public bool IsRestockerHired(int restockerID) => m_RestockersData.Contains(restockerID);

    public void HireRestocker(int restockerID, float hiringCost)
    {
        // Hire returns false for an id already on the list or for too little money, so neither
        // case spawns a figure.
        if (Hire(m_RestockersData, restockerID, hiringCost))
            SpawnRestocker(restockerID);
    }

    public void FireRestocker(int restockerID)
    {
        m_RestockersData.Remove(restockerID);
        DespawnRestocker(restockerID);
    }

    /// <summary>
    /// Id 1 takes index 0. An id of 0, or one above the number of spots, throws.
    /// </summary>
    public Node GetSpawnPosition(int restockerID) => m_RestockerSpawnPositions[restockerID - 1];

    /// <summary>Reserves a product for one restocker, or lets it go, so that no two work on the same.</summary>
    public void OccupyProductID(int productID, bool occupy)
    {
        if (occupy)
            m_OccupiedProductsByRestockers.Add(productID);
        else
            m_OccupiedProductsByRestockers.Remove(productID);
    }

    public bool IsProductOccupied(int productID) => m_OccupiedProductsByRestockers.Contains(productID);

    private void SpawnRestocker(int restockerID)
    {
        var template = IDManager.Instance.RestockerSO(restockerID)!.RestockerPrefab;
        var spot = GetSpawnPosition(restockerID);
        var restocker = EmployeeGenerator.Instance.SpawnRestocker(template, spot.Position, spot.Rotation);
        // The restocker needs its id to find its idle spot, and DespawnRestocker finds the figure
        // by it.
        restocker.RestockerID = restockerID;
        m_ActiveRestockers.Add(restocker);
    }

    private void DespawnRestocker(int restockerID)
    {
        if (m_ActiveRestockers.Find(active => active.RestockerID == restockerID) is not { } restocker)
        {
            Log.Error($"Couldn't find restocker with id: {restockerID} to despawn");
            return;
        }

        // Must precede the despawn: it leaves the box in the store and releases the reserved
        // product, which would otherwise stay blocked for the others.
        restocker.DropTheBox();
        m_ActiveRestockers.Remove(restocker);
        Pool.Despawn(restocker.Node);
    }
}
