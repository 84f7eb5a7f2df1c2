using Brisvane;
using Game.Combat;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Meta;
using Quillmoor.Puzzles.Dungeon;

namespace Quillmoor.Tools.Playthrough;

/// <summary>A move of a rope map: one end of a rope taken from its peg and dropped on another.</summary>
public readonly record struct RopeMove(int Rope, char From, char To)
{
    public override string ToString() => $"rope {Rope + 1}: {From}->{To}";
}

/// <summary>
/// Plays Dungeon and DragRope stages in a booted game as a player would: opens the stage through the game's own
/// scene loading, waits for the stage to wait for the player, then pulls a lock by dragging its bar in its
/// direction or moves a rope by dragging its end from peg to peg, one move a wait; a chest's reward screen is
/// left by its own button. Then it waits for the end.
/// </summary>
public sealed class DungeonPlaythrough(GameDriver driver)
{
    public const int Levels = 20;

    /// <summary>Game seconds allowed for the stage to wait again after a move, and for the end screen.</summary>
    public const float StepTimeout = 40f;

    /// <summary>Screen pixels a lock is dragged: well past its pull threshold.</summary>
    public const float PullPixels = 360f;

    public GameDriver Driver => driver;

    /// <summary>The level-map stage whose Dungeon map is <paramref name="level"/>.</summary>
    public static int StageOf(int level)
    {
        foreach (var (stage, row) in Tables.LevelMap.decors)
            if (row.type == 4 && row.level_of_type == level) return stage;
        throw new InvalidOperationException($"No stage of the level map opens Dungeon level {level}.");
    }

    public static GameDungeon Game => GameDungeon.Instance ?? throw new DriverException("No Dungeon stage is open.");

    /// <summary>True once won, false once lost, by the stage's own end.</summary>
    public bool? Ended { get; private set; }

    /// <summary>Which reward screens the chests of the lines played have opened: coin, gem, wheel.</summary>
    public bool[] RewardsSeen { get; } = new bool[3];

    private Action<bool>? onEnd;

    /// <summary>The game's time scale while a stage plays: above 1 for the solver, which only needs the outcome.</summary>
    public float Speed { get; init; } = 1f;

    /// <summary>
    /// Plays on a bare stage scene (the controller, its map and the popup layer, without the display), for the
    /// solver, which needs the outcome and not the end screens.
    /// </summary>
    public bool Bare { get; init; }

    public const string BareDungeon = "Solver/Dungeon";
    public const string BareDragRope = "Solver/DragRope";

    private void RegisterBare()
    {
        var scenes = driver.Run.Scenes;
        if (scenes.Has(BareDungeon)) return;
        scenes.Register(BareDungeon, scene => BareScene(scene, new GameDungeon()));
        scenes.Register(BareDragRope, scene => BareScene(scene, new GameDragRope()));
    }

    private static void BareScene(Scene scene, GameDungeon controller)
    {
        scene.Add(new SceneObject("Main Camera") { new Camera { OrthographicSize = DungeonLayout.CameraSize } }.At(0, DungeonLayout.CameraY, -10));
        scene.Add(new SceneObject("GameDungeon") { controller });
        scene.Add(PopupFrameworkLayout.Manager());
    }

    /// <summary>Opens Dungeon level <paramref name="level"/> and waits for the hero to arrive.</summary>
    public void OpenDungeon(int level)
    {
        driver.Run.MakeCurrent();
        Data.stage = StageOf(level);
        if (Bare) RegisterBare();
        Open(() =>
        {
            if (Bare) driver.Run.Scenes.Load(BareDungeon);
            else GameManager.Instance.LoadSceneGamePlay();
        });
    }

    /// <summary>Opens DragRope level <paramref name="level"/> (from 1) and waits for the hero to arrive.</summary>
    public void OpenDragRope(int level)
    {
        driver.Run.MakeCurrent();
        GameManager.Instance.currentLevel = level;
        if (Bare) RegisterBare();
        Open(() => GameManager.Instance.LoadScene(Bare ? BareDragRope : SceneKeys.DragRopeNew));
    }

    private void Open(Action load)
    {
        var before = GameDungeon.Instance;
        Ended = null;
        if (Bare) Time.TimeScale = Speed;
        load();
        driver.Until(() => GameDungeon.Instance is { } g && g != before, 5, "the stage to open");
        onEnd ??= won => Ended ??= won;
        global::Game.Common.Server.Get<OnGameDuneonState>().RemoveListener(onEnd);
        global::Game.Common.Server.Get<OnGameDuneonState>().AddListener(onEnd);
        driver.Frames(1);
        Time.TimeScale = Speed;
        WaitForPlayer();
    }

    /// <summary>Takes over a Dungeon stage that the player's own tap opened, and waits for it to take a move.</summary>
    public void Join()
    {
        driver.Until(() => GameDungeon.Instance is not null, 5, "the stage to open");
        Ended = null;
        onEnd ??= won => Ended ??= won;
        global::Game.Common.Server.Get<OnGameDuneonState>().RemoveListener(onEnd);
        global::Game.Common.Server.Get<OnGameDuneonState>().AddListener(onEnd);
        WaitForPlayer();
    }

    /// <summary>Waits until the stage takes a move or has ended, leaving any chest screen by its button.</summary>
    public void WaitForPlayer()
    {
        driver.Until(() => Ended is not null || (Game.IsState(GameDungeonState.PopLock) && Quiet()) || RewardShown(), StepTimeout, "the stage to wait for a move");
        if (RewardShown()) LeaveReward();
    }

