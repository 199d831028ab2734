using System.Text;

namespace LarderLane.Engine.Web;

/// <summary>Starts downloads, each within a limit of time and size.</summary>
public static class Downloads
{
    public const int LargestReply = 4 << 20;

    /// <summary>How many redirects a request follows, each of them to a web address only.</summary>
    public const int MostRedirects = 5;

    private static readonly Lazy<HttpClient> s_Client = new(() =>
        new HttpClient(new HttpClientHandler { AllowAutoRedirect = false })
        {
            Timeout = TimeSpan.FromSeconds(10),
            MaxResponseContentBufferSize = LargestReply,
        });

    /// <summary>The address if it is an http or https one. No other kind is ever fetched or opened.</summary>
    public static Uri? WebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    public static Download<T> Get<T>(string url, Func<byte[], T> read) where T : class => new(() => Fetch(url), read);

    public static Download<string> GetText(string url) => Get(url, Encoding.UTF8.GetString);

    // The handler would follow a redirect to any scheme at all, so each hop is checked here.
    private static async Task<byte[]> Fetch(string url)
    {
        var address = WebAddress(url) ?? throw new UriFormatException("Not a web address");
        for (int hop = 0; hop <= MostRedirects; hop++)
        {
            using var reply = await s_Client.Value.GetAsync(address);
            if (reply.Headers.Location is not { } next || (int)reply.StatusCode is < 300 or > 399)
                return await reply.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();

            address = WebAddress(new Uri(address, next).AbsoluteUri)
                ?? throw new HttpRequestException($"Redirected to {next}, which is not a web address");
        }
        throw new HttpRequestException("Redirected too often");
    }

    public static Download<T> FromFile<T>(string path, Func<byte[], T> read) where T : class =>
        new(() => File.ReadAllBytesAsync(path), read);
}
