using System.Text;

namespace LarderLane.Engine.Web;

/// <summary>Starts downloads, each within a limit of time and size.</summary>
public static class Downloads
{
    public const int LargestReply = 4 << 20;

    private static readonly Lazy<HttpClient> s_Client =
        new(() => new HttpClient { Timeout = TimeSpan.FromSeconds(10), MaxResponseContentBufferSize = LargestReply });

    /// <summary>The address if it is an http or https one. No other kind is ever fetched or opened.</summary>
    public static Uri? WebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    public static Download<T> Get<T>(string url, Func<byte[], T> read) where T : class => new(
        () => s_Client.Value.GetByteArrayAsync(WebAddress(url) ?? throw new UriFormatException("Not a web address")),
        read);

    public static Download<string> GetText(string url) => Get(url, Encoding.UTF8.GetString);

    public static Download<T> FromFile<T>(string path, Func<byte[], T> read) where T : class =>
        new(() => File.ReadAllBytesAsync(path), read);
}
