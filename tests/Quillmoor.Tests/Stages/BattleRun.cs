/*
 * Sets up battles without real art: the constructor starts a core run, puts in a hero table,
 * registers the templates and then puts one tiny JSON figure under each rig path. Tests create
 * units through Hero, Unit or Bare and move time on with Frames or Seconds. Stage is a separate
 * recorder for the calls a figure makes to its surroundings; this class creates it but attaches it
 * to nothing, so a test must hand it over.
 */
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Stages;
using Quillmoor.Tests.Core;
using Quillmoor.Tests.Engine;

namespace Quillmoor.Tests.Stages;

/// <summary>
/// A headless run with the battle templates, a short figure in place of every rig (each clip half a second,
/// one "attack" event in each attack clip) and a hero table whose rows say how many swings each hero makes.
/// </summary>
internal sealed class BattleRun : IDisposable
{
    /// <summary>
    /// Must be kept equal to the durations written in FigureJson by hand; nothing ties the two
    /// together.
    /// </summary>
    public const float ClipSeconds = 0.5f;

    private BattleRun(int idHero, int maxAtk, int maxAtkXich)
    {
        Core = CoreRun.Start();
        var soldiers = new DB_Soldier();
        // These ids match the SkeletonHero paths registered below. A test with another hero id
        // needs both a row here and a path there.
        foreach (var id in (int[])[0, 2, 7])
            soldiers.soldier[id] = new DB_Soldier_Model { heroID = id, maxAtkAllHero = maxAtk, maxAtkXichAllHero = maxAtkXich };
        Core.With("DB_Soldier", soldiers);
        CoreCatalog.Register(Run);
        StagesCatalog.Register(Run);
        // The callback answers null to every request, which suits a figure with no slots and empty
        // skins.
        var figure = SkeletonReader.Read("fixture", FigureJson, (_, _) => null);
        foreach (var path in (string[])["figures/humanoid", "SkeletonHero/0", "SkeletonHero/2", "SkeletonHero/7", EnemyRescue.AllyFigure, EnemyRescue.EnemyFigure, PetLayout.FigurePath])
            Assets.Registry.Register(path, figure);
        GameManager.Instance.idHero = idHero;
    }

    public CoreRun Core { get; }
    public GameRun Run => Core.Run;
    public Stage Stage { get; } = new();

    public static BattleRun Start(int idHero = 2, int maxAtk = 2, int maxAtkXich = 1) => new(idHero, maxAtk, maxAtkXich);

    /// <summary>The hero with its number, once its arrival effect has shown it.</summary>
    public HeroTower Hero(int hp = 5, float x = 0, float y = 0)
    {
        var hero = Make(HeroTowerLayout.Path, x, y).GetComponent<HeroTower>()!;
        hero.SetInfo(hp);
        hero.SetTargetAll();
        // Visibility is tested before each step, so a hero already shown costs no frames. One that
        // stays hidden is given 301 frames before the exception, which keeps a broken arrival from
        // hanging the test run.
        for (var frames = 0; !hero.skeletonHero!.Visible; frames++)
        {
            if (frames > 300) throw new InvalidOperationException("The hero's arrival effect never showed it.");
            Frames(1);
        }
        return hero;
    }

    /// <summary>
    /// Returns at once without running a frame, unlike Hero, so the unit has had no time to play
    /// anything.
    /// </summary>
    public T Unit<T>(string path, float x = 0, float y = 0) where T : Component =>
        Make(path, x, y).GetComponent<T>()!;

    /// <summary>A unit of any kind on its own object, with a figure and a label but no template.</summary>
    public T Bare<T>(Action<T>? setup = null) where T : EnemyUnit, new()
    {
        // The figure and label are assigned first, then setup runs, and only then is the object
        // attached to the scene. Setup can therefore change the unit's fields before it goes live,
        // but replacing the figure or label there leaves the ones made here as the children.
        var unit = new T();
        var figure = new Skeleton { DataPath = "figures/humanoid", StartingClip = AnimKeys.idle };
        var label = new Label();
        unit.skeletonEnemies = figure;
        unit.textHealth = label;
        setup?.Invoke(unit);
        SceneObject.Attach(new SceneObject(typeof(T).Name) { unit, new SceneObject("Figure") { figure }, new SceneObject("Label") { label } });
        return unit;
    }

    public SceneObject Make(string path, float x, float y) =>
        SceneObject.Instantiate(Assets.Template(path)!, new Vector3(x, y, 0));

    public void Frames(int count) => Run.Frames(count);

    public void Seconds(float seconds) => Run.Seconds(seconds);

    public void Dispose() => Core.Dispose();

    /// <summary>
    /// Each attack clip raises "attack" at 0.25, halfway through, so a hit can be told apart from
    /// the clip's end. The atk2 clip adds a "spark" at 0.3, an event with another name that follows
    /// the hit.
    /// </summary>
    private const string FigureJson = """
        {
          "startClip": "idle",
          "bones": [{ "name": "root" }],
          "slots": [],
          "skins": { "Set_0": {}, "Set_1": {}, "Set_2": {}, "Set_3": {}, "ally": {}, "enemy": {}, "boss": {}, "mage": {} },
          "clips": {
            "idle": { "duration": 0.5 }, "run": { "duration": 0.5 }, "call": { "duration": 0.5 },
            "upgrade": { "duration": 0.5 }, "victory": { "duration": 0.5 }, "lose": { "duration": 0.5 },
            "die_A": { "duration": 0.5 }, "die_B": { "duration": 0.5 },
            "atk1": { "duration": 0.5, "events": [{ "name": "attack", "time": 0.25 }] },
            "atk1_A": { "duration": 0.5, "events": [{ "name": "attack", "time": 0.25 }] },
            "atk1_B": { "duration": 0.5, "events": [{ "name": "attack", "time": 0.25 }] },
            "atk2": { "duration": 0.5, "events": [{ "name": "attack", "time": 0.25 }, { "name": "spark", "time": 0.3 }] }
          }
        }
        """;
}

/// <summary>Every stage piece a figure calls, in one, writing down each call.</summary>
internal sealed class Stage : IFloorDriver, IRescueTeam, ICageBreaker, IAngryBoss
{
    public List<string> Calls { get; } = [];

    /// <summary>
    /// Matches the whole text: "result" does not count "result boss", and a double attack is found
    /// only with its number, as in "double 5".
    /// </summary>
    public int Count(string call) => Calls.Count(c => c == call);

    public void ShowHitEnemies() => Calls.Add("hit enemy");

    public void ShowResult(bool isBoss) => Calls.Add(isBoss ? "result boss" : "result");

    public void ShowHitPlayer() => Calls.Add("hit hero");

    public void AttackDouble(int hp) => Calls.Add($"double {hp}");

    public void AfterMerge() => Calls.Add("after merge");

    public void ShowHitBreak() => Calls.Add("break");

    public void Attack() => Calls.Add("angry boss");
}
