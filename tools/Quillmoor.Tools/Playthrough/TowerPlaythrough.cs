using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Stages;
using Quillmoor.Tools.Solvers;

namespace Quillmoor.Tools.Playthrough;

/// <summary>
/// Plays Tower stages in a booted game as a player would: opens the stage through the game's own scene
/// loading, closes the doubling tip when it shows, and drags the hero by pointer onto the floors of a line,
/// each once the hero can be picked up again and the towers have settled; then waits for the stage to end.
/// </summary>
public sealed class TowerPlaythrough(GameDriver driver)
{
    /// <summary>Game seconds allowed for the hero to be free again, and for the ending.</summary>
    public const float StepTimeout = 30f;

    /// <summary>How long a join takes to settle before the next drag aims at a floor.</summary>
    public const float Settle = UIGamePlayTower.JoinSeconds + 0.1f;

    /// <summary>The level-map stage whose Tower row is <paramref name="level"/>.</summary>
    public static int StageOf(int level)
    {
        foreach (var (stage, row) in Tables.LevelMap.decors)
            if (row.type == 1 && row.level_of_type == level) return stage;
        throw new InvalidOperationException($"No stage of the level map opens Tower level {level}.");
    }

    public UIGamePlayTower Stage => SceneObject.FindFirst<UIGamePlayTower>() ?? throw new DriverException("The Tower stage is not open.");

    public ShowUIWinLose Display => SceneObject.FindFirst<ShowUIWinLose>() ?? throw new DriverException("The stage has no display.");

    public HeroTower Hero => Stage.heroTower ?? throw new DriverException("The Tower stage has no hero.");

    /// <summary>True once the stage is won and its win popup shows, false once it is lost and the lose popup shows.</summary>
    public bool? Result => Display.Ended switch
    {
        StageEnd.Won when Shown(SystemWin.Instance) => true,
        StageEnd.Lost when Shown(SystemLose.Instance) => false,
        _ => null,
    };

    private static bool Shown(Component? popup) => popup.IsAlive() && popup!.SceneObject.ActiveInHierarchy;

    /// <summary>Opens Tower level <paramref name="level"/> and drags the hero along <paramref name="floors"/> (scene floor numbers).</summary>
    public PlayResult Play(int level, IReadOnlyList<int> floors)
    {
        var start = driver.Now;
        try
        {
            Open(level);
            foreach (var floor in floors) DropOn(floor);
            driver.Until(() => Result is not null, StepTimeout, $"the win or lose popup of level {level}");
            return new PlayResult(level, Result == true ? PlayOutcome.Won : PlayOutcome.Lost, driver.Now - start);
        }
        catch (DriverException e)
        {
            return new PlayResult(level, PlayOutcome.Failed, driver.Now - start, e.Message);
        }
    }

    /// <summary>Opens Tower level <paramref name="level"/> and waits for the hero to arrive.</summary>
    public void Open(int level)
    {
        driver.Run.MakeCurrent();
        var before = SceneObject.FindFirst<UIGamePlayTower>();
        Data.stage = StageOf(level);
        GameManager.Instance.LoadSceneGamePlay();
        driver.Until(() => SceneObject.FindFirst<UIGamePlayTower>() is { stageTower: not null } now && now != before, 5, "the Tower stage");
        driver.Until(() => Hero.skeletonHero is { Visible: true }, 5, "the hero to arrive");
    }

    /// <summary>Waits until the hero can be picked up, then drags it onto the floor and waits for the landing.</summary>
    public void DropOn(int floor)
    {
        WaitForHero(floor);
        var before = Stage.countDrag;
        driver.DragTo(ObjectPath.Of(Hero.SceneObject), ObjectPath.Of(FloorObject(floor)));
        if (Stage.countDrag != before + 1) throw new DriverException($"The hero did not land on floor {floor}.");
    }

    /// <summary>Waits for the hero's collider to come back (the last action is over) and the towers to settle.</summary>
    public void WaitForHero(int floor)
    {
        while (true)
        {
            driver.Until(() => Ready || TipShown(), StepTimeout, $"the hero to be free before floor {floor}");
            if (TipShown()) StageTip.Close(driver);
            else break;
        }
        driver.Seconds(Settle);
    }

    private bool Ready => Hero.box is { Enabled: true } && !Stage.Ended && !TipShown();

    public SceneObject FloorObject(int floor) =>
        Stage.allFloorsTower[floor]?.SceneObject ?? throw new DriverException($"The tower has no floor {floor}.");

    private static bool TipShown() => StageTip.Shown();

    /// <summary>A solver line (indices of the filled floors) as scene floor numbers.</summary>
    public static List<int> Floors(TowerBoard board, IEnumerable<int> line) => line.Select(i => i + board.FirstFloor).ToList();

    /// <summary>Every Tower level won by the solver's line, in order, then the losing lines asked for.</summary>
    public static IEnumerable<PlayResult> PlayAll(Func<GameDriver> boot, IEnumerable<int> levels, IEnumerable<int> losingLevels)
    {
        var rows = TowerLevels.Load();
        var d = boot();
        try
        {
            foreach (var level in levels)
            {
                var board = TowerLevels.Board(rows[level]);
                var line = new TowerSolver(board).Win() ?? throw new InvalidOperationException($"Level {level} can't be won.");
                var result = new TowerPlaythrough(d).Play(level, Floors(board, line));
                yield return result;
                if (result.Outcome == PlayOutcome.Failed)
                {
                    d.Dispose();
                    d = boot();
                }
            }
            foreach (var lose in losingLevels)
            {
                var board = TowerLevels.Board(rows[lose]);
                var wrong = new TowerSolver(board).WrongOrder() ?? throw new InvalidOperationException($"Level {lose} has no losing order.");
                // The safe drops, then the first drop that loses.
                var end = TowerRules.Play(board, wrong).State;
                var line = new List<int>(wrong) { TowerRules.Moves(board, end)[0] };
                yield return new TowerPlaythrough(d).Play(lose, Floors(board, line));
            }
        }
        finally
        {
            d.Dispose();
        }
    }
}
