using System.Text.RegularExpressions;

namespace QuickVolley.Tests;

/// <summary>A copy of the repository's data folder, whose tables a test can spoil.</summary>
public sealed class TableWorkshop : IDisposable
{
    public TableWorkshop()
    {
        foreach (string file in Directory.GetFiles(Original, "*", SearchOption.AllDirectories))
        {
            string copy = PathOf(Path.GetRelativePath(Original, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>The folder itself, for the build's copy of it keeps files that have since been deleted.</summary>
    public static string Original { get; } = Path.GetFullPath("../../../../data", AppContext.BaseDirectory);

    public string Folder { get; } = Directory.CreateTempSubdirectory("quick-volley-tables").FullName;

    public string PathOf(string file) => Path.Combine(Folder, file);

    /// <summary>Replaces the first match of a pattern in a table's CSV file.</summary>
    public void Edit(string table, string pattern, string replacement)
    {
        string path = PathOf($"tables/{table}.csv");
        string text = File.ReadAllText(path);
        Assert.Matches(pattern, text);
        File.WriteAllText(path, new Regex(pattern).Replace(text, replacement, count: 1));
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
