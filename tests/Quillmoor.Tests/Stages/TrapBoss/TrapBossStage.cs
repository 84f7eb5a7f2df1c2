using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Stages;
using Quillmoor.Tools.Playthrough;

namespace Quillmoor.Tests.Stages.TrapBoss;

/// <summary>The game booted headless with a TrapBoss stage open on a board of the test's own, in place of level 4's row.</summary>
internal sealed class TrapBossStage : IDisposable
{
    public const int CustomLevel = 4;

    private TrapBossStage(StageTrapBoss row)
    {
        Driver = FindHomePlaythrough.Boot();
        Driver.Frames(1);
        row.id = CustomLevel;
        DataConnector.Instance.DB_MapTrapBoss!.db_TrapBoss[CustomLevel] = row;
        Play = new TrapBossPlaythrough(Driver);
        Play.Open(CustomLevel);
        // The hero appears before the scan has anything to mark from.
        Driver.Seconds(1.5f);
    }

    public GameDriver Driver { get; }
    public TrapBossPlaythrough Play { get; }
    public UIGamePlayTrapBoss Controller => Play.Stage;
    public HeroTower Hero => Controller.heroTower!;

    /// <summary>A board: the hero, the boss and the sensei with their numbers and nodes, and (node, code) cells.</summary>
    public static TrapBossStage Board(int hero, int heroNode, int boss, int bossNode, int sensei, int senseiNode, params (int Node, int Code)[] cells)
    {
        var row = new StageTrapBoss { hpPlayer = hero, posPlayer = heroNode, hpBoss = boss, posBoss = bossNode, hpTrap = sensei, posTrap = senseiNode };
        var fields = typeof(StageTrapBoss);
        foreach (var (node, code) in cells) fields.GetField("hpEnemies" + (node + 1))!.SetValue(row, code);
        return new TrapBossStage(row);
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

    public void Dispose() => Driver.Dispose();
}
