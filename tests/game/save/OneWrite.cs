namespace QuickVolley.Tests;

/// <summary>
/// Watches a deed that must reach the disk in a single write, so that a game killed half way keeps all of it or none:
/// after one write the backup is the save from before the deed, after two it would hold a half-done state.
/// </summary>
public sealed class OneWrite(string folder)
{
    private readonly string before = File.ReadAllText(Path.Combine(folder, SaveFile.Name));

    public void AssertDone()
    {
        Assert.NotEqual(before, File.ReadAllText(Path.Combine(folder, SaveFile.Name)));
        Assert.Equal(before, File.ReadAllText(Path.Combine(folder, SaveFile.BackupName)));
    }
}
