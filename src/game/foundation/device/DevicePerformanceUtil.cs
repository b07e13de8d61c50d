namespace QuickVolley.Rules;

/// <summary>How much a machine can draw.</summary>
public enum DevicePerformanceLevel { Low, Mid, High }

/// <summary>Rates the machine, and picks the graphics quality to match.</summary>
public static class DevicePerformanceUtil
{
    /// <summary>This vendor's graphics are mostly built into the processor, whatever memory they report.</summary>
    private const int IntegratedGraphicsVendor = 0x8086;

    public static DevicePerformanceLevel Level { get; private set; }

    public static DevicePerformanceLevel GetDevicePerformanceLevel() => Platform.Host.Device switch
    {
        { GraphicsVendor: IntegratedGraphicsVendor } or { Processors: < 5 } => DevicePerformanceLevel.Low,
        { GraphicsMemoryMb: >= 6000, SystemMemoryMb: >= 8000 } => DevicePerformanceLevel.High,
        { GraphicsMemoryMb: >= 2000, SystemMemoryMb: >= 4000 } => DevicePerformanceLevel.Mid,
        _ => DevicePerformanceLevel.Low,
    };

    public static void ModifySettingsBasedOnPerformance(int lowQuality, int midQuality, int highQuality)
    {
        Level = GetDevicePerformanceLevel();
        Display.Quality = (Quality)(Level switch
        {
            DevicePerformanceLevel.High => highQuality,
            DevicePerformanceLevel.Mid => midQuality,
            _ => lowQuality,
        });
    }
}
