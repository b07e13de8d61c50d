/*
 * Loads a save when constructed, falling back from the main file to the backup and then to empty
 * values, and writes the current values back on request. Construction only reads: a file that
 * cannot be used is queued in memory and moved by the next write. Callers change the values first
 * and then write, which completes a draft on the disk before it touches the main file.
 */
using System.Text.Json;

namespace QuickVolley.Engine;

/// <summary>The save on the disk: replaced in one step, with the copy before it kept as a backup.</summary>
public sealed class SaveFile
{
    public const string Name = "save.json";
    public const string BackupName = "save.backup.json";
    public const string DraftName = "save.json.tmp";

    private readonly string folder;

    /// <summary>Files that could not be used. The first write sets them aside, so reading changes nothing.</summary>
    private readonly Queue<string> damaged = [];

    internal SaveFile(string folder, Func<string, Type?> typeOfKey)
    {
        this.folder = folder;
        SaveValues? saved = Read(PathOf(Name), typeOfKey);
        // A missing save counts as recovered too, provided the backup can be read.
        SaveValues? backup = saved == null ? Read(PathOf(BackupName), typeOfKey) : null;
        Values = saved ?? backup ?? new SaveValues();
        IsRecovered = backup != null;
    }

    internal SaveValues Values { get; }

    internal bool IsRecovered { get; }

    /// <summary>False until this run has written the file, and again after a write that failed.</summary>
    internal bool IsUpToDate { get; private set; }

    internal void Write()
    {
        IsUpToDate = false;
        Directory.CreateDirectory(folder);
        using (var draft = new FileStream(PathOf(DraftName), FileMode.Create, FileAccess.Write))
        {
            Values.WriteTo(draft);
            draft.Flush(flushToDisk: true);
        }

        // Must come before the replacement, which would otherwise turn a damaged save into the
        // backup and destroy the good one. A path leaves the queue only once it is moved, so a
        // failed move is tried again by the next write.
        while (damaged.TryPeek(out string? path))
        {
            SetAside(path);
            damaged.Dequeue();
        }

        if (File.Exists(PathOf(Name)))
        {
            File.Replace(PathOf(DraftName), PathOf(Name), PathOf(BackupName));
        }
        else
        {
            File.Move(PathOf(DraftName), PathOf(Name));
        }

        IsUpToDate = true;
    }

    private static void SetAside(string path)
    {
        // With save.damaged-1.json already taken, save.json becomes save.damaged-2.json; the loop
        // ends once the path is free.
        for (int number = 1; File.Exists(path); number++)
        {
            string aside = Path.ChangeExtension(path, $"damaged-{number}.json");
            if (!Path.Exists(aside))
            {
                File.Move(path, aside);
            }
        }
    }

    private SaveValues? Read(string path, Func<string, Type?> typeOfKey)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            return SaveValues.Parse(File.ReadAllText(path), typeOfKey);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Message($"{path} cannot be used: {error.Message}");
            damaged.Enqueue(path);
            return null;
        }
    }

    private string PathOf(string name) => Path.Combine(folder, name);
}
