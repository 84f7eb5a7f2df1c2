using System.Numerics;
using Game.UI;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Services;
using Quillmoor.Stages;

namespace Quillmoor.Tools.Monkey;

/// <summary>What one monkey run found: the frames it stepped, what it reached, and the first fault, if any.</summary>
public sealed record MonkeyResult(int Seed, long Frames, IReadOnlySet<string> Scenes, IReadOnlySet<string> Popups, IReadOnlySet<string> Gaps, int Restarts, int LoadChecks, string? Fault);

/// <summary>
/// Plays the booted game headless with random input, as a careless player would: taps on what takes the pointer
/// (found by the real picking path) and anywhere, drags, the back key, pauses, clock jumps, restarts on the same
/// data folder and rewarded videos watched or closed early. It stops at the first fault: a logged error, a
/// negative balance, a win paid twice, a state that changes over a save and load, or a stage that has neither
/// ended nor takes a move after 20 s of game time without input.
/// </summary>
public sealed class MonkeyRun : IDisposable
{
    /// <summary>Game seconds a stage may sit without input before it must have ended or take a move.</summary>
    public const float StuckSeconds = 20f;

    private static readonly HashSet<string> StageScenes =
        [SceneKeys.FindHome, SceneKeys.Tower, SceneKeys.TrapBoss, SceneKeys.Rescue, SceneKeys.Dungeon, SceneKeys.FindTheWay];

    private readonly int seed;
    private readonly Random random;
    private readonly string dataDirectory;
    private readonly ManualClock clock = new();
    private readonly HashSet<string> scenes = [];
    private readonly HashSet<string> popups = [];
    private readonly MonkeyGaps gaps = new();
    private readonly List<SceneObject> targets = [];
    private GameDriver driver;
    private long frames;
    private long lastFrameCount;
    private int errorsSeen;
    private int restarts;
    private int loadChecks;
    private double lastInput;

    // The stage visit: the stage reached when it opened and how often its win popup came up.
    private int visitStage;
    private int winShows;
    private bool winShown;

    public MonkeyRun(int seed, MonkeySave save)
    {
        this.seed = seed;
        random = new Random(seed);
        dataDirectory = Path.Combine(Path.GetTempPath(), $"quillmoor-monkey-{seed}-{Guid.NewGuid():N}");
        Directory.CreateDirectory(dataDirectory);
        save.WriteTo(dataDirectory, clock);
        driver = Boot();
    }

    public string SaveName { get; init; } = "";

    private GameDriver Boot()
    {
        var d = new GameDriver(new DriverOptions
        {
            Boot = QuillmoorGame.Install,
            FirstScene = QuillmoorGame.FirstScene,
            DataDirectory = dataDirectory,
            Clock = clock,
            Seed = seed + restarts * 7919,
            FailOnErrors = false,
        });
        d.Run.Scenes.Loaded += OnLoaded;
        OnLoaded(d.Run.Scenes.Active);
        errorsSeen = 0;
        lastFrameCount = d.Run.Time.FrameCount;
        lastInput = d.Now;
        return d;
    }

    private void OnLoaded(Scene scene)
    {
        scenes.Add(scene.Name);
        visitStage = GameManager.Existing?.key_stage ?? 0;
        winShows = 0;
        winShown = false;
    }

    /// <summary>Plays until the given number of frames has been stepped or a fault is found.</summary>
    public MonkeyResult Play(long budget)
    {
        string? fault = null;
        try
        {
            while (frames < budget && fault is null)
            {
                Act();
                fault = Check();
            }
        }
        catch (MonkeyFault f)
        {
            fault = f.Message;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            fault = $"the tool itself failed: {e}";
        }
        if (fault is not null) fault = $"seed {seed} ({SaveName}), frame {frames}: {fault}";
        return new MonkeyResult(seed, frames, scenes, popups, gaps.Seen, restarts, loadChecks, fault);
    }

    private void Act()
    {
        driver.Run.MakeCurrent();
        if (SceneObject.FindFirst<StandInAdCard>() is { } ad)
        {
            // A video on the screen: mostly wait it out, sometimes close it early.
            if (random.Next(4) == 0 && ad.CloseButton is { ActiveInHierarchy: true } close) TryTap(close);
            else Wait(random.Next(30, 120));
            return;
        }
        var roll = random.Next(1000);
        if (roll < 420) TapTarget();
        else if (roll < 520) Input(() => driver.TapAt(RandomPoint()));
        else if (roll < 620) Drag();
        else if (roll < 660) Input(driver.Back);
        else if (roll < 900) Wait(random.Next(1, 90));
        else if (roll < 920) Idle();
        else if (roll < 945) Pause();
        else if (roll < 970) JumpClock();
        else if (roll < 976) Restart();
        else Wait(random.Next(90, 400));
    }

