using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace QuickVolley.Desktop;

/// <summary>
/// Lets the game save before Xlib ends the process: when the X display goes away, or another program destroys the
/// window, Xlib calls its error handlers from inside whatever call the game was making, and they never come back.
/// </summary>
internal static unsafe partial class XlibEndings
{
    private const string Xlib = "libX11.so.6";
    private const string X11Driver = "x11";

    private static delegate* unmanaged<nint, nint, int> previousErrorHandler;
    private static delegate* unmanaged<nint, int> previousConnectionHandler;
    private static Action? beforeEnding;

    /// <summary>Runs <paramref name="quit"/> once, on the main thread, before Xlib's own handlers end the game.</summary>
    public static void RunBeforeEnding(Action quit)
    {
        if (SDL_GetCurrentVideoDriver() != X11Driver)
        {
            return;
        }

        beforeEnding = quit;
        previousErrorHandler = XSetErrorHandler(&OnError);
        previousConnectionHandler = XSetIOErrorHandler(&OnConnectionLost);
    }

    // Xlib's own handler prints the request that failed and ends the process; it is kept for that.
    [UnmanagedCallersOnly]
    private static int OnError(nint display, nint error)
    {
        RunQuitOnce();
        return previousErrorHandler == null ? 0 : previousErrorHandler(display, error);
    }

    [UnmanagedCallersOnly]
    private static int OnConnectionLost(nint display)
    {
        RunQuitOnce();
        return previousConnectionHandler == null ? 0 : previousConnectionHandler(display);
    }

    // The quit handler may itself touch the broken display, which must not start it a second time.
    private static void RunQuitOnce()
    {
        Action? quit = beforeEnding;
        beforeEnding = null;
        quit?.Invoke();
    }

    [LibraryImport(Xlib)]
    private static partial delegate* unmanaged<nint, nint, int> XSetErrorHandler(
        delegate* unmanaged<nint, nint, int> handler);

    [LibraryImport(Xlib)]
    private static partial delegate* unmanaged<nint, int> XSetIOErrorHandler(delegate* unmanaged<nint, int> handler);
}
