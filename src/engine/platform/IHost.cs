namespace QuickVolley.Engine;

/// <summary>What the game may ask of the machine it runs on.</summary>
public interface IHost
{
    /// <summary>Where the save and the logs go. It may not exist before the first write.</summary>
    string DataFolder { get; }

    /// <summary>The read-only files that ship with the game.</summary>
    string ShippedFolder { get; }

    /// <summary>The user's language as a lower-case ISO 639 code, such as "en" or "ru".</summary>
    string Language { get; }

    DeviceFacts Device { get; }

    /// <summary>The package names of the apps that <see cref="OpenInApp"/> can reach.</summary>
    IReadOnlyList<string> InstalledApps { get; }

    /// <summary>Whether the screen saver is held off.</summary>
    bool KeepAwake { get; set; }

    /// <summary>Shows a message outside the game's own screens and waits until it is dismissed or the game ends.</summary>
    void ShowMessage(string text);

    /// <summary>Hands an address to the browser, or whatever else takes its scheme. False when nothing does.</summary>
    bool OpenUrl(Uri address);

    /// <summary>Hands a link to one particular app. False when that is not installed or refuses it.</summary>
    bool OpenInApp(string link, string package);

    /// <summary>Ends the game once this frame is over, as closing the window does.</summary>
    void RequestQuit(int exitCode = 0);
}

/// <summary>The hardware, as far as it is known: the vendor is a PCI id, and whatever is unknown is 0.</summary>
public readonly record struct DeviceFacts(int GraphicsVendor, int GraphicsMemoryMb, int Processors, int SystemMemoryMb);