    private void Input(Action input)
    {
        input();
        lastInput = driver.Now;
        Count();
    }

    private void Wait(int count)
    {
        for (var i = 0; i < count; i++)
        {
            driver.Frames(1);
            if ((i & 15) == 15) Watch();
        }
        Count();
    }

    /// <summary>Sits long enough, without input, for a stage to have to show it isn't stuck.</summary>
    private void Idle()
    {
        Wait((int)(StuckSeconds / TimeState.Step) + random.Next(60));
        if (driver.Now - lastInput < StuckSeconds) return;
        if (Stuck() is { } why) throw new MonkeyFault($"the stage {driver.Run.Scenes.Active.Name} is stuck: {why}");
    }

    private void TapTarget()
    {
        Collect();
        for (var attempt = 0; attempt < 3 && targets.Count > 0; attempt++)
            if (TryTap(targets[random.Next(targets.Count)])) return;
        Input(() => driver.TapAt(RandomPoint()));
    }

    private bool TryTap(SceneObject target)
    {
        Vector2 p;
        try
        {
            p = driver.ScreenPointOf(target);
        }
        catch (DriverException)
        {
            return false;
        }
        Input(() => driver.TapAt(p));
        return true;
    }

    /// <summary>Buttons that can be pressed and world objects of the pick layers: the things a player taps.</summary>
    private void Collect()
    {
        targets.Clear();
        foreach (var b in SceneObject.FindAll<Button>())
            if (b.SceneObject.ActiveInHierarchy && b.IsInteractable()) targets.Add(b.SceneObject);
        var mask = driver.Input.Gestures.PickMask;
        foreach (var c in SceneObject.FindAll<Collider>())
            if (c.SceneObject.ActiveInHierarchy && mask.Contains(c.SceneObject.Layer)) targets.Add(c.SceneObject);
    }

    private void Drag()
    {
        var from = RandomPoint();
        if (random.Next(2) == 0)
        {
            Collect();
            if (targets.Count > 0)
            {
                try
                {
                    from = driver.ScreenPointOf(targets[random.Next(targets.Count)]);
                }
                catch (DriverException)
                {
                    // Covered or off the screen: drag from anywhere instead.
                }
            }
        }
        var to = random.Next(3) == 0 ? RandomPoint() : from + new Vector2(random.Next(-400, 400), random.Next(-400, 400));
        Input(() => driver.DragAlong(from, to, random.Next(2, 30)));
    }

    private void Pause()
    {
        var run = driver.Run;
        if (random.Next(2) == 0)
        {
            run.SetFocus(false);
            Wait(random.Next(1, 20));
            run.SetFocus(true);
        }
        else
        {
            run.SetFocus(false);
            run.SetPaused(true);
            Wait(random.Next(1, 30));
            run.SetPaused(false);
            run.SetFocus(true);
        }
        Count();
    }

    private void JumpClock()
    {
        var by = random.Next(3) switch
        {
            0 => TimeSpan.FromMinutes(random.Next(1, 120)),
            1 => TimeSpan.FromHours(random.Next(1, 30)),
            _ => TimeSpan.FromDays(random.Next(1, 4)),
        };
        if (random.Next(2) == 0) clock.Advance(by);
        else
        {
            driver.Run.MakeCurrent();
            TrustedClock.Current.Offset += by;
        }
        Wait(random.Next(1, 30));
    }

    /// <summary>
    /// Quits and starts a new run on the same data folder, checking on the way that the stored keys read back
    /// the same: what was saved is what the next run loads and saves again.
    /// </summary>
    private void Restart()
    {
        driver.Run.MakeCurrent();
        var state = GameManager.Instance;
        state.SaveGame();
        var before = Stored();
        driver.Run.Quit();
        Count();
        driver.Dispose();
        restarts++;
        driver = Boot();
        driver.Run.MakeCurrent();
        var again = GameManager.Instance;
        // A restart on a later day may open a daily slot or reset the day's quests: that change is the game's.
        if (!again.isNextDay)
        {
            again.SaveGame();
            var after = Stored();
            loadChecks++;
            foreach (var (key, value) in before)
                if (after[key] != value)
                    throw new MonkeyFault($"the stored {key} changed over a save and load: {Clip(value)} became {Clip(after[key])}");
        }
        lastInput = driver.Now;
    }

