using System.Diagnostics;
using System.Runtime.InteropServices;

namespace QuickVolley.Tests;

/// <summary>
/// The processor time that the calling thread has used, in milliseconds. Unlike the wall clock it does not count the
/// time the thread spends waiting for a core, so a cost measured with it holds while other tests share the machine.
/// Where the system cannot tell a thread's time, it falls back to the wall clock.
/// </summary>
internal static class ThreadClock
{
    private const int ThreadTime = 3;

    public static double Milliseconds
    {
        get
        {
            if (OperatingSystem.IsLinux() && ReadClock(ThreadTime, out Moment now) == 0)
            {
                return now.Seconds * 1e3 + now.Nanoseconds * 1e-6;
            }

            return Stopwatch.GetTimestamp() * 1e3 / Stopwatch.Frequency;
        }
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, out Moment moment);

    [StructLayout(LayoutKind.Sequential)]
    private struct Moment
    {
        public nint Seconds;
        public nint Nanoseconds;
    }
}
