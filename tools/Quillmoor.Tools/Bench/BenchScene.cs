using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Meta;
using Quillmoor.Stages;

namespace Quillmoor.Tools.Bench;

/// <summary>
/// A place the bench measures: how to prepare a fresh run (the game installed, the player's state set), the
/// scene it switches to, and a popup opened on it once it has settled, if any.
/// </summary>
internal sealed record BenchScene(string Name, Action<GameRun> Prepare, string Scene, Action? Popup = null)
{
    /// <summary>Set right before every switch to the scene, such as the stage to open.</summary>
    public Action? BeforeLoad { get; init; }

    /// <summary>The scene a player comes from, opened first (the menu for a stage); none: an empty one.</summary>
    public string? From { get; init; }

    /// <summary>What exactly is measured, such as the level chosen.</summary>
    public string Detail { get; init; } = "";

    /// <summary>
    /// The most its frame may take against the floor's. The hidden-object stage and its win popup fill the screen
    /// with large pictures several layers deep, and have more.
    /// </summary>
    public double FloorLimit { get; init; } = 1.25;

    private const double FullScreenLimit = 1.5;

    /// <summary>Drawn by the bench itself without the engine, in place of the scene (the bare row).</summary>
    public bool Bare { get; init; }

    /// <summary>The floor's picture drawn straight on the canvas, no engine: what the floor is judged against.</summary>
    public static readonly BenchScene BareFloor = new("bare", run => run.Scenes.Register("Bare", _ => { }), "Bare")
    { Bare = true, Detail = "the floor without the engine" };

    /// <summary>The floor: a backdrop and 450 turning sprites, against which every busy scene is judged.</summary>
    public static readonly BenchScene Floor = new("floor", run => run.Scenes.Register("Floor", s => FloorScene.Build(s)), "Floor");

    /// <summary>
    /// The busy scenes: the busiest level of every stage kind the game has, the menu, the hero list, a full decor
    /// room, the win popup and the figure field.
    /// </summary>
    public static IReadOnlyList<BenchScene> Busy()
    {
        var list = new List<BenchScene>();
        BusiestLevel? winStage = null;
        foreach (var busiest in BusiestLevels.Find())
        {
            var stage = Stage(busiest.Kind, busiest);
            if (busiest.Scene == SceneKeys.FindHome)
            {
                winStage = busiest;
                stage = stage with { FloorLimit = FullScreenLimit };
            }
            list.Add(stage);
        }
        list.Add(new("menu", run => Player(run), SceneKeys.Menu));
        list.Add(new("heroes", run => Player(run), SceneKeys.Menu, () => SystemSoldier.Show(null, null, null, null)));
        list.Add(new("decor", run => FullRoom(Player(run)), SceneKeys.Decor)
        { Detail = "room 1 full", From = SceneKeys.Menu });
        if (winStage is not null)
            list.Add(Stage("win", winStage) with { FloorLimit = FullScreenLimit, Popup = () => SceneObject.FindFirst<ShowUIWinLose>()?.ShowWin(true) });
        list.Add(new("figures", run =>
        {
            QuillmoorGame.Install(run);
            FigureFieldScene.Register(run);
        }, FigureFieldScene.Name));
        return list;
    }

    private static BenchScene Stage(string name, BusiestLevel level) => new(name, run => Player(run), level.Scene)
    {
        BeforeLoad = level.Select,
        Detail = $"level {level.Level}, {level.Renderers} drawn",
        From = SceneKeys.Menu,
    };

    /// <summary>
    /// Has the run make ahead what the game makes ahead in a window from its start (the bench's run is headless,
    /// so that nothing is made unasked), as it would be by the time a player opens a scene from the menu.
    /// </summary>
    public static void MakeAhead()
    {
        LoadingFirstLayout.Prefetch();
        LoadingFirstLayout.Warm();
    }

    /// <summary>Opens the first room with every piece of it bought, up to its last level.</summary>
    public static void FullRoom(GameManager state)
    {
        state.decorPrefs.currentRoom = RoomType.Room_1;
        state.TutorialPrefs.tutFirstBuyDecorComplete = true;
        foreach (var group in state.decorPrefs.GetDecorPrefsItem(RoomType.Room_1))
            while (group.Unlock()) { }
    }

    /// <summary>Installs the game and sets a player well into the campaign, past the first tutorials.</summary>
    public static GameManager Player(GameRun run)
    {
        QuillmoorGame.Install(run);
        var state = GameManager.Instance;
        state.tutorialMain = 2;
        state.key_stage = 100;
        state.totalCoin = 5000;
        state.totalGem = 200;
        state.GameInfoPrefs.star = 900;
        for (var i = 1; i < 4; i++) state.unlockHero[i] = 1;
        return state;
    }
}
