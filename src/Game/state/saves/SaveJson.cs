using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace LarderLane.Game.State.Saves;

/// <summary>The save file's encoding.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata, IncludeFields = true)]
[JsonSerializable(typeof(SaveDocument))]
[JsonSerializable(typeof(JsonObject))]
internal sealed partial class SaveJson : JsonSerializerContext
{
    // A millimetre, or a tenth of a cent.
    private const double Settling = 0.001;

    private static readonly JsonSerializerOptions s_Options = new()
    {
        IncludeFields = true,
        WriteIndented = true,

        // A number gone wrong in play must not cost the player the whole save. Loading passes over it.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = JsonTypeInfoResolver.Combine(new SaveJson()).WithAddedModifier(NameComponents),
    };

    /// <summary>The file's keys, or null when the bytes are not one JSON object. Throws on some damage.</summary>
    public static JsonObject? Parse(byte[] bytes)
    {
        // Going through text drops the byte order mark of an editor and replaces broken characters.
        using var reader = new StreamReader(new MemoryStream(bytes));
        return JsonNode.Parse(reader.ReadToEnd(), null, new() { AllowDuplicateProperties = false }) as JsonObject;
    }

    /// <summary>Reads the keys over the defaults, passing over every value that its field cannot hold.</summary>
    public static SaveDocument Read(JsonObject keys, JsonRepair repair)
    {
        repair.Prune(keys, s_Options.GetTypeInfo(typeof(SaveDocument)));
        return keys.Deserialize<SaveDocument>(s_Options)!;
    }

    /// <summary>Whether a record holds any field of its type under the field's own name.</summary>
    public static bool HoldsAnyField<T>(JsonObject record) =>
        s_Options.GetTypeInfo(typeof(T)).Properties.Any(field => record.ContainsKey(field.Name));

    public static byte[] Write<T>(T content) => JsonSerializer.SerializeToUtf8Bytes(content, s_Options);

    /// <summary>Whether two encodings hold the same, but for the last digits of bodies settling at rest.</summary>
    public static bool Alike(JsonNode? a, JsonNode? b) => (a, b) switch
    {
        (JsonObject x, JsonObject y) => x.Count == y.Count
            && x.All(entry => y.TryGetPropertyValue(entry.Key, out var other) && Alike(entry.Value, other)),
        (JsonArray x, JsonArray y) => x.Count == y.Count && x.Zip(y).All(pair => Alike(pair.First, pair.Second)),
        (JsonValue x, JsonValue y) when x.TryGetValue(out double m) && y.TryGetValue(out double n) =>
            Math.Abs(m - n) <= Settling,
        _ => JsonNode.DeepEquals(a, b),
    };

    // Vectors and rotations are stored as x, y, z and w, and nothing else.
    private static void NameComponents(JsonTypeInfo type)
    {
        if (type.Type != typeof(Vector3) && type.Type != typeof(Quaternion))
            return;

        foreach (var property in type.Properties.ToList())
        {
            if (property.Name.Length == 1)
                property.Name = property.Name.ToLowerInvariant();
            else
                type.Properties.Remove(property);
        }
    }
}
