namespace QuickVolley.Rules;

/// <summary>The devices on which no ad is ever shown.</summary>
public static class Blacklist
{
    public static readonly IReadOnlyList<string> BalckList =
        ["U500", "7305X", "MMH61M", "P731F30", "FIJI", "BALI", "P731F50", "HWDRA-MG", "HWMRD-M1", "P932F50"];

    private static string? cachedDevice;

    /// <summary>This device's codename, in upper case.</summary>
    public static string device =>
        cachedDevice ??= new NativeClass(Invoker.BuildClass).Read<string>("DEVICE").ToUpperInvariant();

    public static bool Has() => BalckList.Contains(device);
}
