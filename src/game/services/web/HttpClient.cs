namespace QuickVolley.Rules;

/// <summary>A small web client that waits for each request in a routine and calls back on the main thread.</summary>
public sealed class HttpClient : PersistentSingleton<HttpClient>
{
    /// <summary>The code of a typed request that failed, or whose reply was no envelope.</summary>
    public const int UnreadableReply = -1;

    private int openRequests;

    /// <summary>Whether any request is still waiting for its answer.</summary>
    public bool IsBusy => openRequests > 0;

    /// <summary>Calls back with the reply or with the error text. A GET carries no data.</summary>
    public void Get(string url, object? data, Action<string> onRespond) =>
        Request(HttpMethod.Get, url, data, onRespond, onRespond);

    /// <summary>Sends the data as JSON in a form field, and calls back with the reply or with the error text.</summary>
    public void Post(string url, object? data, Action<string> onRespond) =>
        Request(HttpMethod.Post, url, data, onRespond, onRespond);

    /// <summary>Sends ready-made JSON as the body of a PUT, and calls back only on success.</summary>
    public void Post(string uri, string json, Action<string> onRespond) =>
        Run(Await(WebCall.Put(uri, json), onRespond, onError: null));

    /// <summary>Calls back with the reply's code, its error text and its payload.</summary>
    public void Get<T>(string url, object? data, Action<int, string, T> onRespond) where T : new() =>
        Get(url, data, text => OpenEnvelope(text, onRespond));

    /// <inheritdoc cref="Get{T}"/>
    public void Post<T>(string url, object? data, Action<int, string, T> onRespond) where T : new() =>
        Post(url, data, text => OpenEnvelope(text, onRespond));

    /// <summary>For callers that must tell a reply from an error text.</summary>
    internal void Request(HttpMethod method, string url, object? data, Action<string> onReply, Action<string>? onError)
    {
        WebCall call = method == HttpMethod.Get ? WebCall.Get(url) : WebCall.PostForm(url, "data", WebJson.Write(data));
        Run(Await(call, onReply, onError));
    }

    private IEnumerator<Wait> Await(WebCall call, Action<string> onReply, Action<string>? onError)
    {
        using (call)
        {
            openRequests++;
            yield return Wait.Until(() => call.IsDone);
            openRequests--;
            (call.Failed ? onError : onReply)?.Invoke(call.Text);
        }
    }

    private static void OpenEnvelope<T>(string text, Action<int, string, T> onRespond) where T : new()
    {
        if (WebJson.Read<HttpResponse<T>>(text) is { } reply)
        {
            if (reply.ecode == 0)
            {
                onRespond(0, "", reply.data ?? new T());
            }
            else
            {
                onRespond(reply.ecode, reply.data?.ToString() ?? "", new T());
            }
        }
        else if (WebJson.Read<HttpResponse<string>>(text) is { } refusal)
        {
            onRespond(refusal.ecode, refusal.data ?? "", new T());
        }
        else
        {
            onRespond(UnreadableReply, text, new T());
        }
    }
}
