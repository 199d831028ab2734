using LarderLane.Game.People.Customers;

namespace LarderLane.Content.Data;

public static partial class Catalogue
{
    public static IReadOnlyList<CustomerSpawnSettingSO> SpawnSettings =>
        Records("customers", setting => new CustomerSpawnSettingSO(LevelsOf(setting), setting["seconds"].Vector2));

    public static IReadOnlyList<CustomerStrategySO> Strategies => Records("shopping", strategy => new CustomerStrategySO
    {
        LevelRange = LevelsOf(strategy),
        DisplayedProductsRate = strategy["displayed"].Float,
        UnlockedProductsRate = strategy["unlocked"].Float,
        ExpectedProductsRate = strategy["expected"].Float,
        MaxProductVariantsCountToBuy = strategy["variants"].Int,
        MaxProductCountToBuy = strategy["units"].Int,
    });

    private static LevelRange LevelsOf(Yaml record) => record["levels"].Items is [var lowest, var highest]
        ? new(lowest.Int, highest.Int)
        : throw record.Fault("expected levels: [lowest, highest]");
}
