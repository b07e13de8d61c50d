using System.Text.Json;
using System.Text.Json.Serialization;

namespace QuickVolley.Engine;

/// <summary>The contents of a save: one JSON object, with a line to each key and enumerations by name.</summary>
internal sealed class SaveValues
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        AllowDuplicateProperties = false,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>Held as JSON text, so that a later change to a map does not reach the save by itself.</summary>
    private readonly SortedDictionary<string, string> texts = new(StringComparer.Ordinal);

    /// <exception cref="JsonException">The text is not a save, or a value is not of its key's type.</exception>
    public static SaveValues Parse(string json, Func<string, Type?> typeOfKey)
    {
        var entries = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json, Format);
        if (entries is not { Count: > 0 })
        {
            throw new JsonException("It holds no values.");
        }

        var values = new SaveValues();
        foreach ((string key, JsonElement value) in entries)
        {
            if (HoldsNull(value) || (typeOfKey(key) is { } type && !IsOfType(value, type)))
            {
                throw new JsonException($"The value under {key} is not of its type.");
            }

            values.texts[key] = value.GetRawText();
        }

        return values;
    }

    public bool Contains(string key) => texts.ContainsKey(key);

    public T Get<T>(string key) => JsonSerializer.Deserialize<T>(texts[key], Format)!;

    /// <summary>False when the key already held this value.</summary>
    public bool Set<T>(string key, T value)
    {
        string text = JsonSerializer.Serialize(value, Format);
        bool isChange = texts.GetValueOrDefault(key) != text;
        texts[key] = text;
        return isChange;
    }

    public void WriteTo(Stream stream)
    {
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach ((string key, string text) in texts)
        {
            writer.WritePropertyName(key);
            writer.WriteRawValue(text);
        }

        writer.WriteEndObject();
    }

    // A number too large for a float is read as infinity, which could not be saved again.
    private static bool IsOfType(JsonElement value, Type type) =>
        value.Deserialize(type, Format) is not (float.PositiveInfinity or float.NegativeInfinity);

    private static bool HoldsNull(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Object => value.EnumerateObject().Any(entry => HoldsNull(entry.Value)),
        var kind => kind == JsonValueKind.Null,
    };
}
