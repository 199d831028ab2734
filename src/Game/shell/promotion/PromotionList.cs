using System.Text.Json;
using LarderLane.Game.Shell.Host;

namespace LarderLane.Game.Shell.Promotion;

/// <summary>The publisher's list of promotions, whose first four entries also carry settings.</summary>
/// <param name="Pool">The entries to draw from, each as often as its weight.</param>
public sealed record PromotionList(IReadOnlyList<App> Entries, IReadOnlyList<App> Pool)
{
    private const int SettingEntries = 4;
    private const int LargestPool = 10;

    /// <summary>Null for a list that is broken or too short. One without weights only has nothing to draw.</summary>
    public static PromotionList? Parse(string text)
    {
        if (WebService.Read<JsonElement[]>(text) is not { Length: >= SettingEntries } elements)
            return null;

        App[] entries = [.. elements.Select(ReadEntry).OfType<App>()];
        App[] pool = [.. entries.SelectMany(entry => Enumerable.Repeat(entry, WeightOf(entry))).Take(LargestPool)];
        return entries.Length == elements.Length ? new PromotionList(entries, pool) : null;
    }

    private static int WeightOf(App entry) => int.TryParse(entry.jifen, out int weight) ? Math.Max(weight, 0) : 0;

    private static App? ReadEntry(JsonElement entry)
    {
        string? Value(string key) =>
            entry.ValueKind == JsonValueKind.Object && entry.TryGetProperty(key, out var value) ? $"{value}" : null;

        return (Value("name"), Value("type"), Value("url"), Value("jifen"), Value("desc"))
            is ({ } name, { } type, { } url, { } jifen, { } desc)
            ? new App(name, type, url, jifen, desc)
            : null;
    }
}
