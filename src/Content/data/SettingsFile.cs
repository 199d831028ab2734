/*
 * Loads the publisher settings on the first use of Shipped and then hands out that same object. A
 * missing file is read as an empty JSON object.
 */
using System.Text.Json;
using LarderLane.Game.Shell.Host;

namespace LarderLane.Content.Data;

/// <summary>Reads settings.json, which lies beside the program.</summary>
public static class SettingsFile
{
    /// <summary>
    /// Lazy remembers a failure too: after a bad file, each later access throws the same exception
    /// without reading again.
    /// </summary>
    private static readonly Lazy<PublisherSettings> s_Shipped =
        new(() => Read(Path.Combine(AppContext.BaseDirectory, "settings.json")));

    public static PublisherSettings Shipped => s_Shipped.Value;

    private static PublisherSettings Read(string path)
    {
        try
        {
            var options = new JsonSerializerOptions { RespectNullableAnnotations = true };
            string text = File.Exists(path) ? File.ReadAllText(path) : "{}";
            return JsonSerializer.Deserialize<PublisherSettings>(text, options) ?? new PublisherSettings();
        }
        catch (JsonException exception)
        {
            throw new DataFileException(path, exception.LineNumber + 1 ?? 1, exception.Message);
        }
    }
}
