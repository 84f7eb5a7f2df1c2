namespace Quillmoor.Engine;

/// <summary>
/// One run of the game: everything that lives "for the process" hangs off this object, so a new run starts
/// clean and two runs on different threads never meet. Game code reaches it through thin static members
/// (<see cref="Time"/>, <see cref="Rng"/>, <see cref="Log"/>, <see cref="RunStatic{T}"/>...).
/// </summary>
public sealed class GameRun : IDisposable
{
    [ThreadStatic] private static GameRun? current;

    private readonly List<(FramePhase Phase, int Order, IFrameSystem System)> systems = [];
    // What a phase steps: a copy, since a system may be made on first use while another is stepping.
    private (FramePhase Phase, int Order, IFrameSystem System)[] stepping = [];
    private readonly Dictionary<Type, object> systemsByType = [];
    private readonly Dictionary<object, object?> statics = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, object> services = [];
    private readonly Queue<Action> posted = new();
    private readonly Lock postLock = new();
    private int systemOrder;

    public GameRun(RunOptions options)
    {
        Options = options;
        Clock = options.Clock;
        Random = new Random(options.Seed);
        Log = new RunLog(options.LogSink);
        Time = new TimeState();
        Objects = new ObjectWorld(this);
        Scenes = new SceneDirector(this);
        Invocations = new InvocationScheduler(this);
        current = this;
    }

    /// <summary>The run whose frame is being stepped on this thread.</summary>
    public static GameRun Current => current ?? throw new InvalidOperationException("No game run is active on this thread.");

    /// <summary>The run active on this thread, if any.</summary>
    public static GameRun? CurrentOrNull => current;

    public RunOptions Options { get; }
    public TimeProvider Clock { get; }
    public Random Random { get; }
    public RunLog Log { get; }
    public TimeState Time { get; }
    public ObjectWorld Objects { get; }
    public SceneDirector Scenes { get; }
    public InvocationScheduler Invocations { get; }

    /// <summary>Set by the host when the process has been asked to end (window closed, SIGTERM...).</summary>
    public bool QuitRequested { get; private set; }

    public event Action<bool>? Paused;
    public event Action<bool>? FocusChanged;
    public event Action? Quitting;

    /// <summary>Makes this run the current one on the calling thread.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Value of a <see cref="RunStatic{T}"/> for this run.</summary>
    internal object? GetStatic(object key) => statics.GetValueOrDefault(key);

    internal void SetStatic(object key, object? value) => statics[key] = value;

    /// <summary>An outside service (ads, login, ...) handed to the run by its host.</summary>
    public void SetService<T>(T service) where T : class => services[typeof(T)] = service;

    public T? Service<T>() where T : class => services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>A frame system of this run, made and registered on first use.</summary>
    public T System<T>() where T : class, IFrameSystem, new()
    {
        if (systemsByType.TryGetValue(typeof(T), out var existing))
            return (T)existing;
        var system = new T();
        AddSystem(system);
        return system;
    }

    public void AddSystem(IFrameSystem system)
    {
        systemsByType[system.GetType()] = system;
        systems.Add((system.Phase, systemOrder++, system));
        systems.Sort((a, b) => a.Phase != b.Phase ? a.Phase.CompareTo(b.Phase) : a.Order.CompareTo(b.Order));
        stepping = [.. systems];
        system.Attach(this);
    }

    public T? FindSystem<T>() where T : class, IFrameSystem =>
        systemsByType.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>Queues work from any thread; it runs on the main thread at the start of the next frame.</summary>
    public void Post(Action action)
    {
        lock (postLock)
            posted.Enqueue(action);
    }

    /// <summary>Advances the game by one fixed step of 1/60 s.</summary>
    public void Step()
    {
        MakeCurrent();
        Time.BeginFrame();
        DrainPosted();
        Objects.RunStarts();
        RunPhase(FramePhase.Input);
        RunPhase(FramePhase.Contacts);
        Objects.RunUpdates();
        Invocations.Step();
        RunPhase(FramePhase.Tweens);
        RunPhase(FramePhase.Animation);
        Objects.RunLateUpdates();
        Objects.FlushDestroyed();
        // A new scene's start steps run in the frame that loads it, so that its first drawn frame shows it
        // built rather than as its layout left it.
        if (Scenes.ApplyPendingLoad()) Objects.RunStarts();
        RunPhase(FramePhase.Store);
        Time.EndFrame();
    }

    private void RunPhase(FramePhase phase)
    {
        foreach (var (p, _, system) in stepping)
        {
            if (p != phase) continue;
            try
            {
                system.Step();
            }
            catch (Exception e)
            {
                Log.Exception(e, system.GetType().Name);
            }
        }
    }

    private void DrainPosted()
    {
        while (true)
        {
            Action? next;
            lock (postLock)
                if (!posted.TryDequeue(out next)) return;
            Guard.Run(next, "posted reply");
        }
    }

    /// <summary>The host reports that the app went to the background (true) or came back (false).</summary>
    public void SetPaused(bool paused)
    {
        MakeCurrent();
        Time.IsPaused = paused;
        Guard.Raise(Paused, paused, "pause");
    }

    public void SetFocus(bool focused)
    {
        MakeCurrent();
        Guard.Raise(FocusChanged, focused, "focus");
    }

    /// <summary>Asks the run to end: the quit hooks run once and the host stops stepping.</summary>
    public void Quit()
    {
        if (QuitRequested) return;
        MakeCurrent();
        QuitRequested = true;
        try { Quitting?.Invoke(); }
        catch (Exception e) { Log.Exception(e, "quit"); }
    }

    public void Dispose()
    {
        foreach (var (_, _, system) in systems)
            (system as IDisposable)?.Dispose();
        if (current == this) current = null;
    }
}

/// <summary>What a run is given by its host: so the same seed and input give the same game.</summary>
public sealed record RunOptions
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; } = 1;
    public string DataDirectory { get; init; } = "";
    public string ContentRoot { get; init; } = ContentPaths.FindContentRoot();
    public ILogSink? LogSink { get; init; }
    /// <summary>True when no window shows the game (tests, tools): missing resources are errors.</summary>
    public bool Headless { get; init; }
}

/// <summary>The stages of a frame that systems plug into, in the order they run.</summary>
public enum FramePhase
{
    Input,
    Contacts,
    Tweens,
    Animation,
    Store,
}

/// <summary>A per-run system stepped once a frame in its phase.</summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }
    void Attach(GameRun run);
    void Step();
}
