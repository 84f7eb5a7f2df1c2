using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// The FindHome stage: builds one stage row's board on the grid, then turns the player's taps into the
/// hero's walks, merges and fights until the hero beats the boss or is beaten, trapped or stuck. The
/// figures animate themselves; this owns the order of every step from a tap to its result.
/// </summary>
public sealed partial class UIGamePlayFindHome : BoardStage<EnemyFindHome>
{
    public const string DecorPath = "Decor/Decor_FindHome0_2";
    public const string EnemiesPath = "UIFindHome/Enemies";
    public const string UnitPath = "UIFindHome/Unit";
    public const string SeparatePath = "UIFindHome/EnemiesSeparate";
    public const string DoublePath = "UIFindHome/UnitDouble";
    public const int AngryBossCode = 3000;

    public int maxUnit;
    public Template? boss_B;
    public Template? stoneTemplate;
    public Template? angryBossTemplate;
    public Template?[] statueTemplates = new Template?[2];
    public Transform? tutPos;
    public TutFindHome? tutFindHome;
    public SceneObject? btnSkip;

    public int[] arrayHpEnemies = new int[28];
    public StageFindHome? stageFindHome;
    public EnemyFindHome? bossTemp;
    public bool isTut;
    public EnemyFindHome? enemy30;
    public readonly SceneObject?[] posTutorial = new SceneObject?[2];

    protected override EnemyFindHome? StageBoss => bossTemp;

    protected override void TargetHero(HeroTower hero) => hero.uiGamePlayFindHome = this;

    protected override void OnStart()
    {
        var p = transHero.Position;
        transHero.Position = new Vector3(p.X, p.Y, p.Y);
        BuildBoard();
        heroTower!.SetTargetAll();
        PlaceDecor(DecorPath);
        Game.Common.Server.Get<OnShowMissionDescription>().Dispatch(MissionDesType.FindHome, Data.stage + 1);
        tutFindHome?.HideHand();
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
}
