using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Stages;
using Quillmoor.Tools.Playthrough;

namespace Quillmoor.Tests.Stages.Tower;

/// <summary>
/// The game booted headless with a Tower stage open: one of the shipped levels, or a tower of the test's own in
/// place of a level's row. Drags go through the driver's pointer.
/// </summary>
internal sealed class TowerStage : IDisposable
{
    /// <summary>A stage with no tutorial and no doubled floor, and one from which a floor may double.</summary>
    public const int PlainLevel = 1;
    public const int DoublingLevel = UIGamePlayTower.DoubleFrom;

    private TowerStage(int level, StageTower? row, int? idHero = null)
    {
        Driver = FindHomePlaythrough.Boot();
        Driver.Frames(1);
        if (idHero is { } id) GameManager.Instance.idHero = id;
        if (row is not null)
        {
            row.id = level;
            DataConnector.Instance.DB_MapTower!.db_Tower[level] = row;
        }
        Play = new TowerPlaythrough(Driver);
        Play.Open(level);
    }

    public GameDriver Driver { get; }
    public TowerPlaythrough Play { get; }
    public UIGamePlayTower Controller => Play.Stage;
    public HeroTower Hero => Play.Hero;

    public static TowerStage Level(int level) => new(level, null);

    /// <summary>A tower of the test's own: the hero's number and the floor values from the bottom, on a given level, with a chosen hero.</summary>
    public static TowerStage Of(int hero, int[] floors, int level = PlainLevel, int? idHero = null)
    {
        var row = new StageTower { hpPlayer = hero };
        var fields = typeof(StageTower);
        for (var i = 0; i < floors.Length; i++) fields.GetField("hpEnemies" + (i + 1))!.SetValue(row, floors[i]);
        return new TowerStage(level, row, idHero);
    }

    public FloorsTower Floor(int i) => Controller.allFloorsTower[i]!;

    /// <summary>Drags the hero onto a floor and lets its action finish.</summary>
    public void Take(int floor)
    {
        Play.DropOn(floor);
        Settle();
    }

    /// <summary>Waits until the hero is free again or the stage has ended.</summary>
    public void Settle() =>
        Driver.Until(() => Hero.box is { Enabled: true } || Controller.Ended, 20, "the floor's action to end");

    /// <summary>Drags the hero from where it stands and lets go at a world point.</summary>
    public void DragHeroTo(Vector3 world)
    {
        var path = ObjectPath.Of(Hero.SceneObject);
        var from = Driver.ScreenPointOf(path);
        var to = Camera.Main!.WorldToScreenPoint(new Vector2(world.X, world.Y));
        Driver.Drag(path, to - from);
    }

    public void Dispose() => Driver.Dispose();
}
