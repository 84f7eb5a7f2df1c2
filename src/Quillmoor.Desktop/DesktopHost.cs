using System.Security.Cryptography;
using Quillmoor.Engine;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>
/// The game in a native window: opens it, claims the data folder, feeds the run real time in fixed 1/60 s steps
/// and draws every frame into the 9:16 game area. The game itself comes from the startup, which registers scenes
/// and loads the first one. Tools use the same host (a timing run at 540x960, say) and watch
/// <see cref="FrameFinished"/>.
/// </summary>
public sealed unsafe class DesktopHost(DesktopOptions options, Action<GameRun> startup, string title = "Quillmoor")
{
    private const int MinimumWidth = 180;
    private const int MinimumHeight = 320;
    private const int IdleWaitMilliseconds = 250;

    private SDL_Window* window;
    private IPresenter? presenter;
    private SdlInput? input;
    private bool closeRequested;
    private bool minimised;
    private bool focused = true;
    private bool paused;
    private bool drawWhileIdle;
    private Task<SKBitmap?>? icon;
    private SettledScenes? settled;
    private string whyCpu = "";

    /// <summary>After every drawn frame, with its timings.</summary>
    public event Action<FrameTiming>? FrameFinished;

    /// <summary>The run, once the window is open.</summary>
    public GameRun? Run { get; private set; }

    /// <summary>The data folder in use.</summary>
    public string DataDirectory { get; private set; } = "";

    /// <summary>
    /// When set, draws every frame in place of the run's scene, on the same canvas and clip: a timing run's picture
    /// drawn without the engine, to weigh the engine against.
    /// </summary>
    public Action<SKCanvas>? DrawInstead { get; set; }

    /// <summary>
    /// What the game begins before the window opens, given the run: work it hands to worker threads (the first
    /// scene's files read and made), which then goes on while the window and its drawing context are made.
    /// </summary>
    public Action<GameRun>? Ahead { get; init; }

    /// <summary>What draws: the OpenGL renderer's name, or the CPU.</summary>
    public string RendererDescription => presenter?.Description ?? "";

