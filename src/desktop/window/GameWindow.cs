using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace QuickVolley.Desktop;

/// <summary>The window and its OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Quick Volley";

    private const string NoDisplay = "Quick Volley needs a graphical display, and none could be opened.";
    private const string NoOpenGl = "Quick Volley needs OpenGL 3.3, which this computer's graphics driver lacks.";
    private const int SmallestWidth = 640;
    private const int SmallestHeight = 360;

    private readonly SDL_GLContextState* context;

    private GameWindow(int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        flags |= SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(Title, width, height, flags);
        context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (context == null)
        {
            throw Refuse(NoOpenGl);
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>The size of the picture, which on a high-DPI display is more than the window's size in points.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    public float PixelsPerPoint => SDL_GetWindowPixelDensity(Handle);

    /// <summary>How much larger than usual the user wants things on this display.</summary>
    public float DisplayScale => SDL_GetWindowDisplayScale(Handle) is > 0f and float scale ? scale : 1f;

    /// <summary>In hertz; 0 when the display does not tell.</summary>
    public float RefreshRate
    {
        get
        {
            SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode == null ? 0f : mode->refresh_rate;
        }
    }

    public bool IsFullScreen
    {
        get => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(Handle, value);
    }

    public bool CapturesMouse
    {
        get => Has(SDL_WindowFlags.SDL_WINDOW_MOUSE_RELATIVE_MODE);
        set
        {
            if (value == CapturesMouse)
            {
                return;
            }

            SDL_SetWindowRelativeMouseMode(Handle, value);
            if (value)
            {
                // A pointer that wandered out of the window while it was free, say over the pause menu, would stay
                // out there unheld, and a click meant as a shot would land on another window. In this mode the jump
                // back to the middle is not a movement of the hand.
                int width;
                int height;
                SDL_GetWindowSize(Handle, &width, &height);
                SDL_WarpMouseInWindow(Handle, width / 2f, height / 2f);
            }
        }
    }

    /// <summary>Off except in a text field, so that an input method never swallows the movement keys.</summary>
    public bool TakesText
    {
        get => SDL_TextInputActive(Handle);
        set
        {
            if (value != TakesText)
            {
                _ = value ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
            }
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>The player's window: resizable, and in step with the display.</summary>
    public static GameWindow Open()
    {
        StartVideo();
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw Refuse(NoDisplay);
        }

        Vector2 size = Vector2.Round(new Vector2(Display.DefaultWidth, Display.DefaultHeight) * StartingScale());
        SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = new GameWindow((int)size.X, (int)size.Y, flags);
        SDL_SetWindowMinimumSize(window.Handle, SmallestWidth, SmallestHeight);
        SDL_GL_SetSwapInterval(1);
        return window;
    }

    /// <summary>A window for tools: exactly this many pixels, and never waiting for the display.</summary>
    public static GameWindow OpenFixed(int width, int height)
    {
        StartVideo();
        var window = new GameWindow(width, height, 0);
        SDL_GL_SetSwapInterval(0);
        return window;
    }

    /// <summary>A window opens hidden, so that it need not appear before there is something to see.</summary>
    public void Show() => SDL_ShowWindow(Handle);

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version!.ToString(3), "quick-volley");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Fingers and the mouse each have their own way through the game; neither may also pose as the other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw Refuse(NoDisplay);
        }
    }

    /// <summary>Follows the desktop's scaling, as far as the window still fits on it.</summary>
    private static float StartingScale()
    {
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        float scale = MathF.Max(SDL_GetDisplayContentScale(display), 1f);
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display, &room)
            ? MathF.Min(scale, MathF.Min((float)room.w / Display.DefaultWidth, (float)room.h / Display.DefaultHeight))
            : scale;
    }

    private static UnsupportedMachineException Refuse(string sentence)
    {
        var problem = new UnsupportedMachineException(sentence, SDL_GetError());
        SDL_Quit();
        return problem;
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;
}
