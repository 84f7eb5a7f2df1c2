using Brisvane;
using Game.UI;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Meta;
using Quillmoor.Stages;

namespace Quillmoor.Tools.Playthrough;

/// <summary>
/// Plays TrapBoss stages in a booted game as a player would: opens the stage through the game's own scene
/// loading and taps the nodes of a line, each once it is marked within reach. At the sensei it waits for the
/// marker to near the bar's centre and presses stop, then takes the chest's reward through its popup's
/// buttons (claiming coins or gems, or spinning the wheel and leaving it).
/// </summary>
public sealed class TrapBossPlaythrough(GameDriver driver)
{
    public const float StepTimeout = 30f;

    /// <summary>How near the centre the marker must be for the stop: inside every grade but the best.</summary>
    public const float StopWindow = 30f;

    /// <summary>The chest's rewards handed out so far: 0 coins, 1 gems, 2 the wheel.</summary>
    public HashSet<int> Rewards { get; } = [];

    /// <summary>The level-map stage whose TrapBoss row is <paramref name="level"/>.</summary>
    public static int StageOf(int level)
    {
        foreach (var (stage, row) in Tables.LevelMap.decors)
            if (row.type == 2 && row.level_of_type == level) return stage;
        throw new InvalidOperationException($"No stage of the level map opens TrapBoss level {level}.");
    }

    public UIGamePlayTrapBoss Stage => SceneObject.FindFirst<UIGamePlayTrapBoss>() ?? throw new DriverException("The TrapBoss stage is not open.");

    public ShowUIWinLose Display => SceneObject.FindFirst<ShowUIWinLose>() ?? throw new DriverException("The stage has no display.");

    public bool? Result => Display.Ended switch
    {
        StageEnd.Won when Shown(SystemWin.Instance) => true,
        StageEnd.Lost when Shown(SystemLose.Instance) => false,
        _ => null,
    };

    private static bool Shown(Component? c) => c.IsAlive() && c!.SceneObject.ActiveInHierarchy;

    public PlayResult Play(int level, IReadOnlyList<int> line)
    {
        var start = driver.Now;
        try
        {
            Open(level);
            var sensei = Stage.posTrap;
            foreach (var node in line)
            {
                TapNode(node);
                if (node == sensei) PlaySensei();
            }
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
        var before = SceneObject.FindFirst<UIGamePlayTrapBoss>();
        Data.stage = StageOf(level);
        GameManager.Instance.LoadSceneGamePlay();
        driver.Until(() => SceneObject.FindFirst<UIGamePlayTrapBoss>() is { stageTrapBoss: not null } now && now != before, 5, "the TrapBoss board");
    }

    public void TapNode(int node)
    {
        var piece = PieceOn(node);
        driver.Until(() => piece.canClick && !Stage.isClick, StepTimeout, $"the piece on node {node} to come within reach");
        driver.Tap(piece.SceneObject);
    }

    public EnemyTrapBoss PieceOn(int node)
    {
        var stage = Stage;
        var cell = stage.gridMap!.GetNodeMap(node);
        foreach (var unit in stage.listEnemyFindHome)
            if (unit.nodeMap == cell && unit.SceneObject.ActiveInHierarchy) return unit;
        throw new DriverException($"Nothing stands on node {node}.");
    }

    /// <summary>Stops the marker near the centre, then answers the chest's popups until the screen has gone.</summary>
    public void PlaySensei()
    {
        var stage = Stage;
        driver.Until(() => Shown(stage.uiAttackSensei?.GetComponent<AttackToSensei>()), StepTimeout, "the sensei's screen");
        var screen = stage.uiAttackSensei!.GetComponent<AttackToSensei>()!;
        var stop = screen.buttonStop!;
        // The panel scales in first; the stop is pressed once it stands and the marker is near the centre.
        driver.Seconds(AttackToSensei.BoardDelay + AttackToSensei.FadeIn + 0.1f);
        driver.Until(() => MathF.Abs(screen.MarkerX) <= StopWindow, StepTimeout, "the marker to near the centre");
        driver.Tap(stop);
        var chest = stage.chestRewardSensei;
        driver.Until(() => !screen.IsAlive() || Answer(chest), StepTimeout * 2, "the sensei's screen to hand back");
    }

    // The chest goes with the screen, so its reward is noted while it stands.
    private bool Answer(ChestRewardSensei? chest)
    {
        if (chest.IsAlive() && chest!.lastReward >= 0) Rewards.Add(chest.lastReward);
        return AnswerPopup();
    }

    /// <summary>Taps the one button that moves the chest's reward on, if one shows; true when it tapped.</summary>
    private bool AnswerPopup()
    {
        // A hero won on the wheel is shown over it; "later" keeps the hero the player has.
        if (Button(PopupHeroInfo.Instance, "ButtonClose") is { } later) return Press(later);
        if (Button(PopupReward.Instance, "ButtonClose") is { } close) return Press(close);
        if (Button(PopupChestReward.Instance, "ButtonClaim") is { } claim) return Press(claim);
        if (LuckyWheel.Instance is { spinning: false } wheel && Shown(wheel))
        {
            if (Button(wheel, "ButtonSpinFree") is { } spin && !spun) { spun = true; return Press(spin); }
            if (Button(wheel, "ButtonSkip") is { } skip) { spun = false; return Press(skip); }
        }
        return false;
    }

    private bool spun;

    private bool Press(SceneObject button)
    {
        // Let the window finish opening before the press.
        driver.Seconds(0.6f);
        if (button.ActiveInHierarchy) driver.Tap(button);
        driver.Seconds(0.3f);
        return false;
    }

    private static SceneObject? Button(Component? popup, string name)
    {
        if (!Shown(popup)) return null;
        var found = popup!.SceneObject.GetComponentsInChildren<UIButton>().Find(b => b.SceneObject.Name == name && b.SceneObject.ActiveInHierarchy);
        return found?.SceneObject;
    }

    public static GameDriver Boot() => FindHomePlaythrough.Boot();
}