    /// <summary>
    /// Runs the game until it quits: the window closed, SIGTERM, SIGINT or SIGHUP, or the game asked. Failures the player
    /// can act on (no display, a data folder that can't be written or is in use) are a <see cref="HostException"/>.
    /// </summary>
    public void RunUntilQuit()
    {
        DataDirectory = Path.GetFullPath(options.DataDirectory.Length > 0 ? options.DataDirectory : DataFolders.Default());
        if (!DataFolderLock.TryAcquire(DataDirectory, out var folderLock, out var reason))
            throw new HostException(reason);
        using var heldFolder = folderLock!;
        using var signals = new QuitSignals();
        NativeHeap.MapLargeBlocksApart();

        // The runtime, not SDL, answers SIGTERM, SIGINT and SIGHUP (see QuitSignals).
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new HostException($"No display to open the window on ({SDL_GetError()}).");
        X11WindowWatch.Install();
        try
        {
            using var logFile = new FileLogSink(DataDirectory, TimeProvider.System);
            using var run = new GameRun(new RunOptions
            {
                DataDirectory = DataDirectory,
                Seed = options.Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue),
                LogSink = new SplitLogSink(logFile, new StderrLogSink()),
                Headless = options.Headless,
            });
            BeginAhead(run);
            OpenWindow();
            Run = run;
            input = new SdlInput(run.System<InputSystem>().Queue);
            run.System<AudioMixer>().SetOutput(new SdlAudioOutput());
            Localisation.Current.SystemLanguage = Language.FromLocale(
                Array.Find(["LC_ALL", "LC_MESSAGES", "LANG"], n => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(n))) is { } name
                    ? Environment.GetEnvironmentVariable(name)
                    : null);
            run.Log.Info($"Drawing with {RendererDescription}{(presenter!.VSync ? ", vsync" : "")}{whyCpu}; data in {DataDirectory}.");
            UpdateLayout();
            startup(run);
            Loop(run, signals);
            // Whatever ended the loop, the quit hooks run once before the window goes.
            run.Quit();
        }
        finally
        {
            Run = null;
            // An icon never set goes with the window.
            if (icon is { IsCompletedSuccessfully: true }) icon.Result?.Dispose();
            icon = null;
            // A window destroyed from outside has nothing left to present on or release.
            if (X11WindowWatch.WindowLost) window = null;
            presenter?.Dispose();
            presenter = null;
            if (window is not null) SDL_DestroyWindow(window);
            window = null;
            SDL_Quit();
        }
    }

    /// <summary>Starts what goes on worker threads while the window is made and the first scene built.</summary>
    private void BeginAhead(GameRun run)
    {
        // The icon is the first picture drawn from a vector file, which costs the most: it is drawn on a worker
        // thread and set once it is ready, after the first frame if need be.
        icon = Task.Run(() => WindowIcon.Render());
        if (Ahead is not { } ahead) return;
        run.MakeCurrent();
        ahead(run);
    }

    private void Loop(GameRun run, QuitSignals signals)
    {
        var clock = new FixedStepClock();
        var pacer = new FramePacer(options.LimitFrameRate);
        var last = pacer.Ticks;
        var wasIdle = false;
        SDL_Event e;

        while (!run.QuitRequested)
        {
            var idle = minimised || !focused;
            // Nothing to do while minimised or in the background: sleep in SDL until something happens.
            if (idle && SDL_WaitEventTimeout(&e, IdleWaitMilliseconds)) Handle(run, e);
            while (SDL_PollEvent(&e)) Handle(run, e);
            if (closeRequested || signals.Raised || X11WindowWatch.WindowLost) break;
            UpdatePause(run);

            if (minimised || !focused)
            {
                wasIdle = true;
                if (drawWhileIdle && !minimised) Draw(run);
                drawWhileIdle = false;
                continue;
            }
            if (wasIdle)
            {
                // Time spent away is not caught up.
                wasIdle = false;
                clock.Reset();
                pacer.Restart();
                last = pacer.Ticks;
            }

            var start = pacer.Ticks;
            var steps = options.OneStepPerFrame ? 1 : clock.Advance(pacer.Seconds(last, start));
            last = start;
            for (var i = 0; i < steps && !run.QuitRequested; i++)
                run.Step();
            var stepped = pacer.Ticks;
            Draw(run);
            var drawn = pacer.Ticks;
            if (icon is { IsCompleted: true }) SetIcon();
            pacer.Wait();
            FrameFinished?.Invoke(new FrameTiming(steps, pacer.Seconds(start, stepped), pacer.Seconds(stepped, drawn),
                pacer.Seconds(start, drawn), pacer.Seconds(start, pacer.Ticks)));
        }
    }

    private void Handle(GameRun run, in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
            case SDL_EventType.SDL_EVENT_TERMINATING:
                closeRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                minimised = true;
                input?.ReleaseAll();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
            case SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
            case SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                minimised = false;
                drawWhileIdle = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                if (focused) run.SetFocus(false);
                focused = false;
                input?.ReleaseAll();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                if (!focused) run.SetFocus(true);
                focused = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                UpdateLayout();
                drawWhileIdle = true;
                break;
            default:
                input?.Handle(e);
                break;
        }
    }

    private void UpdatePause(GameRun run)
    {
        var shouldPause = minimised || !focused;
        if (shouldPause == paused) return;
        paused = shouldPause;
        run.SetPaused(paused);
    }

    /// <summary>The game area for the window's current pixel size, and the input mapping that goes with it.</summary>
    private Letterbox UpdateLayout()
    {
        var (width, height) = PixelSizeOfWindow();
        var area = Letterbox.Fit(width, height);
        int logicalWidth, logicalHeight;
        SDL_GetWindowSize(window, &logicalWidth, &logicalHeight);
        input?.SetLayout(area, logicalWidth > 0 ? width / (float)logicalWidth : 1f);
        if (Run is { } run)
        {
            run.MakeCurrent();
            if (Screen.Size != area.Size) Screen.Size = area.Size;
        }
        return area;
    }

    private void Draw(GameRun run)
    {
        var (width, height) = PixelSizeOfWindow();
        var area = Letterbox.Fit(width, height);
        run.MakeCurrent();
        if (Screen.Size != area.Size) UpdateLayout();
        var canvas = presenter!.BeginFrame(width, height, area);
        if (canvas is null) return;
        canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, area.Width, area.Height));
        if (DrawInstead is { } draw) draw(canvas);
        else run.System<RenderList>().Draw(canvas);
        canvas.Restore();
        presenter.EndFrame();
        settled ??= new SettledScenes(() =>
        {
            presenter?.ReleaseUnused();
            NativeHeap.GiveBack();
        });
        settled.AfterFrame(RasterBudget.OfRun);
    }

    /// <summary>Sets the icon drawn ahead, once; a window already gone just lets it go.</summary>
    private void SetIcon()
    {
        var drawn = icon!.GetAwaiter().GetResult();
        icon = null;
        if (window is null || X11WindowWatch.WindowLost) drawn?.Dispose();
        else WindowIcon.Apply(window, drawn);
    }

    private (int Width, int Height) PixelSizeOfWindow()
    {
        int w, h;
        SDL_GetWindowSizeInPixels(window, &w, &h);
        return (Math.Max(w, 1), Math.Max(h, 1));
    }

    private void OpenWindow()
    {
        var (width, height) = options.WindowSize is { } asked ? (asked.Width, asked.Height) : FitToDisplay();
        var wantGl = options.Renderer != RendererChoice.Cpu;
        string? glProblem = null;

        if (wantGl)
        {
            GlPresenter.PrepareAttributes();
            window = CreateWindow(width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (window is null)
                glProblem = $"no OpenGL window ({SDL_GetError()})";
            else
            {
                var gl = GlPresenter.TryCreate(window, options.LimitFrameRate, out var reason);
                if (gl is null) glProblem = reason;
                else if (!RendererPick.KeepGl(options.Renderer, gl.RendererName))
                {
                    whyCpu = $" (OpenGL here is {gl.RendererName}, a software rasteriser)";
                    gl.Dispose();
                    gl = null;
                }
                presenter = gl;
                if (presenter is null)
                {
                    SDL_DestroyWindow(window);
                    window = null;
                    // The driver asked and not kept is let go of, its code too where the system allows.
                    if (whyCpu.Length > 0) SDL_GL_UnloadLibrary();
                }
            }
            if (glProblem is not null && options.Renderer == RendererChoice.Gl)
                throw new HostException($"OpenGL can't be used here: {glProblem}.");
        }

        if (presenter is null)
        {
            if (glProblem is not null) Console.Error.WriteLine($"Drawing on the CPU: {glProblem}.");
            // Left to itself SDL would show the window's pixels through an OpenGL texture of its own, which on a
            // machine without a graphics card loads a software driver of some 60 MB and keeps a second copy of the
            // window; the pixels are only copied to the screen, which the display server's shared memory does.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
            window = CreateWindow(width, height, 0);
            if (window is null)
                throw new HostException($"The window can't be opened ({SDL_GetError()}).");
            presenter = CpuPresenter.TryCreate(window, options.LimitFrameRate, out var reason)
                ?? throw new HostException($"The window can't be drawn on: {reason}.");
        }

        if (options.WindowSize is { } pixels) MatchPixelSize(pixels);
        SDL_SetWindowMinimumSize(window, MinimumWidth, MinimumHeight);
        X11WindowWatch.Watch(window);
        SDL_ShowWindow(window);
        // Typed text reaches the game's input fields; SDL sends none until asked.
        SDL_StartTextInput(window);
    }

    private SDL_Window* CreateWindow(int width, int height, SDL_WindowFlags extra) =>
        SDL_CreateWindow(title, width, height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN | extra);

    /// <summary>
    /// <c>--size</c> counts real pixels; on a high-density display the window is made in units of several pixels
    /// each, so it is shrunk to match.
    /// </summary>
    private void MatchPixelSize(PixelSize pixels)
    {
        var density = SDL_GetWindowPixelDensity(window);
        if (density <= 0 || Math.Abs(density - 1f) < 0.01f) return;
        SDL_SetWindowSize(window, (int)Math.Round(pixels.Width / density), (int)Math.Round(pixels.Height / density));
    }

    private static (int Width, int Height) FitToDisplay()
    {
        SDL_Rect usable;
        var display = SDL_GetPrimaryDisplay();
        if (display == 0 || !SDL_GetDisplayUsableBounds(display, &usable))
            return (540, 960);
        return WindowSizing.Initial(usable.w, usable.h);
    }
}
