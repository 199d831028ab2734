/*
 * Serves canned replies over plain HTTP so that tests can download without a network. The
 * constructor starts listening and leaves Serve to accept clients in the background, each handled
 * by an Answer of its own, so one that hangs does not hold up the next. Tests add replies and read
 * requests while the server runs on other threads, hence the concurrent collections.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace LarderLane.Tests.Support;

/// <summary>A web server on this machine. It answers 404 for a path that it has no reply to.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so servers in parallel tests do not collide. The
    /// real port is known only after Start.
    /// </summary>
    private readonly TcpListener m_Listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, byte[]> m_Replies = [];
    private readonly ConcurrentDictionary<string, string> m_Redirects = [];

    public LoopbackServer()
    {
        m_Listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address => $"http://{m_Listener.LocalEndpoint}";
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>Takes requests and never answers them.</summary>
    public bool Hangs { get; init; }

    public void Reply(string path, string text) => Reply(path, Encoding.UTF8.GetBytes(text));

    public void Reply(string path, byte[] bytes) => m_Replies[path] = bytes;

    /// <summary>Answers the path with a redirect to the location, whatever it is.</summary>
    public void Redirect(string path, string location) => m_Redirects[path] = location;

    public void Dispose() => m_Listener.Dispose();

    private async Task Serve()
    {
        while (true)
            _ = Answer(await m_Listener.AcceptTcpClientAsync());
    }

    private async Task Answer(TcpClient client)
    {
        using var stream = client.GetStream();
        using var reader = new StreamReader(stream);
        // A request line such as "GET /list HTTP/1.1" gives "/list", the key that Reply and
        // Redirect are looked up by.
        string path = (await reader.ReadLineAsync())!.Split(' ')[1];
        while (await reader.ReadLineAsync() is { Length: > 0 })
            continue;

        Requests.Enqueue(path);
        // Returns only once the client closes its side, so the client gets no answer while it
        // waits. The request is already noted by then.
        if (Hangs)
            await reader.ReadToEndAsync();

        int status = m_Replies.TryGetValue(path, out byte[]? body) ? 200 : 404;
        string location = "";
        // A redirect wins over the status of a reply to the same path, but that reply's body is
        // still sent.
        if (m_Redirects.TryGetValue(path, out string? target))
            (status, location) = (302, $"Location: {target}\r\n");
        string head =
            $"HTTP/1.1 {status} -\r\n{location}Content-Length: {body?.Length ?? 0}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await stream.WriteAsync(body);
    }
}
