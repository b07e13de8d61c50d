/*
 * Turns the SDK's reporting calls into lines of a size-bounded log in the host's data folder.
 * StandInSdk passes on the calls that it has neither answered nor obeyed; TryWrite matches method
 * name and argument shape together, and Write stamps and appends the record. A false result makes
 * the SDK throw, so a new reporting call needs its own arm here.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace QuickVolley.Content;

/// <summary>Keeps analytics on the player's own disk, as one JSON object a line. Nothing is sent anywhere.</summary>
public sealed class EventLog
{
    public const string FileName = "events.log";

    private const int MaxBytes = 256 * 1024;

    /// <summary>
    /// Named literals let NaN and the infinities be written as strings instead of throwing. Null
    /// properties, such as absent types, are left out, but a null value inside a dictionary is
    /// still written.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    private readonly BoundedLog file = new(Path.Combine(Platform.Host.DataFolder, FileName), MaxBytes);

    /// <summary>Writes one of the SDK's reporting calls. False when the call is none of them.</summary>
    public bool TryWrite(string method, object?[] arguments) => (method, arguments) switch
    {
        ("logEvent", [string name, string key, var value]) =>
            Write(name, new Dictionary<string, object?> { [key] = value }),
        ("logEvent", [string name, IReadOnlyDictionary<string, string> values]) => Write(name, values),
        ("logEventWithTypes", [string name, { } values, { } types]) => Write(name, values, types),
        ("logABTesting", [string abId]) => Write(method, new { abId }),
        ("logMissionBegin" or "logMissionCompleted", [string missionId]) => Write(method, new { missionId }),
        ("logMissionFailed", [string missionId, string cause]) => Write(method, new { missionId, cause }),
        ("logLevel", [int level]) => Write(method, new { level }),
        ("logFeedback", [string text]) => Write(method, new { text }),
        ("uploadFile", [string] or [string, string]) => Write(method, new { file = arguments[0] }),
        _ => false,
    };

    private bool Write(string name, object parameters, object? types = null)
    {
        // A logLevel call with 3 becomes the time, the event "logLevel" and the parameters
        // {"level":3}.
        var line = new { time = Time.Calendar.GetUtcNow().UtcDateTime, @event = name, parameters, types };
        file.Append(JsonSerializer.Serialize(line, Format));
        return true;
    }
}
