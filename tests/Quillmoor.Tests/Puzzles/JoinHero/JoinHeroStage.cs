using Game.Combat;
using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Puzzles;
using Quillmoor.Tools.Playthrough;

namespace Quillmoor.Tests.Puzzles.JoinHero;

/// <summary>
/// The game booted headless with a chain level open: a shipped one, or a board of the test's own written as
/// five rows ("@" marks the start cell) in place of level 1's row. Drags go through the driver's pointer.
/// </summary>
internal sealed class JoinHeroStage : IDisposable
{
    private readonly Action<IHealthComponent, IActor> onHealth;

    private JoinHeroStage(int level, DB_MapJoinHero_Model? row, Action? before)
    {
        Driver = FindHomePlaythrough.Boot();
        Driver.Frames(1);
        if (row is not null) DataConnector.Instance.DB_MapJoinHero!.db_MapJoinHero[level - 1] = row;
        before?.Invoke();
        onHealth = (health, actor) =>
        {
            if (actor.ActorType == ActorType.Hero) HeroLow = Math.Min(HeroLow, health.CurrentHealth);
        };
        Play = new JoinHeroPlaythrough(Driver);
        var state = GameManager.Instance;
        state.currentLevel = level;
        state.LoadScene(SceneKeys.JoinHero);
        Driver.Until(() => SceneObject.FindFirst<GameJoinHero>() is { DB_MapJoinHero_Model: not null }, 5, "the JoinHero scene");
        Driver.Frames(1);
    }

    public GameDriver Driver { get; }
    public JoinHeroPlaythrough Play { get; }
    public GameJoinHero Game => Play.Stage;
    public IHealthComponent Hero => Game.hero!.HealthComponent!;
    public IHealthComponent Boss => Game.boss!.HealthComponent!;

    /// <summary>The hero's lowest health since <see cref="WatchHero"/>.</summary>
    public float HeroLow { get; private set; } = float.MaxValue;

    public static JoinHeroStage Level(int level, Action? before = null) => new(level, null, before);

    /// <summary>A board of the test's own as level 1: rows of cells joined by "_" ("@3" the start with 3, "wall", "hide").</summary>
    public static JoinHeroStage Board(int bossHP, params string[] rows) => new(1, Row(bossHP, rows), null);

    public static DB_MapJoinHero_Model Row(int bossHP, params string[] rows)
    {
        var cells = new Dictionary<int, List<NodeHero_Model>>();
        for (var y = 0; y < rows.Length; y++)
        {
            var list = new List<NodeHero_Model>();
            foreach (var piece in rows[y].Split('_'))
            {
                list.Add(piece switch
                {
                    "wall" => new NodeHero_Model { nodeJoinHeroType = NodeJoinHeroType.wall },
                    "hide" => new NodeHero_Model { nodeJoinHeroType = NodeJoinHeroType.hide },
                    _ when piece.StartsWith('@') => new NodeHero_Model { nodeJoinHeroType = NodeJoinHeroType.main, number = int.Parse(piece[1..], System.Globalization.CultureInfo.InvariantCulture) },
                    _ => new NodeHero_Model { number = int.Parse(piece, System.Globalization.CultureInfo.InvariantCulture) },
                });
            }
            cells[y] = list;
        }
        return new DB_MapJoinHero_Model(0, cells) { bossHP = bossHP };
    }

    public NodeJoinHero Cell(int x, int y) => Game.gameGrid!.At(x, y)!;

    /// <summary>Starts keeping the hero's lowest health.</summary>
    public void WatchHero()
    {
        HeroLow = Hero.CurrentHealth;
        Server.Get<OnHealthChanged>().AddListener(onHealth);
    }

    public void Down(int x, int y) => Pointer(Driver.Input.Queue.PointerDown, x, y);

    public void Move(int x, int y) => Pointer(Driver.Input.Queue.PointerMove, x, y);

    public void Up(int x, int y) => Pointer(Driver.Input.Queue.PointerUp, x, y);

    private void Pointer(Action<int, System.Numerics.Vector2> action, int x, int y)
    {
        action(0, Driver.ScreenPointOf(JoinHeroPlaythrough.CellPath(x, y)));
        Driver.Frames(1);
    }

    /// <summary>The chain's cells as coordinates, in drag order.</summary>
    public List<(int X, int Y)> Chain => Game.lstNodeJoinHero.ConvertAll(n => (n.x, n.y));

    public void Dispose()
    {
        Driver.Run.MakeCurrent();
        Server.Get<OnHealthChanged>().RemoveListener(onHealth);
        Driver.Dispose();
    }
}
