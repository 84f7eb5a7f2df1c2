using Game.Combat;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Stages;

namespace Quillmoor.Tools.Playthrough;

/// <summary>
/// Plays FindTheWay stages in a booted game as a player would: opens the stage through the game's own scene
/// loading, continues the tutorials' overlays with their button, and taps the nodes of a line, each once the
/// stage waits for a choice and the player's node shows an arrow toward it; then waits for the stage to end.
/// </summary>
public sealed class FindTheWayPlaythrough(GameDriver driver)
{
    public const float StepTimeout = 30f;

    /// <summary>The level-map stage that opens FindTheWay level <paramref name="level"/> (from 1).</summary>
    public static int StageOf(int level)
    {
        foreach (var (stage, row) in Tables.LevelMap.decors)
            if (row.type == 5 && row.level_of_type == level - 1) return stage;
        throw new InvalidOperationException($"No stage of the level map opens FindTheWay level {level}.");
    }

    public GameFindTheWay Stage => GameFindTheWay.Instance ?? throw new DriverException("The FindTheWay stage is not open.");

    public ShowUIWinLose Display => SceneObject.FindFirst<ShowUIWinLose>() ?? throw new DriverException("The stage has no display.");

    public bool? Result => Display.Ended switch
    {
        StageEnd.Won when Shown(SystemWin.Instance) => true,
        StageEnd.Lost when Shown(SystemLose.Instance) => false,
        _ => null,
    };

    private static bool Shown(Component? popup) => popup.IsAlive() && popup!.SceneObject.ActiveInHierarchy;

    public PlayResult Play(int level, IReadOnlyList<string> line)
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

    public void Open(int level)
    {
        driver.Run.MakeCurrent();
        var before = GameFindTheWay.Instance;
        Data.stage = StageOf(level);
        GameManager.Instance.LoadSceneGamePlay();
        driver.Until(() => GameFindTheWay.Instance is { hero_FindTheWay: not null } now && now != before, 5, "the FindTheWay map");
    }

    public WayPoint Node(string name) =>
        Stage.map?.GetComponentsInChildren<WayPoint>().Find(w => w.Name == "Node_" + name)
        ?? throw new DriverException($"The map has no node {name}.");

    /// <summary>Waits until the node can be chosen, continuing any tutorial overlay meanwhile, and taps it.</summary>
    public void TapNode(string name)
    {
        var node = Node(name);
        while (true)
        {
            driver.Until(() => Ready(node) || Shown(FindHomePlaythrough.ContinueButton), StepTimeout, $"node {name} to be offered");
            if (Shown(FindHomePlaythrough.ContinueButton) && !Ready(node)) driver.Tap(FindHomePlaythrough.ContinueButton);
            else break;
        }
        driver.Tap(node.SceneObject);
    }

    private bool Ready(WayPoint node) =>
        Stage.IsState(Quillmoor.Core.FindTheWayState.SelectPoint) && !GameManager.Instance.popupTutorialIsActive
        && node.objEffectCircle is { ActiveInHierarchy: true };

    private bool Shown(string path) => new FindHomePlaythrough(driver).Shown(path);

    public static IEnumerable<PlayResult> PlayAll(Func<GameDriver> boot, IEnumerable<(int Level, List<string> Line)> lines)
    {
        var d = boot();
        try
        {
            foreach (var (level, line) in lines)
            {
                var result = new FindTheWayPlaythrough(d).Play(level, line);
                yield return result;
                if (result.Outcome == PlayOutcome.Failed)
                {
                    d.Dispose();
                    d = boot();
                }
            }
        }
        finally
        {
            d.Dispose();
        }
    }
}
