/*
 * Lists the JSON files under the levels, maps and weapons folders and reports those that the
 * content's reader has not read by the time this rule runs.
 */
namespace QuickVolley.Tools;

/// <summary>A level or weapon that no list names was probably forgotten.</summary>
internal sealed class UnusedFileRule : ICheckRule
{
    private static readonly string[] Folders = ["levels", "maps", "weapons"];

    public void Check(CheckedContent content, Problems problems)
    {
        // A folder that does not exist is passed over, and paths are made relative with forward
        // slashes, the form in which HasRead is asked.
        IEnumerable<string> files = Folders
            .Select(name => Path.Combine(content.Folder, name))
            .Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories))
            .Select(path => Path.GetRelativePath(content.Folder, path).Replace('\\', '/'));
        foreach (string file in files.Where(file => !content.Reader.HasRead(file)))
        {
            problems.Add(file, "", "No other file names this one, so the game never reads it.");
        }
    }
}
