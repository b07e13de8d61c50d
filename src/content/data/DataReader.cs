/*
 * Read makes a record and FillFromFile fills it: Parse fetches the file's JSON, from the cache if
 * it was parsed before, and Fill applies a preset first and then the object's own fields. Nested
 * records come back through ReadRecord to FillFromFile or Fill, so files can refer to files to any
 * depth, and beingRead stops a loop. Problems gather in one list while reading goes on, so callers
 * must look at Problems before they trust a record. PlaceOf lets later checks report against the
 * spot where a record was written.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace QuickVolley.Content;

/// <summary>
/// Fills records from JSON files by their public fields, and notes every problem instead of stopping at the first.
/// A field that is left out keeps its default. A record is an object, the name of a file that holds one, or an object
/// whose "preset" names such a file and whose other fields override it.
/// </summary>
public sealed partial class DataReader(string folder)
{
    private const string PresetKey = "preset";

    private static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>
    /// A null entry is a file that could not be read or parsed; keeping it saves a second attempt.
    /// </summary>
    private readonly Dictionary<string, JsonElement?> parsed = [];
    /// <summary>
    /// Keyed by identity, so that two records with equal contents keep their own places.
    /// </summary>
    private readonly Dictionary<object, DataPlace> places = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// The files open on the present path of references. Each leaves when it is done, so a preset
    /// may be used twice side by side but not inside itself.
    /// </summary>
    private readonly HashSet<string> beingRead = [];
    private readonly List<DataProblem> problems = [];

    public IReadOnlyList<DataProblem> Problems => problems;

    /// <summary>A file's record, with defaults wherever there was a problem.</summary>
    public T Read<T>(string file) where T : class, new()
    {
        var record = new T();
        FillFromFile(record, file, new DataPlace(file));
        return record;
    }

    /// <summary>
    /// True also for a file that failed to parse, but not for one that is missing or badly named.
    /// </summary>
    public bool HasRead(string file) => parsed.ContainsKey(file);

    /// <summary>Where a record was written; one that was left out has the place where it would stand.</summary>
    public DataPlace PlaceOf(object record) => places[record];

    public void Refuse(DataPlace place, string message)
    {
        // A preset is read once for each use, but its mistakes are worth telling once.
        var problem = new DataProblem(place, message);
        if (!problems.Contains(problem))
        {
            problems.Add(problem);
        }
    }

    /// <summary>
    /// Strings and assets are classes too, but are written as plain texts; lists and masks are
    /// ruled out as generic types.
    /// </summary>
    private static bool IsRecord(Type type) =>
        type.IsClass && !type.IsGenericType && type != typeof(string) && !IsAsset(type);

    private static FieldInfo[] FieldsOf(object record) =>
        record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance);

    private bool FillFromFile(object record, string file, DataPlace reference)
    {
        // Done before anything can fail, so that PlaceOf has an answer even for a missing file.
        Locate(record, new DataPlace(file));
        if (!beingRead.Add(file))
        {
            Refuse(reference, $"'{file}' refers back to itself.");
            return false;
        }

        // False only when there is no usable object or its preset failed. Mistakes in single
        // fields still count as filled.
        bool filled = Parse(file, reference) is { } json && Fill(record, json, new DataPlace(file));
        beingRead.Remove(file);
        return filled;
    }

    private JsonElement? Parse(string file, DataPlace reference)
    {
        // Exact lower-case names load alike on every system, and cannot lead out of the folder.
        bool isPlainName = file.Split('/').All(part => part.Length > 0 && part[0] != '.' && part.All(IsNameCharacter));
        // "../a.json" fails on its leading dot, "/a.json" on its empty first part.
        if (!isPlainName)
        {
            Refuse(reference, $"'{file}' is not a lower-case path inside the data folder.");
            return null;
        }

        string path = Path.Combine(folder, file);
        if (!File.Exists(path))
        {
            // The two places are equal only when Read asked for the file itself; otherwise the
            // message has to name the file, since the place is that of the reference.
            Refuse(reference, reference == new DataPlace(file) ? "The file is missing." : $"'{file}' is missing.");
            return null;
        }

        return parsed.TryGetValue(file, out JsonElement? json) ? json : parsed[file] = ParseText(file, path);

        static bool IsNameCharacter(char c) => char.IsAsciiLetterLower(c) || char.IsAsciiDigit(c) || c is '-' or '_' or '.';
    }

    private JsonElement? ParseText(string file, string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path), Syntax);
            // The clone outlives the document, which is disposed on return while the cache keeps
            // the element.
            return document.RootElement.Clone();
        }
        catch (JsonException error)
        {
            // The parser's message ends with its own position, which the place already tells. Its
            // line numbers start at 0, hence the + 1.
            string reason = error.Message.Split(" LineNumber:")[0];
            Refuse(new DataPlace(file, $"line {error.LineNumber + 1}"), reason);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Refuse(new DataPlace(file), $"The file cannot be read: {error.Message}");
        }

        return null;
    }

    /// <summary>
    /// Needs a parameterless constructor. On null the owner keeps its default record, which Locate
    /// has already given a place.
    /// </summary>
    private object? ReadRecord(Type type, JsonElement json, DataPlace place)
    {
        object record = Activator.CreateInstance(type)!;
        bool filled = TextOf(json) is { } file ? FillFromFile(record, file, place) : Fill(record, json, place);
        return filled ? record : null;
    }

    private bool Fill(object record, JsonElement json, DataPlace place)
    {
        if (json.ValueKind != JsonValueKind.Object)
        {
            Mismatch(json, place, "fields in braces");
            return false;
        }

        List<(string Name, JsonElement Value)> members = MembersOf(json, place);
        // Applied first wherever it stands in the object, so {"a": 5, "preset": "b.json"} ends
        // with a = 5.
        foreach ((_, JsonElement preset) in members.Where(member => member.Name == PresetKey))
        {
            string? file = TextOf(preset) ?? (string?)Mismatch(preset, place.Member(PresetKey), "a file name");
            if (file == null || !FillFromFile(record, file, place.Member(PresetKey)))
            {
                return false;
            }
        }

        // The preset has just placed the record in its own file; this moves it back to where it is
        // used.
        Locate(record, place);
        FieldInfo[] fields = FieldsOf(record);
        foreach ((string name, JsonElement value) in members.Where(member => member.Name != PresetKey))
        {
            if (Array.Find(fields, field => field.Name == name) is not { } known)
            {
                Refuse(place.Member(name), $"There is no such field.{Spelling.Hint(name, fields.Select(f => f.Name))}");
            }
            else if (ReadValue(known.FieldType, value, place.Member(name)) is { } read)
            {
                // Replaces the whole value: a list or record given beside a preset starts afresh
                // and takes over nothing from the preset's.
                known.SetValue(record, read);
            }
        }

        return true;
    }

    private List<(string Name, JsonElement Value)> MembersOf(JsonElement json, DataPlace place)
    {
        var members = new List<(string Name, JsonElement Value)>();
        foreach (JsonProperty property in json.EnumerateObject())
        {
            // An unreadable name becomes "?", which Fill then refuses as an unknown field.
            string name = Decoded(() => property.Name) ?? "?";
            if (members.Exists(member => member.Name == name))
            {
                Refuse(place.Member(name), "The field is given twice.");
            }
            else
            {
                // The first of two equal names wins.
                members.Add((name, property.Value));
            }
        }

        return members;
    }

    private void Locate(object record, DataPlace place)
    {
        places[record] = place;
        foreach (FieldInfo field in FieldsOf(record).Where(field => IsRecord(field.FieldType)))
        {
            // An inner record that already has a place, perhaps in a preset's file, keeps it.
            if (field.GetValue(record) is { } inner && !places.ContainsKey(inner))
            {
                Locate(inner, place.Member(field.Name));
            }
        }
    }

    private object? ReadList(Type type, JsonElement json, DataPlace place)
    {
        if (json.ValueKind != JsonValueKind.Array)
        {
            return Mismatch(json, place, "a list");
        }

        var list = (IList)Activator.CreateInstance(type)!;
        foreach ((int index, JsonElement item) in json.EnumerateArray().Index())
        {
            // Places count the written items, not the kept ones: if item [1] is bad, item [2]
            // lands at index 1 of the list but is still reported as [2].
            if (ReadValue(type.GenericTypeArguments[0], item, place.Item(index)) is { } value)
            {
                list.Add(value);
            }
        }

        return list;
    }
}
