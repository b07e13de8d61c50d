namespace QuickVolley.Engine;

/// <summary>The way from the game to its host.</summary>
public static class Platform
{
    public const string AppId = "games.quickvolley";

    private static IHost? host;

    /// <summary>A host installs itself here after <see cref="Runtime.Reset"/> and before it starts the game.</summary>
    public static IHost Host
    {
        get => host ?? throw new InvalidOperationException("No host is installed.");
        set => host = value;
    }

    /// <summary>Where the build puts the repository's data folder.</summary>
    public static string DefaultShippedFolder { get; } = Path.Combine(AppContext.BaseDirectory, "data");

    public static string Version { get; } = typeof(Platform).Assembly.GetName().Version!.ToString(3);

    /// <summary>Set by a tool that runs the game without ads, analytics or the store. The shipped game never is.</summary>
    public static bool IsEditor { get; set; }

    internal static void Reset()
    {
        host = null;
        IsEditor = false;
    }
}
