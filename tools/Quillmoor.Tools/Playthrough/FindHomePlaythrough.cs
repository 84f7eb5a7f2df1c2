using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Stages;
using Quillmoor.Tools.Solvers;

namespace Quillmoor.Tools.Playthrough;

/// <summary>How one played line ended.</summary>
public enum PlayOutcome
{
    Won,
    Lost,
    /// <summary>Neither within the time allowed, or a tap could not be made.</summary>
    Failed,
}

/// <summary>The result of one line: how it ended, the game time it took and what went wrong, if anything.</summary>
public readonly record struct PlayResult(int Level, PlayOutcome Outcome, double Seconds, string? Problem = null);

/// <summary>
/// Plays FindHome stages in a booted game as a player would: opens the stage through the game's own scene
/// loading, continues the tutorial's overlays with their button, and taps the nodes of a line on the board by
/// pointer alone, each once it is marked within the hero's reach; then waits for the stage to end.
/// </summary>
public sealed class FindHomePlaythrough(GameDriver driver)
{
    /// <summary>Game seconds allowed for one piece to come within reach, and for the ending.</summary>
    public const float StepTimeout = 30f;

    public const string ContinueButton = "PopupTutorial/ButtonTapToStart";

    /// <summary>The button that closes a one-time tip (the angry boss's, the first time one is on the board).</summary>
    public const string TipButton = StageTip.Button;

    /// <summary>The level-map stage whose FindHome row is <paramref name="level"/>.</summary>
    public static int StageOf(int level)
    {
        var map = Tables.LevelMap;
        foreach (var (stage, row) in map.decors)
            if (row.type == 0 && row.level_of_type == level) return stage;
        throw new InvalidOperationException($"No stage of the level map opens FindHome level {level}.");
    }

    /// <summary>Opens FindHome level <paramref name="level"/> and taps <paramref name="line"/>; returns how it ended.</summary>
    public PlayResult Play(int level, IReadOnlyList<int> line)
    {
        var start = driver.Now;
        try
        {
            Open(level);
            foreach (var node in line) TapNode(node);
            driver.Until(() => Result is not null, StepTimeout, $"the win or lose popup of level {level}");
            return new PlayResult(level, Result == true ? PlayOutcome.Won : PlayOutcome.Lost, driver.Now - start);
        }
        catch (DriverException e)
        {
            return new PlayResult(level, PlayOutcome.Failed, driver.Now - start, e.Message);
        }
    }

    public UIGamePlayFindHome Stage => SceneObject.FindFirst<UIGamePlayFindHome>() ?? throw new DriverException("The FindHome stage is not open.");

    public ShowUIWinLose Display => SceneObject.FindFirst<ShowUIWinLose>() ?? throw new DriverException("The stage has no display.");

    /// <summary>True once the stage is won and its win popup shows, false once it is lost and the lose popup shows.</summary>
    public bool? Result => Display.Ended switch
    {
        StageEnd.Won when Shown(SystemWin.Instance) => true,
        StageEnd.Lost when Shown(SystemLose.Instance) => false,
        _ => null,
    };

    private static bool Shown(Component? popup) => popup.IsAlive() && popup!.SceneObject.ActiveInHierarchy;

    /// <summary>Opens FindHome level <paramref name="level"/> and waits for its board.</summary>
    public void Open(int level)
    {
        driver.Run.MakeCurrent();
        var before = SceneObject.FindFirst<UIGamePlayFindHome>();
        Data.stage = StageOf(level);
        GameManager.Instance.LoadSceneGamePlay();
        // The scene switches at the end of the frame, so the stage left behind is still there at first.
        driver.Until(() => SceneObject.FindFirst<UIGamePlayFindHome>() is { bossTemp: not null } now && now != before, 5, "the FindHome board");
    }

    /// <summary>Waits for the piece on the node to be marked, continuing any tutorial overlay meanwhile, and taps it.</summary>
    public void TapNode(int node)
    {
        var piece = PieceOn(node);
        while (true)
        {
            driver.Until(() => Ready(piece) || Shown(ContinueButton) || TipShown(), StepTimeout, $"the piece on node {node} to come within reach");
            if (TipShown()) StageTip.Close(driver);
            else if (Shown(ContinueButton)) driver.Tap(ContinueButton);
            else break;
        }
        driver.Tap(piece.SceneObject);
    }

    private bool Ready(EnemyFindHome piece) =>
        piece.canClick && !Stage.isClick && !GameManager.Instance.popupTutorialIsActive && !TipShown();

    private static bool TipShown() => StageTip.Shown();

    /// <summary>Whether something is shown at the path now.</summary>
    public bool Shown(string path) => ObjectPath.Find(driver.Run, path) is { ActiveInHierarchy: true };

    public EnemyFindHome PieceOn(int node)
    {
        var stage = Stage;
        var cell = stage.gridMap!.GetNodeMap(node);
        foreach (var unit in stage.listEnemyFindHome)
            if (unit.nodeMap == cell && unit.SceneObject.ActiveInHierarchy) return unit;
        throw new DriverException($"Nothing stands on node {node}.");
    }

    /// <summary>Every FindHome level won by its stored line, in order, and one losing line played to its end.</summary>
    public static IEnumerable<PlayResult> PlayAll(Func<GameDriver> boot, IEnumerable<int> levels, int? losingLevel, Action<PlayResult>? report = null)
    {
        var d = boot();
        try
        {
            foreach (var level in levels)
            {
                var result = new FindHomePlaythrough(d).Play(level, FindHomeSolutions.Line(level));
                report?.Invoke(result);
                yield return result;
                if (result.Outcome == PlayOutcome.Failed)
                {
                    // A failed level may leave the run broken; the next one starts on a fresh game.
                    d.Dispose();
                    d = boot();
                }
            }
            if (losingLevel is { } lose)
            {
                var rows = FindHomeLevels.Load();
                var wrong = new FindHomeSolver(FindHomeLevels.Board(rows[lose])).WrongOrder()
                    ?? throw new InvalidOperationException($"Level {lose} has no losing order.");
                var result = new FindHomePlaythrough(d).Play(lose, wrong);
                report?.Invoke(result);
                yield return result;
            }
        }
        finally
        {
            d.Dispose();
        }
    }

    /// <summary>The game booted headless on an empty data folder, in its first scene.</summary>
    public static GameDriver Boot() => Boot(null);

    /// <summary>The same, with a game area of the given size (the reference one by default) and a seed.</summary>
    public static GameDriver Boot(System.Numerics.Vector2? screen, int seed = 1) =>
        new(new DriverOptions { Boot = QuillmoorGame.Install, FirstScene = QuillmoorGame.FirstScene, ScreenSize = screen, Seed = seed });
}
