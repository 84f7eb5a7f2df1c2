/*
 * Builds two scenes in code and pictures each after a short run. Each shot registers its builder
 * under a name and loads it at once, and the builder sets up the camera and grass before it places
 * the figures. The board takes its units from the cell table, with the boss and the hero put in by
 * their own cell numbers; the levels scene lines up four heroes instead. The units get a driver
 * whose callbacks do nothing.
 */
using System.Numerics;
using Quillmoor.Engine;
using Quillmoor.Stages;

namespace Quillmoor.Tools.Gallery;

/// <summary>The battle figures: a sample board with the hero, allies, enemies and the boss, and the hero's four levels.</summary>
internal sealed class BattleShots : IGalleryShots
{
    // One stage's cells, top row first: negative numbers are enemies, positive allies, 1001 doubles, 1000 halves.
    private static readonly int[] Cells =
    [
        0, 0, 0, 0,
        0, -48, 0, -70,
        0, 1001, 0, 0,
        -31, 0, -12, 9,
        0, 0, 1000, -20,
        -9, 3, -7, 0,
        0, 0, -5, 0,
    ];

    /// <summary>
    /// Cells are numbered along the rows of the 4 by 7 grid, so 25 is row 6, column 1 (from 0), and
    /// the boss's 2 is row 0, column 2. Both entries are 0 in the table; a number there would put a
    /// second unit on the same cell.
    /// </summary>
    private const int HeroCell = 25;
    private const int BossCell = 2;

    public IEnumerable<GalleryShot> Shots()
    {
        yield return new GalleryShot("battle-board", d =>
        {
            Load(d, "BattleBoard", BuildBoard);
            d.Seconds(1.2f);
        });
        yield return new GalleryShot("battle-levels", d =>
        {
            Load(d, "BattleLevels", BuildLevels);
            d.Seconds(1.5f);
        });
    }

    private static void Load(GameDriver d, string name, SceneBuilder build)
    {
        // The name must be registered before LoadNow can find it.
        d.Run.Scenes.Register(name, build);
        d.Run.Scenes.LoadNow(name);
    }

    private static void Backdrop(Scene scene)
    {
        // An orthographic size of 6 shows 12 units of height, which at 540x960 is 6.75 units of
        // width. The 7 by 12.5 grass covers that; a wider picture shows the camera's background at
        // the sides.
        scene.Add(new SceneObject("Main Camera") { new Camera { OrthographicSize = 6f, Background = Color.FromHex("#8CD867") } }.At(0, 0, -10));
        scene.Add(new SceneObject("Grass")
        {
            new SpriteRenderer { Sprite = Assets.Sprite("backdrops/grass"), DrawMode = SpriteDrawMode.Tiled, Size = new Vector2(7f, 12.5f), SortingLayer = "Background" },
        });
    }

    private static void BuildBoard(Scene scene)
    {
        Backdrop(scene);
        var board = SceneObject.Attach(GridMapLayout.Build(4, 7), null, new Vector3(0, -0.35f, 0));
        var grid = board.GetComponentInChildren<GridMap>()!;
        var driver = new SampleDriver();
        for (var i = 0; i < Cells.Length; i++)
        {
            var v = Cells[i];
            if (v == 0) continue;
            // 1000 and 1001 have to be matched ahead of the default arm, which would take them for
            // allies. An ally's look comes from its cell, not its value: the 9 at index 15 uses
            // Unit0, since 15 % 3 is 0.
            var path = v switch { < 0 => "UIFindHome/Enemies", 1000 => "UIFindHome/EnemiesSeparate", 1001 => "UIFindHome/UnitDouble", _ => "UIFindHome/Unit" + (i % 3) };
            Place(grid, i, path, v, driver);
        }
        Place(grid, BossCell, "UIFindHome/Boss", -96, driver);
        var hero = SceneObject.Instantiate(Assets.Template(HeroTowerLayout.Path)!, Stand(grid, HeroCell)).GetComponent<HeroTower>()!;
        hero.SetInfo(6);
        // The units around the hero are within its reach.
        foreach (var unit in SceneObject.FindAll<EnemyFindHome>())
        {
            var d = unit.trans.Position - hero.trans.Position;
            if (d.Length() < 1.9f) unit.SetCanClick();
        }
    }

    private static void BuildLevels(Scene scene)
    {
        Backdrop(scene);
        for (var step = 0; step < 4; step++)
        {
            // The heroes stand 1.6 apart and centred, at x = -2.4, -0.8, 0.8 and 2.4.
            var hero = SceneObject.Instantiate(Assets.Template(HeroTowerLayout.Path)!, new Vector3(-2.4f + step * 1.6f, 0, 0)).GetComponent<HeroTower>()!;
            // Gives 5, 10, 25 and 50 for steps 0 to 3. Each hero then goes through as many battles
            // as its step, from none to three.
            hero.SetInfo(5 * (1 + step * step));
            for (var s = 0; s < step; s++) hero.Battle(0);
        }
    }

    private static Vector3 Stand(GridMap grid, int cell)
    {
        var p = grid.GetNodeMap(cell).GetPosition();
        return new Vector3(p, 0);
    }

    private static void Place(GridMap grid, int cell, string path, int value, IUnitDriver driver)
    {
        var unit = SceneObject.Instantiate(Assets.Template(path)!, Stand(grid, cell)).GetComponent<EnemyFindHome>()!;
        unit.SetInfo(value, driver);
        unit.nodeMap = grid.GetNodeMap(cell);
    }

    private sealed class SampleDriver : IUnitDriver
    {
        public void ShowResult(bool isBoss) { }

        public void ShowHitPlayer() { }
    }
}
