/*
 * Puts the managers that choose, create and time customers on one Customers node, with the street
 * points and the store door as its children.
 */
using LarderLane.Content.Data;
using LarderLane.Content.Models.People;
using LarderLane.Content.Templates;
using LarderLane.Content.Templates.People;
using LarderLane.Game.People.Customers;

namespace LarderLane.Content.Scenes.People;

/// <summary>Who comes to shop, from where, and until when.</summary>
internal static class CustomerSetup
{
    public static void Add(Node root)
    {
        // Registers the neighbours' figure parts with the current stage, so a stage has to be
        // current before Add is called.
        Stage.Current.Expected.AddRange(Cast.Neighbours.SelectMany(figure => figure.Parts));
        var node = root.AddChild("Customers");
        node.Add(new CustomerStrategiesManager { m_CustomerStrategies = Catalogue.Strategies });
        node.Add(new CustomerGenerator
        {
            m_CustomerPrefabs = [.. Cast.Neighbours.Select(CustomerTemplate.Of)],
            SpawningTransforms =
                [.. StreetPlan.CustomerSpots.Select(spot => node.AddAt("Street point", spot))],
        });
        // The spawn settings manager lands on the same node just before this one, which keeps a
        // reference to it.
        node.Add(new CustomerManager
        {
            m_SpawnSetting = node.Add(new CustomerSpawnSettingManager { m_SpawnSettings = Catalogue.SpawnSettings }),
            m_StoreDoor = node.AddChild("Store door", StorePlan.InsideDoor),
            m_LatestTimeToSpawnCustomer = Catalogue.CustomerHabits.LastArrival,
        });
    }
}
