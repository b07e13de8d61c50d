using System.Diagnostics;
using System.Runtime.InteropServices;
using QuickVolley.Content;
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace QuickVolley.Desktop;

/// <summary>The game in its window: takes events, runs the frames that are due, feeds the speakers and draws.</summary>
internal sealed unsafe class DesktopGame : IDisposable
{
    /// <summary>A suspended game sleeps on the window's events, and looks for a signal this often.</summary>
    private const int SuspendedWaitMs = 100;

    /// <summary>The cap on drawing where the driver ignores vertical sync.</summary>
    private const float MostPicturesPerRefresh = 1.1f;

    /// <summary>A signal that comes this long after the first is let through, to end a game that hangs.</summary>
    private static readonly TimeSpan TimeToQuit = TimeSpan.FromSeconds(3);

    private static readonly PosixSignal[] QuitSignals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly GameWindow window;
    private readonly ErrorLog errors;
    private readonly DesktopHost host;
    private readonly GlRenderer renderer;
    private readonly SoundDevice? sound;
    private readonly PosixSignalRegistration[] signals;
    private readonly InputTranslator input = new();
    private readonly FramePacer pacer = new();
    private readonly Stopwatch sinceQuitSignal = new();
    private TimeSpan shortestPicture;
    private long lastPictureAt;
    private bool unfocused;
    private bool minimised;
    private bool suspended;
    private bool pictureIsStale;
    private bool hasBegunToQuit;

    public DesktopGame(GameWindow window, ErrorLog errors)
    {
        this.window = window;
        this.errors = errors;
        host = new DesktopHost(window);
        signals = Array.ConvertAll(QuitSignals, signal => PosixSignalRegistration.Create(signal, OnQuitSignal));
        renderer = new GlRenderer(window.Gl);
        sound = SoundDevice.Open();
        XlibEndings.RunBeforeEnding(QuitOnce);
    }

    /// <summary>Plays until the game is told to quit, and returns the exit code.</summary>
    public int Run()
    {
        Start();
        try
        {
            while (!host.QuitRequested)
            {
                TakeEvents();
                if (!suspended)
                {
                    Play();
                }
                else if (pictureIsStale && !minimised)
                {
                    Draw();
                }
            }
        }
        finally
        {
            QuitOnce();
        }

        return host.ExitCode;
    }

    public void Dispose()
    {
        sound?.Dispose();
        renderer.Dispose();
        Array.ForEach(signals, signal => signal.Dispose());
    }

    private void Start()
    {
        Runtime.Reset(Random.Shared.Next());
        Platform.Host = host;
        Log.ErrorLogged += errors.Write;
        Log.MessageLogged += Console.WriteLine;
        MeasureWindow();
        EntryPoint.Start();
        Runtime.Step();
        if (!host.QuitRequested)
        {
            window.Show();
        }

        lastPictureAt = Stopwatch.GetTimestamp();
    }

    private void Play()
    {
        long now = Stopwatch.GetTimestamp();
        TimeSpan elapsed = Stopwatch.GetElapsedTime(lastPictureAt, now);
        lastPictureAt = now;

        pacer.Advance(elapsed);
        window.CapturesMouse = Input.MouseCaptured;
        window.TakesText = Input.IsTyping;
        sound?.Feed(elapsed);
        Draw();

        TimeSpan early = shortestPicture - Stopwatch.GetElapsedTime(now);
        if (early > TimeSpan.Zero)
        {
            SDL_DelayNS((ulong)early.TotalNanoseconds);
        }
    }

    private void Draw()
    {
        renderer.Draw(pacer.Fraction);
        window.Present();
        pictureIsStale = false;
    }

    private void TakeEvents()
    {
        if (suspended)
        {
            SDL_WaitEventTimeout(null, SuspendedWaitMs);
        }

        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            Handle(happening);
            SetSuspended(unfocused || minimised);
        }
    }

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                host.RequestQuit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_FOCUS_GAINED:
                unfocused = happening.Type == SDL_EVENT_WINDOW_FOCUS_LOST;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                minimised = happening.Type == SDL_EVENT_WINDOW_MINIMIZED;
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
            case SDL_EVENT_WINDOW_DISPLAY_CHANGED or SDL_EVENT_WINDOW_EXPOSED:
                MeasureWindow();
                break;
            case SDL_EVENT_KEY_DOWN when KeyMap.Of(happening.key.scancode) == Key.F11:
                if (!happening.key.repeat)
                {
                    window.IsFullScreen = !window.IsFullScreen;
                }

                break;
            case var _ when !suspended:
                input.Post(happening);
                break;
        }
    }

    private void MeasureWindow()
    {
        (int width, int height) = window.PixelSize;
        Display.Resize(width, height);
        Display.Density = Display.DefaultDensity * window.DisplayScale;
        input.PixelsPerPoint = window.PixelsPerPoint;
        float refreshRate = MathF.Max(window.RefreshRate, Time.FramesPerSecond);
        shortestPicture = TimeSpan.FromSeconds(1f / (refreshRate * MostPicturesPerRefresh));
        pictureIsStale = true;
    }

    private void SetSuspended(bool value)
    {
        if (value == suspended)
        {
            return;
        }

        suspended = value;
        if (suspended)
        {
            input.LoseFocus();
            window.CapturesMouse = false;
        }

        Runtime.Suspend(suspended);
        lastPictureAt = Stopwatch.GetTimestamp();
    }

    private void QuitOnce()
    {
        if (!hasBegunToQuit)
        {
            hasBegunToQuit = true;
            Runtime.Quit();
        }
    }

    // Left to itself the runtime would end the process before the game has saved.
    private void OnQuitSignal(PosixSignalContext signal)
    {
        sinceQuitSignal.Start();
        signal.Cancel = sinceQuitSignal.Elapsed < TimeToQuit;
        host.RequestQuit();

        // A message box keeps the main thread from the loop that would see the request, for as long as it stays open.
        host.InMessage.ActForIfWaiting(QuitFromMessage);
    }

    /// <summary>
    /// Runs on the signal's thread while the main thread is held in its box, and stays held: nothing else touches the
    /// game or writes the save meanwhile, and the process ends before the main thread could go on.
    /// </summary>
    private void QuitFromMessage()
    {
        try
        {
            // Where the quit handler opened the box itself, because its save failed, it has run and does not run twice.
            QuitOnce();
        }
        finally
        {
            ImmediateExit.Now(host.ExitCode);
        }
    }
}
