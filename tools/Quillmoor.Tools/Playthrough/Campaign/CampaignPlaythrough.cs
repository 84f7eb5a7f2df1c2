using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Stages;

namespace Quillmoor.Tools.Playthrough;

/// <summary>How far one walk through the main sequence came, and where it stopped.</summary>
public sealed record CampaignResult(int Won, int Stages, double Seconds, string? Problem, IReadOnlyDictionary<string, int> Answered);

/// <summary>
/// A new player's way through the whole main sequence in one go: from an empty data folder, the menu's start
/// button, each stage by its kind's winning line, the win popup's next button to the stage after, and every
/// ad, tip, tutorial and offer on the way answered by a tap. Half-way the game is closed and started again on
/// the same data folder, and the walk goes on from the menu. Nothing is set by hand: every stage is opened by
/// the game's own buttons, and the save says how far the player has come.
/// </summary>
public sealed class CampaignPlaythrough
{
    /// <summary>The stage before which the game is closed and started again.</summary>
    public const int RestartAt = 60;

    /// <summary>Game seconds allowed for the splash, a scene switch and a stage's ending.</summary>
    public const float SceneTimeout = 30f;

    private readonly string dataDirectory;
    private readonly ManualClock clock = new();
    private readonly Action<string>? log;
    private GameDriver driver;
    private CampaignOffers offers;

    private CampaignPlaythrough(string dataDirectory, Action<string>? log)
    {
        this.dataDirectory = dataDirectory;
        this.log = log;
        driver = Boot();
        offers = new CampaignOffers(driver);
    }

    /// <summary>Walks stages 0 up to <paramref name="stages"/> (the whole sequence by default), restarting at <paramref name="restartAt"/>.</summary>
    public static CampaignResult Play(int? stages = null, int restartAt = RestartAt, Action<string>? log = null)
    {
        var folder = Path.Combine(Path.GetTempPath(), "quillmoor-campaign-" + Guid.NewGuid().ToString("N"));
        var walk = new CampaignPlaythrough(folder, log);
        try
        {
            return walk.Walk(stages ?? Tables.LevelMap.Count, restartAt);
        }
        finally
        {
            walk.driver.Dispose();
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
        }
    }

    private GameDriver Boot() => new(new DriverOptions
    {
        Boot = QuillmoorGame.Install,
        FirstScene = QuillmoorGame.FirstScene,
        DataDirectory = dataDirectory,
        Clock = clock,
    });

    private double seconds;

    private CampaignResult Walk(int stages, int restartAt)
    {
        var won = 0;
        Scene? left = null;
        try
        {
            var map = Tables.LevelMap;
            stages = Math.Min(stages, map.Count);
            Start();
            for (var stage = 0; stage < stages; stage++)
            {
                var row = map.GetModel(stage);
                if (!CampaignStages.ByType.TryGetValue(row.type, out var kind))
                    return Result(won, stages, $"stage {stage}: no way to play a stage of type {row.type} yet");
                WaitForScene(SceneKeys.OfStageType(row.type)!, $"stage {stage}", left);
                kind.Play(driver, row.level_of_type);
                var outcome = WaitForEnding(stage);
                if (outcome != true) return Result(won, stages, $"stage {stage} (type {row.type}, level {row.level_of_type}) was lost");
                if (GameManager.Instance.key_stage != stage + 1)
                    return Result(won, stages, $"stage {stage} was won but the player's stage is {GameManager.Instance.key_stage}");
                won++;
                log?.Invoke($"Campaign {stage} (type {row.type}, level {row.level_of_type}): won at {Now:0.0} s of game time");
                if (stage + 1 >= stages) break;
                left = driver.Run.Scenes.Active;
                if (stage + 1 == restartAt) Restart();
                else Next();
            }
            return Result(won, stages, null);
        }
        catch (DriverException e)
        {
            return Result(won, stages, $"after {won} stages: {e.Message}");
        }
    }

    private double Now => seconds + driver.Now;

    private CampaignResult Result(int won, int stages, string? problem) => new(won, stages, Now, problem, offers.Answered);

    /// <summary>From the splash to the menu, then its start button, wherever the menu's tutorial holds it.</summary>
    private void Start()
    {
        WaitForScene(SceneKeys.Menu, "the menu");
        offers.TapWhenFree(() => Find("ButtonStart"), "the menu's start button", SceneTimeout);
    }

    /// <summary>The win popup's next button, once whatever shows over it has been answered.</summary>
    private void Next() => offers.TapWhenFree(() => SystemWin.Instance.IsAlive() ? CampaignOffers.FindButton(SystemWin.Instance!.SceneObject, "ButtonNext") : null,
        "the win popup's next button", SceneTimeout);

    /// <summary>Closes the game's window as it stands on the win popup and starts it again on the same data folder.</summary>
    private void Restart()
    {
        var stage = GameManager.Instance.key_stage;
        seconds += driver.Now;
        // As the window's close button does: the game's quit hooks put the save on disk.
        driver.Run.Quit();
        driver.Dispose();
        driver = Boot();
        offers = new CampaignOffers(driver, offers.Answered);
        log?.Invoke($"Campaign: started again at stage {stage}");
        Start();
        if (GameManager.Instance.key_stage != stage)
            throw new DriverException($"The restart came back at stage {GameManager.Instance.key_stage}, not {stage}.");
    }

    /// <summary>Waits for the named scene to stand, a new one if <paramref name="left"/> is the scene the player just left.</summary>
    private void WaitForScene(string name, string what, Scene? left = null)
    {
        var until = driver.Now + SceneTimeout;
        while (!(driver.Run.Scenes.Active is { } now && now != left && now.Name == name && driver.Run.Scenes.PendingLoad is null))
        {
            if (driver.Now > until) throw new DriverException($"{what}: the scene {name} did not open ({driver.Run.Scenes.Active.Name} is open; {CampaignOffers.Blocking()}).");
            if (!offers.AnswerOne()) driver.Seconds(0.1f);
        }
    }

    private bool? WaitForEnding(int stage)
    {
        var until = driver.Now + SceneTimeout;
        while (StagePlay.Result is null)
        {
            if (driver.Now > until) throw new DriverException($"stage {stage}: no ending ({CampaignOffers.Blocking()}).");
            if (!offers.AnswerOne()) driver.Seconds(0.1f);
        }
        return StagePlay.Result;
    }

    private SceneObject? Find(string name)
    {
        driver.Run.MakeCurrent();
        foreach (var b in SceneObject.FindAll<Button>())
            if (b.SceneObject.Name == name && b.SceneObject.ActiveInHierarchy) return b.SceneObject;
        return null;
    }
}
