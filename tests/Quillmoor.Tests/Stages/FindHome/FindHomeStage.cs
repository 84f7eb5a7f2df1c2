using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Stages;
using Quillmoor.Tools.Playthrough;

namespace Quillmoor.Tests.Stages.FindHome;

/// <summary>
/// The game booted headless with a FindHome stage open: one of the shipped levels, or a board of the test's
/// own in place of level 1's row. Taps go through the driver's pointer.
/// </summary>
internal sealed class FindHomeStage : IDisposable
{
    public const int CustomLevel = 1;

    private FindHomeStage(int level, StageFindHome? row)
    {
        Driver = FindHomePlaythrough.Boot();
        Driver.Frames(1);
        if (row is not null)
        {
            row.id = level;
            DataConnector.Instance.DB_MapFindHome!.db_FindHome[level] = row;
        }
        Play = new FindHomePlaythrough(Driver);
        Play.Open(level);
    }

    public GameDriver Driver { get; }
    public FindHomePlaythrough Play { get; }
    public UIGamePlayFindHome Controller => Play.Stage;
    public ShowUIWinLose Display => Play.Display;
    public HeroTower Hero => Controller.heroTower!;

    public static FindHomeStage Level(int level) => new(level, null);

    /// <summary>A board of the test's own: the hero and the boss with their numbers and nodes, and (node, code) cells.</summary>
    public static FindHomeStage Board(int hero, int heroNode, int boss, int bossNode, params (int Node, int Code)[] cells)
    {
        var codes = new int[28];
        foreach (var (node, code) in cells) codes[node] = code;
        var row = new StageFindHome { hpPlayer = hero, posPlayer = heroNode, hpBoss = boss, posBoss = bossNode };
        var fields = typeof(StageFindHome);
        for (var i = 0; i < codes.Length; i++) fields.GetField("hpEnemies" + (i + 1))!.SetValue(row, codes[i]);
        return new FindHomeStage(CustomLevel, row);
    }

    /// <summary>The nodes whose pieces are marked within reach now.</summary>
    public SortedSet<int> Marked()
    {
        var grid = Controller.gridMap!;
        var marked = new SortedSet<int>();
        foreach (var unit in Controller.listEnemyFindHome)
            if (unit.canClick && unit.SceneObject.ActiveInHierarchy) marked.Add(Array.IndexOf(grid.nodeMaps, unit.nodeMap));
        return marked;
    }

    public EnemyFindHome On(int node) => Play.PieceOn(node);

    /// <summary>Taps the piece on a node once it is marked, and lets the action finish.</summary>
    public void Take(int node)
    {
        Play.TapNode(node);
        Driver.Until(() => !Controller.isClick || Controller.Ended, 30, $"the action on node {node} to end");
    }

    public void Dispose() => Driver.Dispose();
}
