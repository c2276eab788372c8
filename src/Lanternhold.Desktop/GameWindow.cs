using System.Numerics;
using System.Runtime.InteropServices;
using Lanternhold.Engine;
using Lanternhold.Engine.Drawing;
using Lanternhold.Game;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lanternhold.Desktop;

/// <summary>
/// The game in a desktop window. One loop on the main thread: events into the director's input, the frame, then
/// drawing into the window and sleeping out the rest of the frame. Minimised or hidden, it wakes a few times a second.
/// </summary>
sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Lanternhold";
    const float CanvasAspect = 720f / 1280f;
    // Below the clock's largest frame step, so that a minimised game keeps playing at full pace rather than losing time.
    internal const int HiddenWakeMs = 200;
    static readonly SKColor Margin = new(0x0b, 0x0f, 0x16);

    readonly SDL_Window* window;
    readonly Director director;
    readonly SdlPlatform platform;
    readonly InputPump input;
    readonly WindowSurface surface;
    readonly Renderer renderer = new();
    readonly FramePacer pacer = new();
    readonly Action<SKCanvas, int, int> draw;
    int signals;
    string? lastError;

    GameWindow(SDL_Window* window, Director director, SdlPlatform platform)
    {
        this.window = window;
        this.director = director;
        this.platform = platform;
        input = new InputPump(window, director, platform.Gamepads);
        surface = new WindowSurface(window, director.Log);
        draw = Draw;
    }

    /// <summary>Opens the window and plays until it is closed; the process's exit code.</summary>
    public static int Run(LaunchOptions options)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        // Drawing goes straight into the window's pixels; SDL's accelerated path would copy them through a texture.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        var (link, problem) = ServerLink.Open(options, Environment.GetEnvironmentVariable).GetAwaiter().GetResult();
        if (link == null)
        {
            Console.Error.WriteLine(problem);
            return 1;
        }
        using var stop = new ServerStop(link);
        Game.Backend.BackendMng.Settings = link.Settings;
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
            return NoDisplay();
        try
        {
            var window = Open();
            if (window == null) return NoDisplay();
            SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
            var platform = new SdlPlatform(options);
            var director = new Director(platform) { FailOnException = false };
            using var audio = new AudioOutput(director.Audio, director.Log);
            using var game = new GameWindow(window, director, platform);
            director.Log.Info($"Lanternhold {platform.AppVersion}, data in {platform.DataFolder}, sound through {audio.Driver}");
            try { game.Play(); }
            finally { director.Stop(); }
            SDL_DestroyWindow(window);
            return 0;
        }
        finally { SDL_Quit(); }
    }

    static int NoDisplay()
    {
        Console.Error.WriteLine($"Lanternhold needs a display: {SDL_GetError()}");
        return 1;
    }

    /// <summary>A portrait window about nine tenths of the display's usable height, resizable and sharp on dense screens.</summary>
    static SDL_Window* Open()
    {
        var (w, h) = (405, 720);
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) && usable.h > 0)
        {
            h = (int)(usable.h * 0.9f);
            w = (int)(h * CanvasAspect);
            if (w > usable.w * 0.9f) (w, h) = ((int)(usable.w * 0.9f), (int)(usable.w * 0.9f / CanvasAspect));
        }
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = SDL_CreateWindow(Title, w, h, flags);
        if (window != null) SDL_SetWindowMinimumSize(window, 180, 320);
        return window;
    }

    void Play()
    {
        SynchronizationContext.SetSynchronizationContext(director.MainThread.Context);
        using var term = OnSignal(PosixSignal.SIGTERM);
        using var interrupt = OnSignal(PosixSignal.SIGINT);
        GameEntry.Register(director);
        WindowIcon.Apply(window, director);
        try { director.LoadSceneNow(GameEntry.FirstScene); }
        catch (Exception ex) { director.ReportException(ex, null, "loading the first scene"); }
        Relayout();

        const SDL_WindowFlags away = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;
        var wayOut = new WayOut(platform.Quit);
        // Minimised or hidden the game goes on playing; only a way out ends the loop.
        while (!platform.QuitRequested)
        {
            input.Poll();
            if (input.TakeCloseRequest() && wayOut.Request(signal: false, DateTime.UtcNow)) break;
            if (Interlocked.Exchange(ref signals, 0) > 0 && wayOut.Request(signal: true, DateTime.UtcNow)) break;
            if (wayOut.Overdue(DateTime.UtcNow)) break;
            if (input.Resized || input.Letterbox.CanvasSize != director.Scene.CanvasSize) Relayout();
            // Components' exceptions are caught inside the frame; this catches what a scene build throws at its end.
            try { director.Tick(); }
            catch (Exception ex) { ReportOnce(ex, "the frame"); }
            input.SyncTextInput();
            if ((SDL_GetWindowFlags(window) & away) != 0)
            {
                SDL_WaitEventTimeout(null, HiddenWakeMs);
                pacer.Reset();
                continue;
            }
            surface.Present(draw);
            pacer.Wait(platform.TargetFrameRate);
        }
        if (WayOut.Problem is { } problem) Console.Error.WriteLine($"Lanternhold closed without its last save reaching the server: {problem}");
        director.Log.Info("closing");
    }

    /// <summary>Turns a termination signal into a graceful close; null where the system has no such signal.</summary>
    PosixSignalRegistration? OnSignal(PosixSignal signal)
    {
        try
        {
            return PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                Interlocked.Increment(ref signals);
            });
        }
        catch (PlatformNotSupportedException) { return null; }
    }

    /// <summary>Logs a failure that may repeat every frame once, until something else fails or it stops.</summary>
    void ReportOnce(Exception ex, string where)
    {
        if (ex.Message != lastError) director.ReportException(ex, null, where);
        lastError = ex.Message;
    }

    void Relayout()
    {
        int pw, ph, ww, wh;
        SDL_GetWindowSizeInPixels(window, &pw, &ph);
        SDL_GetWindowSize(window, &ww, &wh);
        var density = ww > 0 ? (float)pw / ww : 1;
        input.Letterbox = new Letterbox(new Vector2(pw, ph), director.Scene.CanvasSize, density);
    }

    void Draw(SKCanvas canvas, int width, int height)
    {
        try { renderer.Render(director.Scene, canvas, width, height, Margin, surface.Pixels); }
        catch (Exception ex) { ReportOnce(ex, "drawing"); }
    }

    public void Dispose()
    {
        surface.Dispose();
        platform.Gamepads.Dispose();
    }
}
