/*
 * Answers HTTP requests one at a time on a background loop that the constructor starts and Dispose
 * ends. Tests fill Replies and read Requests from their own thread while the loop uses both, hence
 * the concurrent collections. A request is noted before its reply goes out, so whoever has the
 * reply will find the request in the queue.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace QuickVolley.Tests;

/// <summary>A web server on this machine that gives set replies by path, 404 otherwise, and notes each request.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();

    public LoopbackServer()
    {
        listener.Prefixes.Add(Url("/"));
        listener.Start();
        _ = Task.Run(Serve);
    }

    /// <summary>
    /// Set by an initialiser, so it is ready when the constructor builds the listener's prefix from
    /// it.
    /// </summary>
    public string Host { get; } = UnusedHost();

    public ConcurrentDictionary<string, string> Replies { get; } = [];

    public ConcurrentQueue<(string Method, string Target, string Body)> Requests { get; } = [];

    /// <summary>An address and port on which nothing listens.</summary>
    public static string UnusedHost()
    {
        // Port 0 asks the system for a free port, which is released again when the probe is
        // disposed on return.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return probe.LocalEndpoint.ToString()!;
    }

    public string Url(string path) => $"http://{Host}{path}";

    /// <summary>
    /// Closing makes the pending wait in Serve throw, which ends the loop; its task is discarded,
    /// so the exception reaches no test.
    /// </summary>
    public void Dispose() => listener.Close();

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext exchange = await listener.GetContextAsync();
            // The raw target includes any query string, so a key in Replies must match path and
            // query exactly.
            string target = exchange.Request.RawUrl!;
            using var body = new StreamReader(exchange.Request.InputStream);
            Requests.Enqueue((exchange.Request.HttpMethod, target, await body.ReadToEndAsync()));
            exchange.Response.StatusCode = Replies.TryGetValue(target, out string? reply) ? 200 : 404;
            exchange.Response.Close(Encoding.UTF8.GetBytes(reply ?? "No such page"), willBlock: true);
        }
    }
}
