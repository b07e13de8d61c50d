namespace QuickVolley.Engine;

/// <summary>Typed values under text keys, kept between runs. A change is on the disk when its call returns.</summary>
public static class SaveStore
{
    private static SaveFile? file;
    private static bool isHeld;
    private static bool isWriteDue;
    private static bool hasWarned;

    /// <summary>Whether the values come from the backup, because the save was damaged or gone.</summary>
    public static bool IsRecovered => File.IsRecovered;

    private static SaveFile File => file ??= new SaveFile(Platform.Host.DataFolder, _ => null);

    /// <summary>Reads and checks the save. Without this call the first use reads it, whatever its types.</summary>
    /// <param name="typeOfKey">The type a key must hold, or null for any. A save that differs is damaged.</param>
    public static void Open(Func<string, Type?> typeOfKey)
    {
        Reset();
        file = new SaveFile(Platform.Host.DataFolder, typeOfKey);
    }

    public static bool Exists(string key) => File.Values.Contains(key);

    /// <summary>A copy of the value under a key that exists.</summary>
    public static T Load<T>(string key) => File.Values.Get<T>(key);

    public static T Load<T>(string key, T fallback) => Exists(key) ? Load<T>(key) : fallback;

    public static void Save<T>(string key, T value)
        where T : notnull
    {
        // A file that is behind is written even for an unchanged value, which repairs it as early as possible.
        isWriteDue |= File.Values.Set(key, value) || !File.IsUpToDate;
        WriteIfDue();
    }

    /// <summary>Keeps changes in memory until <see cref="Release"/>, to store all of them or none.</summary>
    public static void Hold() => isHeld = true;

    public static void Release()
    {
        isHeld = false;
        WriteIfDue();
    }

    /// <summary>
    /// Writes the changes of one deed, such as paying for a firearm and owning it, in a single step: a game killed
    /// half way through keeps all of them or none. Within a hold they simply join it.
    /// </summary>
    public static void Together(Action deed)
    {
        if (isHeld)
        {
            deed();
            return;
        }

        Hold();
        try
        {
            deed();
        }
        finally
        {
            Release();
        }
    }

    internal static void Reset()
    {
        file = null;
        isHeld = false;
        isWriteDue = false;
        hasWarned = false;
    }

    private static void WriteIfDue()
    {
        if (isHeld || !isWriteDue)
        {
            return;
        }

        isWriteDue = false;
        try
        {
            File.Write();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            WarnOnce(error);
        }
    }

    private static void WarnOnce(Exception error)
    {
        if (hasWarned)
        {
            return;
        }

        hasWarned = true;
        Platform.Host.ShowMessage(
            $"Your progress cannot be saved in {Platform.Host.DataFolder}.\n{error.Message}\n\n" +
            "You can play on, but unless the folder can be written again, new progress is lost when you quit.");
    }
}
