using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// The FindHome stage: builds one stage row's board on the grid, then turns the player's taps into the
/// hero's walks, merges and fights until the hero beats the boss or is beaten, trapped or stuck. The
/// figures animate themselves; this owns the order of every step from a tap to its result.
/// </summary>
public sealed partial class UIGamePlayFindHome : Component, IUnitDriver, IHitTarget
{
    public const string DecorPath = "Decor/Decor_FindHome0_2";
    public const string EnemiesPath = "UIFindHome/Enemies";
    public const string UnitPath = "UIFindHome/Unit";
    public const string SeparatePath = "UIFindHome/EnemiesSeparate";
    public const string DoublePath = "UIFindHome/UnitDouble";
    public const string HitPath = "UIGamePlay/EffHit";
    public const string ExplosionPath = "UIGamePlay/Eff_Explosion_Bomb";

    public const int SeparateCode = 1000;
    public const int DoubleCode = 1001;
    public const int StoneCode = 2000;
    public const int AngryBossCode = 3000;

    public int maxUnit;
    public HeroTower? heroTower;
    public Template? boss_B;
    public ShowUIWinLose? showUIWinLose;
    public CameraAspectRatio? cameraAspectRatio;
    public Template? stoneTemplate;
    public Template? angryBossTemplate;
    public Template?[] statueTemplates = new Template?[2];
    public Transform? pointDecor;
    public GridMap? gridMap;
    public Transform? tutPos;
    public TutFindHome? tutFindHome;
    public SceneObject? btnSkip;

    public int[] arrayHpEnemies = new int[28];
    public StageFindHome? stageFindHome;
    public readonly List<EnemyFindHome> listEnemyFindHome = [];
    public EnemyFindHome? bossTemp;
    public EnemyFindHome? currentEnemy;
    public bool isClick;
    public Transform transHero = null!;
    public float distance = 0.9f;
    public int hpHero;
    public int hpEnemies;
    public bool isTut;
    public EnemyFindHome? enemy30;
    public readonly SceneObject?[] posTutorial = new SceneObject?[2];

    protected override void OnCreate() => transHero = heroTower!.Transform;

    protected override void OnEnable() => Gestures.TouchStart += On_TouchStart;

    protected override void OnDisable() => Gestures.TouchStart -= On_TouchStart;

    protected override void OnStart()
    {
        var p = transHero.Position;
        transHero.Position = new Vector3(p.X, p.Y, p.Y);
        BuildBoard();
        heroTower!.SetTargetAll();
        var decor = Assets.Template(DecorPath);
        if (decor is not null && pointDecor is not null)
        {
            var made = SceneObject.Instantiate(decor, pointDecor).Transform;
            made.LocalPosition = Vector3.Zero;
            made.LocalScale = Vector3.One;
        }
        Game.Common.Server.Get<OnShowMissionDescription>().Dispatch(MissionDesType.FindHome, Data.stage + 1);
        tutFindHome?.HideHand();
    }

    protected override void OnUpdate()
    {
        if (!isClick) ScanReach();
    }

    /// <summary>The stage row of the current stage: its number within the FindHome stages picks the row.</summary>
    public static StageFindHome CurrentRow() =>
        DataController.Instance.GetStageFindHomeByID(Tables.LevelMap.GetModel(Data.stage).level_of_type);

    /// <summary>A row's 28 cells in cell order.</summary>
    public static int[] Cells(StageFindHome row) =>
    [
        row.hpEnemies1, row.hpEnemies2, row.hpEnemies3, row.hpEnemies4, row.hpEnemies5, row.hpEnemies6, row.hpEnemies7,
        row.hpEnemies8, row.hpEnemies9, row.hpEnemies10, row.hpEnemies11, row.hpEnemies12, row.hpEnemies13, row.hpEnemies14,
        row.hpEnemies15, row.hpEnemies16, row.hpEnemies17, row.hpEnemies18, row.hpEnemies19, row.hpEnemies20, row.hpEnemies21,
        row.hpEnemies22, row.hpEnemies23, row.hpEnemies24, row.hpEnemies25, row.hpEnemies26, row.hpEnemies27, row.hpEnemies28,
    ];

    /// <summary>Depth follows height after every move, so a lower piece draws in front.</summary>
    private void DepthStep()
    {
        var p = transHero.Position;
        transHero.Position = new Vector3(p.X, p.Y, p.Y);
    }
}
