/*
 * Runs the game's HttpClient and the country lookup in Geo against a real LoopbackServer.
 * Callbacks do not run inside the call that starts a request, so each test sends, calls AwaitIdle
 * to step frames until the client is no longer busy, and only then looks at the replies and at the
 * requests the server noted. The typed tests use Score as the payload.
 */
using System.Diagnostics;
using System.Net;
using QuickVolley.Rules;
using HttpClient = QuickVolley.Rules.HttpClient;

namespace QuickVolley.Tests;

public sealed class WebTests : GameTest
{
    /// <summary>
    /// Carries a country code despite its failed status, so the lookup must judge by the status and
    /// go on to the next address.
    /// </summary>
    private const string FirstFails = """{"status":"fail","countryCode":"XX"}""";

    /// <summary>
    /// Only bounds a request that hangs; a normal wait ends as soon as the client is idle.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly LoopbackServer server = new();
    private readonly List<string> replies = [];

    public WebTests() => Boot();

    private static HttpClient Web => HttpClient.Instance;

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void EachKindOfRequestCarriesItsDataInItsOwnWay()
    {
        // The Cyrillic reply, and the accented letter in the raw body below, come through intact
        // only if both directions use UTF-8.
        server.Replies["/scores"] = "принято";
        string url = server.Url("/scores");
        var score = new Score { points = 7 };

        Web.Get(url, score, replies.Add);
        Assert.Empty(replies);
        // Waiting after each request keeps the server's list in the order of the calls.
        AwaitIdle();
        Web.Post(url, score, replies.Add);
        AwaitIdle();
        Web.Post(url, """{"raw":"é"}""", replies.Add);
        AwaitIdle();

        Assert.Equal(["принято", "принято", "принято"], replies);
        // A GET leaves its data out, an object is posted as a URL-encoded form field named data,
        // and a string goes out as the bare body of a PUT.
        Assert.Equal(
            [
                ("GET", "/scores", ""),
                ("POST", "/scores", "data=" + WebUtility.UrlEncode("""{"points":7}""")),
                ("PUT", "/scores", """{"raw":"é"}"""),
            ],
            server.Requests);
    }

    [Fact]
    public void FailuresGiveAnErrorTextExceptToARawPost()
    {
        Web.Post(server.Url("/missing"), "{}", replies.Add);
        AwaitIdle();
        Assert.Empty(replies);

        // Three ways to fail: a 404 reply, a refused connection and an address that is not for the
        // web. The wording for the refused connection is left open, so only some text is required.
        string[] urls = [server.Url("/missing"), $"http://{LoopbackServer.UnusedHost()}/", "file:///etc/hostname"];
        foreach (string url in urls)
        {
            Web.Get(url, null, replies.Add);
            AwaitIdle();
        }

        Assert.Collection(
            replies,
            text => Assert.Contains("404", text),
            Assert.NotEmpty,
            text => Assert.StartsWith("Not a web address", text));
    }

    /// <summary>
    /// Code 0 gives the data as a Score, with the unknown field "extra" ignored. Any other code
    /// gives the data as the message and a Score of 0 points: an object that reads as a Score is
    /// shown through its ToString, "7 points", and a string as it stands. A reply that isn't JSON
    /// becomes the message itself.
    /// </summary>
    [Theory]
    [InlineData("""{"ecode":0,"data":{"points":7,"extra":1}}""", 0, "", 7)]
    [InlineData("""{"ecode":3,"data":{"points":7}}""", 3, "7 points", 0)]
    [InlineData("""{"ecode":4,"data":"banned"}""", 4, "banned", 0)]
    [InlineData("<html>", HttpClient.UnreadableReply, "<html>", 0)]
    public void TypedRepliesAreUnwrapped(string reply, int code, string message, int points)
    {
        server.Replies["/"] = reply;
        List<(int, string, int)> answers = [];

        // The callback reads score.points in the failing cases too, so it must be handed a Score
        // and not null.
        Web.Get<Score>(server.Url("/"), null, (ecode, text, score) => answers.Add((ecode, text, score.points)));
        Web.Post<Score>(server.Url("/"), null, (ecode, text, score) => answers.Add((ecode, text, score.points)));
        AwaitIdle();

        Assert.Equal([(code, message, points), (code, message, points)], answers);
    }

    /// <summary>
    /// A null reply leaves that path at 404. The first address must report success and give
    /// countryCode, the second gives country in JSON and the third bare text. The last number
    /// counts the addresses asked before one answered, or all three if none did.
    /// </summary>
    [Theory]
    [InlineData("""{"status":"success","country":"Brazil","countryCode":"BR"}""", null, null, "BR", 1)]
    [InlineData(FirstFails, """{"country":"ES"}""", null, "ES", 2)]
    [InlineData("not json", """{"country":""}""", "PT", "PT", 3)]
    [InlineData(null, null, null, "", 3)]
    public void TheLookupAsksInTurnAndIsDoneOnlyWithAnAnswer(
        string? first, string? second, string? third, string country, int requests)
    {
        Global.instance.links.geoLocationHost = server.Host;
        // The other two are reached over HTTPS, which the loopback server does not speak.
        Geo.URL_GEO2 = server.Url("/second");
        Geo.URL_GEO3 = server.Url("/third");
        foreach ((string path, string? reply) in new[] { ("/json", first), ("/second", second), ("/third", third) })
        {
            if (reply != null)
            {
                server.Replies[path] = reply;
            }
        }

        Geo.RequestCountry();
        AwaitIdle();
        Assert.Equal((country, country != "", requests), (Geo.Country, Geo.Updated, server.Requests.Count));

        Geo.RequestCountry();
        AwaitIdle();
        // Once a country is known, a second call sends nothing. After a failure it starts over, so
        // three requests become six.
        Assert.Equal(Geo.Updated ? requests : 2 * requests, server.Requests.Count);
    }

    [Fact]
    public void AsShippedTheLookupHasNobodyToAsk()
    {
        Assert.Equal(("", "", ""), (Geo.URL_GEO1, Geo.URL_GEO2, Geo.URL_GEO3));

        Geo.RequestCountry();
        AwaitIdle();

        Assert.False(Geo.Updated);
    }

    // The network runs on the wall clock, however fast the frames go.
    private void AwaitIdle()
    {
        var watch = Stopwatch.StartNew();
        while (Web.IsBusy)
        {
            Assert.True(watch.Elapsed < Patience, "A request never ended.");
            // Yielding lets the network threads get on, and the step lets the game handle what
            // they have finished.
            Thread.Yield();
            Step();
        }
    }

    private sealed class Score
    {
        public int points;

        /// <summary>
        /// Seen in the message of a failed typed reply whose data could be read as a Score.
        /// </summary>
        public override string ToString() => $"{points} points";
    }
}