    private static Dictionary<string, string> Stored()
    {
        var store = Preferences.Store;
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var key in GameManager.StoredKeys)
            values[key] = store.HasKey(key) ? store.GetString(key, "#" + store.GetInt(key)) : "(missing)";
        return values;
    }

    private static string Clip(string text) => text.Length <= 300 ? text : text[..300] + "…";

    private Vector2 RandomPoint()
    {
        var size = Screen.Size;
        return new Vector2((float)random.NextDouble() * (size.X - 1), (float)random.NextDouble() * (size.Y - 1));
    }

    private void Count()
    {
        var now = driver.Run.Time.FrameCount;
        frames += now - lastFrameCount;
        lastFrameCount = now;
    }

    /// <summary>The cheap watch kept every few frames: reached popups and the win popup's showings.</summary>
    private void Watch()
    {
        var shown = SystemWin.Instance is { } win && win.IsAlive() && win.SceneObject.ActiveInHierarchy;
        if (shown && !winShown) winShows++;
        winShown = shown;
    }

    private string? Check()
    {
        driver.Run.MakeCurrent();
        Watch();
        foreach (var p in SceneObject.FindAll<BasePopup>())
            if (p.SceneObject.ActiveInHierarchy) popups.Add(p.GetType().Name);
        var errors = driver.Run.Log.Errors;
        for (; errorsSeen < errors.Count; errorsSeen++)
        {
            var error = errors[errorsSeen];
            if (!gaps.Take(error)) return "the game logged an error: " + error;
        }
        if (GameManager.Existing is not { } s) return null;
        if (Negative(s) is { } balance) return $"a negative balance: {balance}";
        if (winShows > 1) return "the win popup came up twice in one stage, paying the win twice";
        if (s.key_stage > visitStage + 1) return $"one win moved the stage from {visitStage} to {s.key_stage}";
        return null;
    }

    private static string? Negative(GameManager s)
    {
        if (s.totalCoin < 0) return $"coins {s.totalCoin}";
        if (s.totalGem < 0) return $"gems {s.totalGem}";
        if (s.key_heart < 0) return $"hearts {s.key_heart}";
        if (s.GameInfoPrefs.star < 0) return $"stars {s.GameInfoPrefs.star}";
        if (s.SpinPrefs.countRewardSpin < 0) return $"spins {s.SpinPrefs.countRewardSpin}";
        if (s.freeHeroPrefs.count < 0) return $"free-hero wins {s.freeHeroPrefs.count}";
        return null;
    }

    /// <summary>Why an unended stage takes no move: nothing open to answer and nothing in the world to press.</summary>
    private string? Stuck()
    {
        driver.Run.MakeCurrent();
        if (!StageScenes.Contains(driver.Run.Scenes.Active.Name)) return null;
        if (SceneObject.FindFirst<ShowUIWinLose>() is not { } display || display.Ended != StageEnd.Playing) return null;
        foreach (var p in SceneObject.FindAll<BasePopup>())
            if (p.SceneObject.ActiveInHierarchy) return null;
        var mask = driver.Input.Gestures.PickMask;
        var shown = 0;
        string? blocked = null;
        SceneObject? cover = null;
        foreach (var c in SceneObject.FindAll<Collider>())
        {
            if (!c.SceneObject.ActiveInHierarchy || !mask.Contains(c.SceneObject.Layer)) continue;
            shown++;
            try
            {
                driver.ScreenPointOf(c.SceneObject);
                return null;
            }
            catch (DriverException e)
            {
                // Covered or off the screen: not a move by itself.
                blocked ??= e.Message;
                if (cover is null && Camera.Main is { } camera) cover = driver.Input.Interface?.PickAt(camera.WorldToScreenPoint(c.WorldCenter));
            }
        }
        // A window over the board (the exit question, say) is a move when one of its buttons can be pressed.
        if (cover is not null && Answerable(cover)) return null;
        return $"not ended after {driver.Now - lastInput:0.0} s without input, and nothing in it can be pressed " +
            $"({shown} objects of the pick layers shown{(blocked is null ? "" : "; the first: " + blocked)})";
    }

    /// <summary>Whether a button of the canvas that holds an element can be pressed.</summary>
    private bool Answerable(SceneObject element)
    {
        var root = element.Transform;
        while (root.Parent is { } up) root = up;
        foreach (var b in root.SceneObject.GetComponentsInChildren<Button>())
        {
            if (!b.SceneObject.ActiveInHierarchy || !b.IsInteractable()) continue;
            try
            {
                driver.ScreenPointOf(b.SceneObject);
                return true;
            }
            catch (DriverException)
            {
                // Covered: try the next.
            }
        }
        return false;
    }

    public void Dispose()
    {
        driver.Dispose();
        try
        {
            Directory.Delete(dataDirectory, recursive: true);
        }
        catch (IOException)
        {
            // Left for the system to clear.
        }
    }

    private sealed class MonkeyFault(string message) : Exception(message);
}
