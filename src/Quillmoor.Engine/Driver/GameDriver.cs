using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>
/// Runs the game with no display, for tests and tools: boots a run on a temporary data folder, steps it in
/// game time, and presses named objects through the real input path, as a player would. A press on
/// something covered or off the screen fails.
/// </summary>
public sealed class GameDriver : IDisposable
{
    private const int Pointer = 0;
    private readonly ManualClock? clock;
    private readonly bool failOnErrors;
    private readonly bool ownsDataDirectory;
    private int errorsSeen;

    public GameDriver(DriverOptions? options = null)
    {
        options ??= new DriverOptions();
        ownsDataDirectory = options.DataDirectory is null;
        DataDirectory = options.DataDirectory ?? Path.Combine(Path.GetTempPath(), "quillmoor-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataDirectory);
        clock = options.RealClock ? null : options.Clock ?? new ManualClock();
        failOnErrors = options.FailOnErrors;
        Run = new GameRun(new RunOptions
        {
            Clock = clock ?? TimeProvider.System,
            Seed = options.Seed,
            DataDirectory = DataDirectory,
            LogSink = options.LogSink,
            Headless = true,
        });
        if (options.ScreenSize is { } size) Screen.Size = size;
        options.Boot?.Invoke(Run);
        if (options.FirstScene is { } first) Run.Scenes.LoadNow(first);
        CheckErrors("booting");
    }

    public GameRun Run { get; }
    public string DataDirectory { get; }

    /// <summary>
    /// Raised as each tap goes down, with the game-area point pressed (pixels, origin bottom-left): a tool can
    /// record a playthrough and replay it elsewhere.
    /// </summary>
    public event Action<Vector2>? Tapped;
    public InputSystem Input => Run.System<InputSystem>();

    /// <summary>Game time since the driver started, in seconds.</summary>
    public double Now => Run.Time.UnscaledTime;

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Step();
    }

    /// <summary>Steps whole frames until at least this much game time has passed.</summary>
    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / TimeState.Step - 1e-3f));

    /// <summary>Steps until the condition holds, failing after the given game time.</summary>
    public void Until(Func<bool> condition, float timeoutSeconds = 10, string? what = null)
    {
        var left = (int)MathF.Ceiling(timeoutSeconds / TimeState.Step);
        Run.MakeCurrent();
        while (!condition())
        {
            if (left-- <= 0)
                throw new DriverException($"{what ?? "The condition"} did not come true within {timeoutSeconds} s of game time.");
            Step();
        }
    }

    /// <summary>The shown object at a path; fails when there is none.</summary>
    public SceneObject Find(string path)
    {
        Run.MakeCurrent();
        return ObjectPath.Find(Run, path) ?? throw new DriverException($"Nothing shown at '{path}'.");
    }

    /// <summary>A press and release on the object: down in one frame, up in the next.</summary>
    public void Tap(string path) => Tap(Find(path));

    public void Tap(SceneObject target)
    {
        Run.MakeCurrent();
        var p = Aim.Reachable(target, Input);
        TapAt(p);
    }

    /// <summary>A tap at a screen point, whatever lies there.</summary>
    public void TapAt(Vector2 screen)
    {
        Tapped?.Invoke(screen);
        Input.Queue.PointerDown(Pointer, screen);
        Step();
        Input.Queue.PointerUp(Pointer, screen);
        Step();
    }

    /// <summary>Presses the object, moves the finger by a screen offset over some frames, and lets go.</summary>
    public void Drag(string path, Vector2 screenOffset, int frames = 10)
    {
        Run.MakeCurrent();
        var from = Aim.Reachable(Find(path), Input);
        DragAlong(from, from + screenOffset, frames);
    }

    /// <summary>Presses the object and lets go over another (which may be behind what is dragged).</summary>
    public void DragTo(string path, string targetPath, int frames = 10)
    {
        Run.MakeCurrent();
        var from = Aim.Reachable(Find(path), Input);
        var to = Aim.PointOf(Find(targetPath), out _);
        DragAlong(from, to, frames);
    }

    /// <summary>The screen point a tap on the object would press; fails as the tap would.</summary>
    public Vector2 ScreenPointOf(string path) => ScreenPointOf(Find(path));

    public Vector2 ScreenPointOf(SceneObject target)
    {
        Run.MakeCurrent();
        return Aim.Reachable(target, Input);
    }

    /// <summary>The back key, pressed and released.</summary>
    public void Back()
    {
        Input.Queue.KeyDown(Key.Escape);
        Step();
        Input.Queue.KeyUp(Key.Escape);
        Step();
    }

    /// <summary>A press at one screen point, moved to another over some frames, and let go there.</summary>
    public void DragAlong(Vector2 from, Vector2 to, int frames)
    {
        frames = Math.Max(1, frames);
        Input.Queue.PointerDown(Pointer, from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Input.Queue.PointerMove(Pointer, Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }
        Input.Queue.PointerUp(Pointer, to);
        Step();
    }

    private void Step()
    {
        clock?.Advance(TimeSpan.FromSeconds(TimeState.Step));
        Run.Step();
        CheckErrors($"frame {Run.Time.FrameCount}");
    }

    private void CheckErrors(string when)
    {
        var errors = Run.Log.Errors;
        if (!failOnErrors || errors.Count <= errorsSeen) return;
        var fresh = errors.Skip(errorsSeen).ToArray();
        errorsSeen = errors.Count;
        throw new DriverException($"The game logged {fresh.Length} error(s) in {when}:{Environment.NewLine}{string.Join(Environment.NewLine, fresh)}");
    }

    public void Dispose()
    {
        Run.Dispose();
        if (!ownsDataDirectory) return;
        try
        {
            Directory.Delete(DataDirectory, recursive: true);
        }
        catch (IOException)
        {
            // A file still open by the game: the temporary folder is left for the system to clear.
        }
    }
}
