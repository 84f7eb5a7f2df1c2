using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Puzzles;
using Quillmoor.Services;
using Quillmoor.Stages;
using Quillmoor.Tools.Solvers;

namespace Quillmoor.Tools.Playthrough;

/// <summary>
/// Plays chain levels in a booted game as a player would: presses the main cell, drags the finger from cell
/// centre to cell centre of a chain, one cell a frame, and lets go; then waits for the win or lose popup and
/// goes on to the next level through the win popup's button.
/// </summary>
public sealed class JoinHeroPlaythrough(GameDriver driver)
{
    public const float EndTimeout = 20f;
    private const int Pointer = 0;

    public GameJoinHero Stage => SceneObject.FindFirst<GameJoinHero>() ?? throw new DriverException("The JoinHero scene is not open.");

    public ShowUIWinLose Display => SceneObject.FindFirst<ShowUIWinLose>() ?? throw new DriverException("The scene has no display.");

    /// <summary>True once the level is won and its win popup is up, false once it is lost and the lose popup is up.</summary>
    public bool? Result => Display.Ended switch
    {
        StageEnd.Won when Shown(PopupWinJoinHero.Instance) => true,
        StageEnd.Lost when Shown(PopupLoseJoinHero.Instance) => false,
        _ => null,
    };

    private static bool Shown(Component? popup) => popup.IsAlive() && popup!.SceneObject.ActiveInHierarchy;

    public static JoinHeroBoard BoardOf(int level) => JoinHeroBoard.Of(Tables.MapJoinHero.GetModel(level - 1));

    public List<(int X, int Y)> BestChain(int level) =>
        new JoinHeroSolver(BoardOf(level)).Best()?.Chain ?? throw new InvalidOperationException($"Level {level} has no chain.");

    public static string CellPath(int x, int y) => $"Board/Rows/Row{y}/Cell{x}";

    /// <summary>
    /// Drags a chain by the pointer: down on its first cell, then on to each next cell's centre, <paramref name="cellsPerFrame"/>
    /// cells of a straight run a frame (more than one is a quick drag that passes cells between frames), and up.
    /// </summary>
    public void DragChain(IReadOnlyList<(int X, int Y)> chain, bool release = true, int cellsPerFrame = 1)
    {
        driver.Run.MakeCurrent();
        var points = new Vector2[chain.Count];
        for (var i = 0; i < chain.Count; i++) points[i] = driver.ScreenPointOf(CellPath(chain[i].X, chain[i].Y));
        var queue = driver.Input.Queue;
        queue.PointerDown(Pointer, points[0]);
        driver.Frames(1);
        // A quick hand sweeps a straight run of cells within one frame, but turns where the chain turns.
        var run = 0;
        for (var i = 1; i < points.Length; i++)
        {
            queue.PointerMove(Pointer, points[i]);
            run++;
            var turns = i + 1 < chain.Count && (chain[i + 1].X - chain[i].X, chain[i + 1].Y - chain[i].Y) != (chain[i].X - chain[i - 1].X, chain[i].Y - chain[i - 1].Y);
            if (run >= cellsPerFrame || turns || i == points.Length - 1)
            {
                driver.Frames(1);
                run = 0;
            }
        }
        if (!release) return;
        queue.PointerUp(Pointer, points[^1]);
        driver.Frames(1);
    }

    /// <summary>Plays the open level with a chain and waits for its popup; the outcome and the game time it took.</summary>
    public PlayResult Play(int level, IReadOnlyList<(int X, int Y)> chain, int cellsPerFrame = 1)
    {
        var start = driver.Now;
        try
        {
            if (GameManager.Instance.currentLevel != level) throw new DriverException($"Level {GameManager.Instance.currentLevel} is open where {level} was wanted.");
            CloseAd();
            DragChain(chain, cellsPerFrame: cellsPerFrame);
            driver.Until(() => Result is not null, EndTimeout, $"the win or lose popup of level {level}");
            return new PlayResult(level, Result == true ? PlayOutcome.Won : PlayOutcome.Lost, driver.Now - start);
        }
        catch (DriverException e)
        {
            return new PlayResult(level, PlayOutcome.Failed, driver.Now - start, e.Message);
        }
    }

