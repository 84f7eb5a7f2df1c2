using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// The TrapBoss stage: the shared board play on a board of 7 rows of 5, with a boss that stands in the scene
/// and the sensei, whose fight first runs the timing mini-game. It picks one of two backdrops and one of
/// eleven decors, and has no tutorial of its own.
/// </summary>
public sealed partial class UIGamePlayTrapBoss : BoardStage<EnemyTrapBoss>
{
    public const int Cells = 35;
    public const int Columns = 5;
    public const float Reach = 1.8f;

    public const string EnemiesPath = "UITrapBoss/Enemies";
    public const string UnitPath = "UITrapBoss/Unit";
    public const string SeparatePath = "UITrapBoss/EnemiesSeparate";
    public const string DoublePath = "UITrapBoss/UnitDouble";
    public const string DecorPath = "Decor/Decor_TrapBoss";
    public const string DecorOtherPath = "Decor/Decor_TrapBoss0_2";

    /// <summary>How many decors each board size chooses from; boards of five rows or more take the first five.</summary>
    public const int DecorsPerSize = 5;
    public const int FullBoardRows = 5;

    public int posTrap;
    public int hpTrap;
    public int countLine;
    public int maxUnit = 3;
    public int[] arrayHpEnemies = new int[Cells];
    public bool isTrap;
    public Transform? pointFlyEnd;
    public EnemyTrapBoss? boss;
    public EnemyTrapBoss? sensei;
    public Template? coinFly;
    public Template? stoneTrap;
    public SceneObject? trap;
    public SceneObject? uiAttackSensei;
    public SpriteRenderer? spriteBg;
    public Sprite?[] spriteAllBg = new Sprite?[2];
    public ChestRewardSensei? chestRewardSensei;
    public StageTrapBoss? stageTrapBoss;
    public int count;
    public int max = 100;
    public readonly int[] coinGood = [2, 3, 4, 5];
    public int countGood;

    /// <summary>The decor that set-up chose, for the looks of the stage (null before set-up).</summary>
    public string? decorShown;

    protected override EnemyTrapBoss? StageBoss => boss;

    protected override float ReachRadius => Reach;

    protected override Vector3 ExplosionAt => Transform.Position;

    protected override void TargetHero(HeroTower hero) => hero.uiGamePlayTrapBoss = this;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Nothing is scanned until the board stands.
        isClick = true;
    }

    protected override void OnStart()
    {
        SetUp();
        isClick = false;
        heroTower!.SetTargetAll();
        ChooseLooks();
        Game.Common.Server.Get<OnShowMissionDescription>().Dispatch(MissionDesType.TrapBoss, Data.stage + 1);
    }

    /// <summary>The stage row of the current stage: its number within the TrapBoss stages picks the row.</summary>
    public static StageTrapBoss CurrentRow() =>
        DataController.Instance.GetStageTrapBossByID(Tables.LevelMap.GetModel(Data.stage).level_of_type);

    /// <summary>A row's 35 cells in cell order.</summary>
    public static int[] CellsOf(StageTrapBoss row) =>
    [
        row.hpEnemies1, row.hpEnemies2, row.hpEnemies3, row.hpEnemies4, row.hpEnemies5, row.hpEnemies6, row.hpEnemies7,
        row.hpEnemies8, row.hpEnemies9, row.hpEnemies10, row.hpEnemies11, row.hpEnemies12, row.hpEnemies13, row.hpEnemies14,
        row.hpEnemies15, row.hpEnemies16, row.hpEnemies17, row.hpEnemies18, row.hpEnemies19, row.hpEnemies20, row.hpEnemies21,
        row.hpEnemies22, row.hpEnemies23, row.hpEnemies24, row.hpEnemies25, row.hpEnemies26, row.hpEnemies27, row.hpEnemies28,
        row.hpEnemies29, row.hpEnemies30, row.hpEnemies31, row.hpEnemies32, row.hpEnemies33, row.hpEnemies34, row.hpEnemies35,
    ];

    /// <summary>Reads the row and places the hero, the boss, the sensei's trap and every cell's piece.</summary>
    private void SetUp()
    {
        listEnemyFindHome.Clear();
        stageTrapBoss = CurrentRow();
        var row = stageTrapBoss;
        var grid = gridMap!;
        heroTower!.SetInfo(row.hpPlayer);
        boss?.SetInfo(row.hpBoss, this);
        transHero.Position = At(grid.GetNodeMap(row.posPlayer));
        var bossNode = grid.GetNodeMap(row.posBoss);
        if (boss is not null)
        {
            boss.Transform.Position = At(bossNode);
            boss.nodeMap = bossNode;
        }
        CellsOf(row).CopyTo(arrayHpEnemies, 0);
        posTrap = row.posTrap;
        hpTrap = row.hpTrap;
        sensei?.SetInfo(hpTrap, this);
        var trapNode = grid.GetNodeMap(posTrap);
        if (trap is not null) trap.Transform.Position = At(trapNode);
        if (sensei is not null) sensei.nodeMap = trapNode;
        if (boss is not null) listEnemyFindHome.Add(boss);
        if (sensei is not null) listEnemyFindHome.Add(sensei);

        for (var i = 0; i < grid.Count; i++)
            Place(i < arrayHpEnemies.Length ? arrayHpEnemies[i] : 0, grid.GetNodeMap(i));
        countLine = CountLines(arrayHpEnemies);
    }

    private void Place(int v, NodeMap node)
    {
        switch (v)
        {
            case 0:
                break;
            case < 0:
                PlaceUnit(EnemiesPath, v, node);
                break;
            case SeparateCode:
                PlaceUnit(SeparatePath, v, node);
                break;
            case DoubleCode:
                PlaceUnit(DoublePath, v, node);
                break;
            case StoneCode:
                if (stoneTrap is not null) SceneObject.Instantiate(stoneTrap, At(node));
                break;
            default:
                PlaceUnit(UnitPath + AllyKind(maxUnit), v, node);
                break;
        }
    }

    /// <summary>The rows of five cells that hold at least one piece.</summary>
    public static int CountLines(IReadOnlyList<int> cells)
    {
        var lines = 0;
        for (var start = 0; start < cells.Count; start += Columns)
        {
            for (var i = start; i < start + Columns && i < cells.Count; i++)
            {
                if (cells[i] == 0) continue;
                lines++;
                break;
            }
        }
        return lines;
    }

    /// <summary>
    /// One of two backdrops; the second always takes the same decor, the first one of five by how full the
    /// board is: full boards the first five, sparse ones the other five.
    /// </summary>
    private void ChooseLooks()
    {
        var r = Rng.Range(0, 2);
        if (spriteBg is not null && r < spriteAllBg.Length) spriteBg.Sprite = spriteAllBg[r];
        decorShown = r == 1
            ? DecorOtherPath
            : DecorPath + (countLine >= FullBoardRows ? Rng.Range(0, DecorsPerSize) : Rng.Range(DecorsPerSize, 2 * DecorsPerSize));
        PlaceDecor(decorShown);
    }

    /// <summary>Depth follows height: the hero's z takes its y.</summary>
    public void MoveZ() => DepthStep();
}
