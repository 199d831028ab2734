using System.Text.Json;
using LarderLane.Engine.Web;

namespace LarderLane.Game.Shell.Host;

/// <summary>Talks to the services that the publisher's settings name.</summary>
public static class WebService
{
    /// <summary>Asks an endpoint. An empty one is never asked and fails at once; other failures are logged.</summary>
    public static IEnumerator<Wait> Ask(string endpoint, string path, Action<string> answered, Action? failed = null)
    {
        if (endpoint.Length == 0)
        {
            failed?.Invoke();
            yield break;
        }

        var request = Downloads.GetText(endpoint.TrimEnd('/') + path);
        yield return Wait.For(request.Finish());
        if (request.Result is { } reply)
        {
            answered(reply);
            yield break;
        }

        Log.Info(request.Error);
        failed?.Invoke();
    }

    /// <summary>Null for a reply that is not such a record.</summary>
    public static T? Read<T>(string reply) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(reply, JsonSerializerOptions.Web);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
