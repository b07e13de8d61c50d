using System.Text.Json;

namespace QuickVolley.Rules;

/// <summary>Plain records as the JSON of web requests and replies. Members that a record lacks are passed over.</summary>
internal static class WebJson
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static string Write(object? record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Null when the text is not such a record.</summary>
    public static T? Read<T>(string text) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