    /// <summary>Opens a level through the mode window and the level select of the menu, as a player would.</summary>
    public void OpenFromMenu(int level)
    {
        driver.Run.MakeCurrent();
        PastMenuTutorial();
        GameManager.Instance.LoadScene(SceneKeys.Menu);
        driver.Until(() => SceneObject.FindFirst<Meta.BotMainMenu>() is not null, 5, "the menu");
        driver.Seconds(0.5f);
        driver.Tap(Find<Meta.BotMainMenu>("ButtonMode"));
        driver.Seconds(0.5f);
        driver.Tap(Find<Meta.PopupMode>("ButtonModeJoinHero"));
        driver.Seconds(0.5f);
        var select = PopupStageJoinHero.Instance ?? throw new DriverException("The level select did not open.");
        var page = (level - 1) / PopupStageJoinHero.PageSize;
        while (select.currentStage != page)
        {
            driver.Tap(Find<PopupStageJoinHero>("ButtonNext"));
            driver.Frames(2);
        }
        var before = SceneObject.FindFirst<GameJoinHero>();
        driver.Tap(Find<PopupStageJoinHero>($"Level{(level - 1) % PopupStageJoinHero.PageSize + 1}"));
        WaitForLevel(before);
    }

    /// <summary>A player who reaches the modes has played the menu's tutorial and the stages that open them.</summary>
    public static void PastMenuTutorial()
    {
        var state = GameManager.Instance;
        state.tutorialMain = 2;
        state.key_stage = Math.Max(state.key_stage, Data.levelShowMode);
    }

    /// <summary>From the win popup on to the next level by its next (or replay) button.</summary>
    public void Next()
    {
        driver.Seconds(0.6f);
        var popup = PopupWinJoinHero.Instance ?? throw new DriverException("No win popup to go on from.");
        var button = popup.btnNext is { ActiveInHierarchy: true } next ? next : popup.btnReplay!;
        var before = SceneObject.FindFirst<GameJoinHero>();
        driver.Tap(button);
        WaitForLevel(before);
    }

    /// <summary>From the lose popup, the same level again.</summary>
    public void Replay()
    {
        driver.Seconds(0.6f);
        var before = SceneObject.FindFirst<GameJoinHero>();
        driver.Tap(Find<PopupLoseJoinHero>("ButtonReplay"));
        WaitForLevel(before);
    }

    private void WaitForLevel(GameJoinHero? before)
    {
        driver.Until(() => SceneObject.FindFirst<GameJoinHero>() is { DB_MapJoinHero_Model: not null } now && now != before, 5, "the next JoinHero level");
        driver.Frames(2);
        CloseAd();
    }

    /// <summary>An interstitial that came up on the way is closed by its corner button once that shows.</summary>
    public void CloseAd()
    {
        var card = SceneObject.FindFirst<StandInAdCard>();
        if (card is null || !card.SceneObject.ActiveInHierarchy) return;
        driver.Until(() => card.CloseButton is { ActiveInHierarchy: true } || !card.IsAlive() || !card.SceneObject.ActiveInHierarchy, 30, "the ad's close button");
        if (card.IsAlive() && card.CloseButton is { ActiveInHierarchy: true } close) driver.Tap(close);
        driver.Frames(2);
    }

    /// <summary>A named object under the first live component of a type.</summary>
    public static SceneObject Find<T>(string name) where T : Component
    {
        var owner = SceneObject.FindFirst<T>() ?? throw new DriverException($"No {typeof(T).Name} is open.");
        return FindIn(owner.SceneObject, name) ?? throw new DriverException($"{typeof(T).Name} has no '{name}'.");
    }

    private static SceneObject? FindIn(SceneObject root, string name)
    {
        if (root.Name == name) return root;
        foreach (var child in root.Transform.Children)
            if (FindIn(child.SceneObject, name) is { } found) return found;
        return null;
    }
}
