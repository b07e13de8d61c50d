using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace QuickVolley.Desktop;

/// <summary>Asks the system and the graphics driver what hardware this is.</summary>
internal static class DeviceProbe
{
    // Core OpenGL does not tell the size of the graphics memory; each of these extensions does, in kilobytes.
    private static readonly (string Extension, GLEnum Query)[] MemoryQueries =
    [
        ("GL_NVX_gpu_memory_info", (GLEnum)0x9047),
        ("GL_ATI_meminfo", (GLEnum)0x87FC),
    ];

    private static readonly (string Name, int PciId)[] Vendors =
    [
        ("Intel", 0x8086),
        ("NVIDIA", 0x10DE),
        ("AMD", 0x1002),
        ("ATI ", 0x1002),
        ("Apple", 0x106B),
    ];

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render"];

    public static DeviceFacts Read(GL gl)
    {
        string driver = $"{gl.GetStringS(StringName.Vendor)} {gl.GetStringS(StringName.Renderer)}";

        // A software renderer passes the system's memory off as its own, which would earn it the costliest tier.
        bool isSoftware = SoftwareRenderers.Any(driver.Contains);
        return new DeviceFacts(
            GraphicsVendor: Vendors.FirstOrDefault(vendor => driver.Contains(vendor.Name)).PciId,
            GraphicsMemoryMb: isSoftware ? 0 : GraphicsMemoryMb(gl),
            Processors: Environment.ProcessorCount,
            SystemMemoryMb: SDL_GetSystemRAM());
    }

    private static int GraphicsMemoryMb(GL gl)
    {
        Span<int> answer = stackalloc int[4];
        foreach ((string extension, GLEnum query) in MemoryQueries)
        {
            if (SDL_GL_ExtensionSupported(extension))
            {
                gl.GetInteger(query, answer);
                return answer[0] / 1024;
            }
        }

        return 0;
    }
}
