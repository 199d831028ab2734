using System.Collections.Concurrent;

namespace LarderLane.Content.Data;

/// <summary>The records of <c>catalogue/*.yaml</c>. Each file is read once, and its records are shared.</summary>
public static partial class Catalogue
{
    private static readonly ConcurrentDictionary<string, Lazy<object>> s_Files = [];

    /// <summary>Reads every file now, so that a malformed one is not first noticed in the middle of a game.</summary>
    public static object[] ReadAll() =>
    [
        Products, Licences, Boxes, Furniture, FurnitureRefundShare, Sections, StorageRoomCost, StorageSections,
        Cashiers, Restockers, Restocking, SpawnSettings, Strategies, CustomerHabits, Pricing, MarketCosts, Checkout,
        Loans, Bank, Ordering, Expenses, Day, Levels, NewGame, Tutorial, Player, MostBoxesOnASlot,
    ];

    /// <summary>The one record that a file holds.</summary>
    private static T Record<T>(string name, Func<Yaml, T> read) where T : notnull => (T)s_Files.GetOrAdd(name,
        _ => new(() => read(Yaml.Load(Path.Combine(AppContext.BaseDirectory, "catalogue", name + ".yaml"))))).Value;

    /// <summary>The records of a file that is a list.</summary>
    private static IReadOnlyList<T> Records<T>(string name, Func<Yaml, T> read) =>
        Record(name, file => file.Items.Select(read).ToArray());
}
