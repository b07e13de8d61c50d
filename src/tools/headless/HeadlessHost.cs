namespace QuickVolley.Tools;

/// <summary>A made-up machine with a save folder of its own, which notes what the game asks of it.</summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    private readonly string ownFolder = Path.Combine(Path.GetTempPath(), $"quick-volley-{Guid.NewGuid():N}");

    public HeadlessHost() => DataFolder = ownFolder;

    /// <summary>A temporary folder that goes with the host. One that is set here is left in place.</summary>
    public string DataFolder { get; set; }

    public string ShippedFolder { get; set; } = Platform.DefaultShippedFolder;

    public string Language { get; set; } = "en";

    public DeviceFacts Device { get; set; } = DeviceFor(Quality.Low);

    public bool KeepAwake { get; set; }

    public bool QuitRequested { get; private set; }

    public int ExitCode { get; private set; }

    public IReadOnlyList<string> InstalledApps { get; set; } = [];

    /// <summary>The links that went to an installed app.</summary>
    public List<string> OpenedInApps { get; } = [];

    public List<string> Messages { get; } = [];

    public List<Uri> OpenedUrls { get; } = [];

    /// <summary>The schemes that something on this machine can open.</summary>
    public HashSet<string> UrlSchemes { get; } = ["http", "https"];

    /// <summary>Hardware that earns a quality tier.</summary>
    public static DeviceFacts DeviceFor(Quality quality) => new(
        GraphicsVendor: 0,
        GraphicsMemoryMb: quality switch { Quality.High => 8192, Quality.Mid => 4096, _ => 0 },
        Processors: 8,
        SystemMemoryMb: 16384);

    public void ShowMessage(string text) => Messages.Add(text);

    public bool OpenUrl(Uri address)
    {
        if (!UrlSchemes.Contains(address.Scheme))
        {
            return false;
        }

        OpenedUrls.Add(address);
        return true;
    }

    public bool OpenInApp(string link, string package)
    {
        if (!InstalledApps.Contains(package))
        {
            return false;
        }

        OpenedInApps.Add(link);
        return true;
    }

    public void RequestQuit(int exitCode = 0) => (QuitRequested, ExitCode) = (true, Math.Max(ExitCode, exitCode));

    public void Dispose()
    {
        if (Directory.Exists(ownFolder))
        {
            Directory.Delete(ownFolder, recursive: true);
        }
    }
}
