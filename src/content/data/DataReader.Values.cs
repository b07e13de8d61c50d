/*
 * Turns one JSON value into the object that a field of the given type needs. ReadValue picks a
 * reader by the type; lists and records come back to it for their own parts and extend the place
 * as they go down, so a problem names the exact spot. TextOf, NumberOf, NumbersOf and ColorOf only
 * test and convert, and their null carries no note; the Read methods turn it into a problem
 * through Mismatch or Refuse. A type that has no written form throws instead.
 */
using System.Globalization;
using System.Text.Json;
using QuickVolley.Rules;

namespace QuickVolley.Content;

// How each kind of value is written. Every reader returns null once it has noted a problem.
public sealed partial class DataReader
{
    private const int LongestQuote = 40;

    private static bool IsAsset(Type type) => type == typeof(Sprite) || type == typeof(Template);

    private static bool IsKindOf(Type type, Type generic) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == generic;

    private static string? TextOf(JsonElement json) =>
        json.ValueKind == JsonValueKind.String ? Decoded(json.GetString) : null;

    // An escape that is half of a surrogate pair passes the parser, and fails only when it is read.
    private static string? Decoded(Func<string?> read)
    {
        try
        {
            return read();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// A number too large for a float can come back as infinity, so 1e999 is turned down here as
    /// well.
    /// </summary>
    private static float? NumberOf(JsonElement json) =>
        json.ValueKind == JsonValueKind.Number && json.TryGetSingle(out float number) && float.IsFinite(number)
            ? number
            : null;

    private static float[]? NumbersOf(JsonElement json) =>
        json.ValueKind == JsonValueKind.Array && json.EnumerateArray().All(item => NumberOf(item) != null)
            ? [.. json.EnumerateArray().Select(item => item.GetSingle())]
            : null;

    private static Color? ColorOf(JsonElement json)
    {
        // Six digits are padded to full opacity: "#ff8000" becomes ff8000ff, whose upper 24 bits
        // are the colour and whose last byte gives alpha 255 / 255 = 1.
        if (TextOf(json) is not ['#', .. string digits] || digits.Length is not (6 or 8)
            || !uint.TryParse(digits.PadRight(8, 'f'), NumberStyles.AllowHexSpecifier, null, out uint rgba))
        {
            return null;
        }

        return Color.Hex(rgba >> 8, (rgba & 255) / 255f);
    }

    /// <summary>
    /// Null tells Fill to keep the field's present value and ReadList to leave the item out.
    /// </summary>
    private object? ReadValue(Type type, JsonElement json, DataPlace place) => type switch
    {
        { IsEnum: true } => ReadName(type, json, place),
        _ when IsKindOf(type, typeof(List<>)) => ReadList(type, json, place),
        _ when IsKindOf(type, typeof(Mask<>)) => ReadMask(type, json, place),
        _ when IsAsset(type) => ReadAsset(type, json, place),
        _ when IsRecord(type) => ReadRecord(type, json, place),
        _ => ReadPlain(type, json, place),
    };

    /// <summary>
    /// A wrong value is the designer's to mend and is noted; a field type missing from this list is
    /// a programming mistake, so it throws.
    /// </summary>
    private object? ReadPlain(Type type, JsonElement json, DataPlace place)
    {
        bool isNumber = json.ValueKind == JsonValueKind.Number;
        bool isFlag = json.ValueKind is JsonValueKind.True or JsonValueKind.False;
        return type.Name switch
        {
            nameof(Boolean) => isFlag ? json.GetBoolean() : Expected("true or false"),
            nameof(Int32) => isNumber && json.TryGetInt32(out int whole) ? whole : Expected("a whole number"),
            nameof(Int64) => isNumber && json.TryGetInt64(out long whole) ? whole : Expected("a whole number"),
            nameof(Single) => NumberOf(json) ?? Expected("a number"),
            nameof(String) => TextOf(json) ?? Expected("a text"),
            nameof(Vector3) => NumbersOf(json) is { Length: 3 } xyz ? new Vector3(xyz) : Expected("[x, y, z]"),
            nameof(Vector4) => NumbersOf(json) is { Length: 4 } xyzw ? new Vector4(xyzw) : Expected("[x, y, z, w]"),
            nameof(Color) => ColorOf(json) ?? Expected("\"#rrggbb\" or \"#rrggbbaa\""),
            _ => throw new NotSupportedException($"{place}: data files have no way to write a {type.Name}."),
        };

        object? Expected(string form) => Mismatch(json, place, form);
    }

    private object? ReadName(Type type, JsonElement json, DataPlace place)
    {
        if (TextOf(json) is not { } name)
        {
            return Mismatch(json, place, $"a name of {type.Name}");
        }

        string[] names = Enum.GetNames(type);
        // Enum.Parse would also take "3" or "A, B", so only an exact name, case included, gets
        // that far.
        if (!names.Contains(name))
        {
            Refuse(place, $"{type.Name} has no '{name}'.{Spelling.Hint(name, names)}");
            return null;
        }

        return Enum.Parse(type, name);
    }

    private object? ReadMask(Type type, JsonElement json, DataPlace place)
    {
        if (TextOf(json) == "any")
        {
            // -1 has all bits set, so it matches members that the enum gains later too.
            return Activator.CreateInstance(type, -1);
        }

        if (json.ValueKind != JsonValueKind.Array)
        {
            return Mismatch(json, place, "a list of names, or \"any\"");
        }

        int bits = 0;
        foreach ((int index, JsonElement item) in json.EnumerateArray().Index())
        {
            if (ReadName(type.GenericTypeArguments[0], item, place.Item(index)) is { } member)
            {
                // Members with the values 0 and 2 give 1 | 4 = 5. Values must stay within 0..31,
                // since a shift uses only the low five bits of its count. A bad name is noted and
                // skipped while the others still count, and an empty list gives 0.
                bits |= 1 << (int)member;
            }
        }

        return Activator.CreateInstance(type, bits);
    }

    private object? ReadAsset(Type type, JsonElement json, DataPlace place)
    {
        if (TextOf(json) is not { } path)
        {
            return Mismatch(json, place, "an asset's path");
        }

        object? asset = Assets.Load<object>(path);
        if (!type.IsInstanceOfType(asset))
        {
            // If something of another kind stands at the path, the path is spelt right and a hint
            // would mislead.
            string hint = asset == null ? Spelling.Hint(path, Assets.Paths) : "";
            Refuse(place, $"There is no {type.Name} at '{path}'.{hint}");
            return null;
        }

        return asset;
    }

    /// <summary>
    /// Returns null in every case, typed as an object so that readers can return the call itself.
    /// The quoted value is put on one line and cut after 40 characters, which keeps a whole
    /// misplaced object out of the message.
    /// </summary>
    private object? Mismatch(JsonElement json, DataPlace place, string expected)
    {
        string found = json.GetRawText().ReplaceLineEndings(" ");
        found = found.Length > LongestQuote ? found[..LongestQuote] + "..." : found;
        Refuse(place, $"Expected {expected}, but found {found}.");
        return null;
    }
}