    // Waiting, with no unit still on its way: a monster may walk while the hero waits.
    private static bool Quiet()
    {
        foreach (var unit in SceneObject.FindAll<BaseHero>())
            if (unit.tween is { IsActive: true } || unit is HeroDungoen { fighting: true } || unit.IsStateUpgrade()) return false;
        // An opened chest is about to show its reward screen.
        foreach (var chest in SceneObject.FindAll<Chest_Dungeon>())
            if (chest.IsState(HeroState.InActive) && chest.SceneObject.Scene == Scenes.Active && GameDungeon.Instance?.IsState(GameDungeonState.GameOver) != true) return false;
        return true;
    }

    /// <summary>Pulls the lock with the id by dragging its bar in its direction.</summary>
    public void Pull(char id)
    {
        var lockObject = SceneObject.FindAll<LockDungeon>().Find(l => l.Name == "Lock" + id) ?? throw new DriverException($"No lock '{id}' on the map.");
        var path = "Map/Locks/Lock" + id + "/Bar";
        driver.Drag(path, lockObject.Direction * PullPixels, 12);
        driver.Frames(2);
    }

    /// <summary>Drags a rope's end from its peg to another peg.</summary>
    public void Move(RopeMove move)
    {
        driver.DragTo("Map/Ropes/Peg" + move.From, "Map/Ropes/Peg" + move.To, 12);
        driver.Frames(2);
    }

    /// <summary>Plays a line of moves to the stage's end; a line that runs out of moves before the end fails.</summary>
    public PlayOutcome PlayLocks(IReadOnlyList<char> locks) => Play(locks.Count, i => Pull(locks[i]));

    public PlayOutcome PlayRopes(IReadOnlyList<RopeMove> moves) => Play(moves.Count, i => Move(moves[i]));

    private PlayOutcome Play(int count, Action<int> move)
    {
        for (var i = 0; i < count && Ended is null; i++)
        {
            move(i);
            WaitForPlayer();
        }
        if (Ended is null) return PlayOutcome.Failed;
        if (!Bare) driver.Until(EndScreenShown, StepTimeout, "the end screen");
        return Ended == true ? PlayOutcome.Won : PlayOutcome.Lost;
    }

    private static bool EndScreenShown()
    {
        var hud = SceneObject.FindFirst<Quillmoor.Stages.ShowUIWinLose>();
        return hud is not null && hud.Ended != Quillmoor.Stages.StageEnd.Playing;
    }

    public const string RewardClaim = "Popups/PopupReward/Panel/ButtonClose";

    private bool Shown(string path) => ObjectPath.Find(driver.Run, path) is { ActiveInHierarchy: true };

    private static bool RewardShown() => Open(PopupChestReward.Instance) || Open(LuckyWheel.Instance);

    private static bool Open(Component? popup) => popup.IsAlive() && popup!.SceneObject.ActiveInHierarchy;

    /// <summary>Takes the chest's coins or gems, or leaves the wheel, by the screen's own button once it shows.</summary>
    private void LeaveReward()
    {
        var chest = PopupChestReward.Instance;
        string button;
        Component popup;
        if (Open(chest))
        {
            RewardsSeen[chest!.chestReward == PopupChestReward.ChestReward.Coin ? 0 : 1] = true;
            popup = chest;
            button = "ButtonClaim";
        }
        else
        {
            RewardsSeen[2] = true;
            popup = LuckyWheel.Instance!;
            button = "ButtonSkip";
        }
        SceneObject? Button() => popup.SceneObject.GetComponentsInChildren<Button>().Find(b => b.SceneObject.Name == button && b.SceneObject.ActiveInHierarchy)?.SceneObject;
        driver.Until(() => Button() is not null, 10, $"the reward screen's {button}");
        driver.Seconds(0.5f);
        driver.Tap(Button()!);
        if (popup is PopupChestReward)
        {
            // The coins or gems are paid through the shared reward popup, whose button lets the stage go on.
            driver.Until(() => Shown(RewardClaim), 10, "the reward popup");
            driver.Seconds(0.5f);
            driver.Tap(RewardClaim);
        }
        driver.Until(() => Ended is not null, 10, "the win after the reward");
    }

    /// <summary>The locks of the open map, by id.</summary>
    public static List<char> Locks()
    {
        var ids = new List<char>();
        foreach (var l in SceneObject.FindAll<LockDungeon>()) ids.Add(l.Name[^1]);
        ids.Sort();
        return ids;
    }

    /// <summary>The rope moves the open map allows now: each end of each rope to each free peg.</summary>
    public static List<RopeMove> RopeMoves()
    {
        var moves = new List<RopeMove>();
        var ropes = SceneObject.FindAll<TheRope>();
        ropes.Sort((a, b) => string.CompareOrdinal(a.Name, b.Name));
        var pegs = SceneObject.FindAll<TheWattle>();
        pegs.Sort((a, b) => string.CompareOrdinal(a.Name, b.Name));
        for (var r = 0; r < ropes.Count; r++)
        {
            foreach (var end in (TheWattle?[])[ropes[r].theWattle_1, ropes[r].theWattle_2])
            {
                if (end is null) continue;
                foreach (var peg in pegs)
                    if (peg.theRope is null) moves.Add(new RopeMove(r, end.Name[^1], peg.Name[^1]));
            }
        }
        return moves;
    }

    /// <summary>The game booted headless on an empty data folder, in its first scene.</summary>
    public static GameDriver Boot(int seed = 1, System.Numerics.Vector2? size = null) =>
        new(new DriverOptions { Boot = QuillmoorGame.Install, FirstScene = QuillmoorGame.FirstScene, Seed = seed, ScreenSize = size });

}
