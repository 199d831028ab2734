using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace LarderLane.Engine.Storage;

/// <summary>Takes out of a JSON tree whatever its type cannot hold, so that the rest can be read.</summary>
public sealed class JsonRepair
{
    // Far beyond anything that play can reach, and far enough from the limits of int and float to count on from.
    private const double LargestNumber = 1e9;

    private static readonly UTF8Encoding s_Strict =
        new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly List<string> m_Discarded = [];

    /// <summary>Something has been taken out.</summary>
    public bool HasDiscarded => m_Discarded.Count > 0;

    /// <summary>Where each of the values taken out was, as a path such as $.Progression.Money.</summary>
    public IReadOnlyList<string> Discarded => m_Discarded;

    /// <summary>Repairs a value in place. False means that nothing of it fits the type.</summary>
    public bool Prune(JsonNode? node, JsonTypeInfo type)
    {
        switch (type.Kind, node)
        {
            // A value such as a position means nothing without all of its parts, so it goes whole. A key that the
            // type does not know would be passed over in any case, and may hold what cannot even be passed over.
            case (JsonTypeInfoKind.Object, JsonObject record):
                var known = type.Properties.Select(each => each.Name).ToHashSet();
                foreach (string unknown in record.Select(each => each.Key).Where(key => !known.Contains(key)).ToList())
                {
                    Report(record, unknown);
                    record.Remove(unknown);
                }

                bool whole = true;
                foreach (var property in type.Properties.Where(each => each.Set is not null))
                {
                    if (record.TryGetPropertyValue(property.Name, out var value)
                        && !Prune(value, type.Options.GetTypeInfo(property.PropertyType)))
                    {
                        Report(record, property.Name);
                        record.Remove(property.Name);
                        whole = false;
                    }
                }
                return whole || !type.Type.IsValueType;

            case (JsonTypeInfoKind.Dictionary, JsonObject map):
                foreach (var (key, value) in map.ToList())
                {
                    if (!int.TryParse(key, out int id) || $"{id}" != key || !Prune(value, ElementOf(type)))
                    {
                        Report(map, key);
                        map.Remove(key);
                    }
                }
                return true;

            case (JsonTypeInfoKind.Enumerable, JsonArray list):
                PruneItems(list, ElementOf(type));
                return true;

            default:
                return type.Kind == JsonTypeInfoKind.None && node is JsonValue leaf && Fits(leaf, type);
        }
    }

    // A broken record becomes a blank one, because the records after it may be known by their place in the list.
    private void PruneItems(JsonArray list, JsonTypeInfo element)
    {
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (Prune(list[i], element))
                continue;

            Report(list, $"[{i}]");
            if (element.Kind == JsonTypeInfoKind.Object)
                list[i] = new JsonObject();
            else
                list.RemoveAt(i);
        }
    }

    private static bool Fits(JsonValue leaf, JsonTypeInfo type)
    {
        if (type.Type == typeof(string))
            return leaf.GetValueKind() == JsonValueKind.String && IsWholeText(leaf);
        if (type.Type == typeof(bool))
            return leaf.TryGetValue(out bool _);
        if (!leaf.TryGetValue(out double number) || Math.Abs(number) > LargestNumber)
            return false;

        return type.Type == typeof(float)
            || (leaf.TryGetValue(out int whole) && (!type.Type.IsEnum || Enum.IsDefined(type.Type, whole)));
    }

    // An escaped half of a surrogate pair parses, but is no text that can be kept or written again.
    private static bool IsWholeText(JsonValue leaf)
    {
        try
        {
            return s_Strict.GetByteCount(leaf.GetValue<string>()) >= 0;
        }
        catch (Exception exception) when (exception is InvalidOperationException or ArgumentException)
        {
            return false;
        }
    }

    private static JsonTypeInfo ElementOf(JsonTypeInfo type) => type.Options.GetTypeInfo(type.ElementType!);

    private void Report(JsonNode parent, string member)
    {
        m_Discarded.Add(member.StartsWith('[') ? parent.GetPath() + member : $"{parent.GetPath()}.{member}");
        Log.Warning($"Passed over {member} of {parent.GetPath()}, which makes no sense there");
    }
}
