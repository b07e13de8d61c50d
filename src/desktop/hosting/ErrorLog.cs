namespace QuickVolley.Desktop;

/// <summary>The player's error.log.</summary>
public sealed class ErrorLog
{
    public const int MaxBytes = 256 * 1024;

    /// <summary>A fault in a per-frame hook comes sixty times a second; the disk hears of it once in this long.</summary>
    private static readonly TimeSpan RepeatAfter = TimeSpan.FromMinutes(1);

    private readonly BoundedLog file;
    private readonly HashSet<string> recent = [];
    private DateTimeOffset recentSince;

    public ErrorLog(string folder)
    {
        Path = System.IO.Path.Combine(folder, "error.log");
        file = new BoundedLog(Path, MaxBytes);
    }

    public string Path { get; }

    public void Write(string error)
    {
        lock (recent)
        {
            DateTimeOffset now = DateTimeOffset.Now;
            if (now - recentSince > RepeatAfter)
            {
                recent.Clear();
                recentSince = now;
            }

            if (recent.Add(error) && !file.Append($"{now:yyyy-MM-dd HH:mm:ss} {error}"))
            {
                Console.Error.WriteLine(error);
            }
        }
    }
}
