namespace QuickVolley.Engine;

/// <summary>
/// Keeps a second copy of the game away from a save, which the two would overwrite in turn. The system lets go of
/// the lock when the process ends, however it ends.
/// </summary>
public sealed class SaveLock : IDisposable
{
    private const string FileName = "save.lock";
    private const int LockedOnLinux = 11;
    private const int LockedOnMac = 35;
    private const int LockedOnWindows = unchecked((int)0x80070020);

    private readonly FileStream? file;

    private SaveLock(FileStream? file) => this.file = file;

    /// <summary>Null when another copy has the folder. An unwritable folder is no reason not to play.</summary>
    public static SaveLock? TryTake(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            string path = Path.Combine(folder, FileName);
            return new SaveLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException error) when (error.HResult is LockedOnLinux or LockedOnMac or LockedOnWindows)
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new SaveLock(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
