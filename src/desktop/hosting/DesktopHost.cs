using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace QuickVolley.Desktop;

/// <summary>The services of the player's own computer.</summary>
internal sealed unsafe class DesktopHost(GameWindow window) : IHost
{
    private const string FallbackLanguage = "en";

    private volatile bool quitRequested;

    public static string UserFolder { get; } = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "QuickVolley");

    public string DataFolder => UserFolder;

    public string ShippedFolder => Platform.DefaultShippedFolder;

    public string Language { get; } = PreferredLanguage();

    public DeviceFacts Device { get; } = DeviceProbe.Read(window.Gl);

    /// <summary>A desktop has neither the store's app nor the social one, so their pages open in the browser.</summary>
    public IReadOnlyList<string> InstalledApps => [];

    public bool KeepAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public bool QuitRequested => quitRequested;

    public int ExitCode { get; private set; }

    /// <summary>The main thread's time in a message box, in which no frame runs to see that the game must quit.</summary>
    public MainThreadWait InMessage { get; } = new();

    public void ShowMessage(string text)
    {
        Console.Error.WriteLine(text);

        // During start-up the window is still hidden, and would take a box that belongs to it out of sight too.
        bool hidden = SDL_GetWindowFlags(window.Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        InMessage.During(() => SDL_ShowSimpleMessageBox(
            SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, GameWindow.Title, text, hidden ? null : window.Handle));
    }

    /// <summary>Web pages only: a desktop has no store app, and the opener would also run local files.</summary>
    public bool OpenUrl(Uri address) =>
        address is { IsAbsoluteUri: true, Scheme: "https" or "http" } && SDL_OpenURL(address.AbsoluteUri);

    public bool OpenInApp(string link, string package) => false;

    /// <summary>Signal handlers call this from their own thread.</summary>
    public void RequestQuit(int exitCode = 0)
    {
        ExitCode = Math.Max(ExitCode, exitCode);
        quitRequested = true;
    }

    private static string PreferredLanguage()
    {
        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        string? language = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL_free(locales);
        return language?.ToLowerInvariant() ?? FallbackLanguage;
    }
}
