using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>Reads the addresses outside the game.</summary>
public static class LinksFile
{
    public const string Name = "links.json";

    /// <exception cref="InvalidDataException">Names the fields that are wrong, and why.</exception>
    public static Links Load(string folder)
    {
        var reader = new DataReader(folder);
        Links links = reader.Read<Links>(Name);
        return reader.Problems.Count == 0 ? links : throw new InvalidDataException(string.Join('\n', reader.Problems));
    }
}
