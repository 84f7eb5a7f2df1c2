using Game.Combat;
using Quillmoor.Engine;
using Quillmoor.Puzzles.FindTheWay;
using Quillmoor.Tools.Playthrough;

namespace Quillmoor.Tests.Puzzles.FindTheWay;

/// <summary>
/// The game booted headless with a FindTheWay stage open: a shipped level, or a map of the test's own (in the
/// map file's format) in place of a later level's. Taps go through the driver's pointer.
/// </summary>
internal sealed class FindTheWayStage : IDisposable
{
    /// <summary>A level without a tutorial, whose map a test may replace.</summary>
    public const int CustomLevel = 5;

    private FindTheWayStage(int level, string? text, Action? arrange = null)
    {
        Driver = FindHomePlaythrough.Boot();
        Driver.Frames(1);
        arrange?.Invoke();
        if (text is not null)
        {
            var map = FindTheWayMapReader.Read(level, "test map", text);
            Assets.Registry.Register(new Template(string.Format(System.Globalization.CultureInfo.InvariantCulture, GameFindTheWay.MapPath, level), () => FindTheWayMapLayout.Build(map)));
        }
        Play = new FindTheWayPlaythrough(Driver);
        Play.Open(level);
        Driver.Seconds(0.5f);
    }

    public GameDriver Driver { get; }
    public FindTheWayPlaythrough Play { get; }
    public GameFindTheWay Game => Play.Stage;
    public Player_FindTheWay Player => (Player_FindTheWay)Game.hero_FindTheWay!;
    public float Health => Player.CurrentHealth;

    public static FindTheWayStage Level(int level) => new(level, null);

    /// <summary>A shipped level, with the player state arranged before the stage opens.</summary>
    public static FindTheWayStage Level(int level, Action arrange) => new(level, null, arrange);

    /// <summary>A map of the hero, one node to move to, and a strong enemy beyond it, so the stage goes on after the move.</summary>
    public static string OneStep(int hero, string occupant) => $"""
        map
        .  .  Z  .  .
        .  .  .  .  .
        .  .  A  .  .
        .  .  .  .  .
        .  .  H  .  .
        H: hero {hero}
        A: {occupant}
        Z: enemy 9000
        links H-A A-Z
        """;

    public static FindTheWayStage Map(string text) => new(CustomLevel, text);

    /// <summary>A map of the test's own, with the player state arranged before the stage opens.</summary>
    public static FindTheWayStage Map(string text, Action arrange) => new(CustomLevel, text, arrange);

    public WayPoint Node(string name) => Play.Node(name);

    /// <summary>Taps a node once it is offered and waits for the move (and any duel) to end.</summary>
    public void Move(string name)
    {
        Play.TapNode(name);
        Driver.Until(() => Game.IsState(Quillmoor.Core.FindTheWayState.SelectPoint) || Game.IsState(Quillmoor.Core.FindTheWayState.GameOver), 30, $"the move to {name} to end");
        Driver.Seconds(0.3f);
    }

    /// <summary>A tap on a node whatever the stage's state, as a player might make it.</summary>
    public void TapAnyway(string name) => Driver.Tap(Node(name).SceneObject);

    /// <summary>The neighbours the player's node shows an arrow toward now.</summary>
    public SortedSet<string> Arrows()
    {
        var node = Player.wayPoint!;
        var shown = new SortedSet<string>();
        for (var i = 0; i < node.lstArrow.Count && i < node.wayPoints.Count; i++)
            if (node.lstArrow[i].ActiveSelf) shown.Add(node.wayPoints[i].Name["Node_".Length..]);
        return shown;
    }

    /// <summary>The nodes whose highlight is lit now.</summary>
    public SortedSet<string> Lit()
    {
        var lit = new SortedSet<string>();
        foreach (var w in Game.map!.GetComponentsInChildren<WayPoint>())
            if (w.objEffectCircle is { ActiveSelf: true }) lit.Add(w.Name["Node_".Length..]);
        return lit;
    }

    public bool? WaitResult()
    {
        Driver.Until(() => Play.Result is not null, 10, "the stage's result popup");
        return Play.Result;
    }

    public void Dispose() => Driver.Dispose();
}
