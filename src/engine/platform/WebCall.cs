using System.Text;

namespace QuickVolley.Engine;

/// <summary>A web request under way, which a routine polls. It never times out; disposing of it abandons it.</summary>
public sealed class WebCall : IDisposable
{
    private readonly CancellationTokenSource abandoned = new();
    private readonly Task<(bool Failed, string Text)> outcome;

    private WebCall(HttpMethod method, string url, HttpContent? body)
    {
        CancellationToken token = abandoned.Token;
        outcome = Task.Run(() => Send(method, url, body, token));
    }

    public bool IsDone => outcome.IsCompleted;

    /// <summary>Once done: whether the address was unusable, the network failed or the status was an error.</summary>
    public bool Failed => outcome.Result.Failed;

    /// <summary>Once done: the body of the reply, or what went wrong.</summary>
    public string Text => outcome.Result.Text;

    public static WebCall Get(string url) => new(HttpMethod.Get, url, null);

    public static WebCall PostForm(string url, string field, string value) =>
        new(HttpMethod.Post, url, new FormUrlEncodedContent([new(field, value)]));

    public static WebCall Put(string url, string body) =>
        new(HttpMethod.Put, url, new ByteArrayContent(Encoding.UTF8.GetBytes(body)));

    public void Dispose() => abandoned.Cancel();

    private static async Task<(bool Failed, string Text)> Send(
        HttpMethod method, string url, HttpContent? body, CancellationToken abandoned)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? address) || address.Scheme is not ("http" or "https"))
        {
            return (true, $"Not a web address: '{url}'");
        }

        try
        {
            using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !address.IsLoopback });
            client.Timeout = Timeout.InfiniteTimeSpan;
            using var request = new HttpRequestMessage(method, address) { Content = body };
            using HttpResponseMessage reply = await client.SendAsync(request, abandoned);
            return reply.IsSuccessStatusCode
                ? (false, await reply.Content.ReadAsStringAsync(abandoned))
                : (true, $"HTTP {(int)reply.StatusCode} {reply.ReasonPhrase}");
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException
            or InvalidOperationException or NotSupportedException)
        {
            return (true, error.Message);
        }
    }
}
