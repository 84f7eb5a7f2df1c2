using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// The Tower stage: builds the enemy tower's floors from the stage row, lets the hero be dragged from floor to
/// floor, stacks every cleared floor onto the hero's own tower, and ends the stage when every floor has been
/// visited (a win) or a fight is lost. The floors play out what happens on them; this owns the towers.
/// </summary>
public sealed partial class UIGamePlayTower : Component
{
    public const int Floors = 9;
    public const int SeparateCode = 1000;
    public const int DoubleCode = 1001;

    /// <summary>From this stage of the Tower stages on, one even enemy floor may double.</summary>
    public const int DoubleFrom = 5;

    public const float JoinSeconds = 0.5f;
    public const float SmokeDrop = 0.7f;
    public const float SmokeLife = 0.9f;
    public const float StartSize = 3.4f;

    public int countDrag;
    private int countEnemies;
    private readonly int[] arrayHpEnemies = new int[Floors];
    private readonly float[] distanceTower = [3.4f, 4.5f, 5.6f, 6.8f, 8.0f, 9.2f, 10.4f, 11.6f, 12.8f];
    private readonly float[] tallTower = [0.6f, 1.8f, 3.0f, 4.2f, 5.4f, 6.6f, 7.8f, 9.0f, 10.2f];
    public FloorsTower? floorTowerOld;
    private bool isWinLose;

    public Transform? verticalMyTower;
    public SpriteRenderer? spriteMyTower;
    public SpriteRenderer? spriteEnemiesTower;
    public HeroTower? heroTower;
    public FloorsTower?[] allFloorsTower = new FloorsTower?[Floors];
    public SceneObject? btnReplayWin;
    public Template? smock;
    public ShowUIWinLose? showUIWinLose;
    public CameraAspectRatio? cameraAspectRatio;

    public StageTower? stageTower;
    public readonly List<FloorsTower> listTransform = [];
    public readonly List<FloorsTower> listTam = [];
    private float _size = StartSize;
    private float _size2;

    /// <summary>The hero's tower height; writing it redraws the tower.</summary>
    public float Size
    {
        get => _size;
        set
        {
            _size = value;
            if (spriteMyTower is not null) spriteMyTower.Size = new Vector2(WidthOf(spriteMyTower), value);
        }
    }

    /// <summary>The enemy tower height; writing it redraws the tower.</summary>
    public float Size2
    {
        get => _size2;
        set
        {
            _size2 = value;
            if (spriteEnemiesTower is not null) spriteEnemiesTower.Size = new Vector2(WidthOf(spriteEnemiesTower), value);
        }
    }

    /// <summary>The number of floors the stage row fills.</summary>
    public int CountEnemies => countEnemies;

    /// <summary>The floor values as read, floor 0 at the bottom.</summary>
    public IReadOnlyList<int> FloorValues => arrayHpEnemies;

    /// <summary>Whether the stage has been won or lost.</summary>
    public bool Ended => isWinLose;

    /// <summary>The tower height, in sprite units, for a number of storeys (1 to 9).</summary>
    public float HeightOf(int storeys) => distanceTower[Math.Clamp(storeys, 1, Floors) - 1];

    /// <summary>The local height of storey <paramref name="index"/> (0 at the bottom).</summary>
    public float StoreyY(int index) => tallTower[Math.Clamp(index, 0, Floors - 1)];

    private static float WidthOf(SpriteRenderer sprite) => (sprite.Size ?? sprite.NaturalSize).X;

    protected override void OnStart()
    {
        SetUp();
        heroTower?.SetTargetAll();
        Game.Common.Server.Get<OnShowMissionDescription>().Dispatch(MissionDesType.Tower, Data.stage + 1);
    }

    /// <summary>The stage row of the current stage: its number within the Tower stages picks the row.</summary>
    public static StageTower CurrentRow() =>
        DataController.Instance.GetStageTowerByID(Tables.LevelMap.GetModel(Data.stage).level_of_type);

    /// <summary>A row's nine floor values, floor 0 first.</summary>
    public static int[] Values(StageTower row) =>
    [
        row.hpEnemies1, row.hpEnemies2, row.hpEnemies3, row.hpEnemies4, row.hpEnemies5,
        row.hpEnemies6, row.hpEnemies7, row.hpEnemies8, row.hpEnemies9,
    ];

    private void SetUp()
    {
        stageTower = CurrentRow();
        heroTower?.SetInfo(stageTower.hpPlayer);
        Values(stageTower).CopyTo(arrayHpEnemies, 0);
        var doubled = PickDoubled(Tables.LevelMap.GetModel(Data.stage).level_of_type);
        listTransform.Clear();
        for (var i = 0; i < Floors; i++)
        {
            var floor = allFloorsTower[i];
            if (floor is null) continue;
            var v = arrayHpEnemies[i];
            if (v == 0)
            {
                floor.SceneObject.SetActive(false);
                continue;
            }
            floor.SceneObject.SetActive(true);
            listTransform.Add(floor);
            switch (v)
            {
                case SeparateCode:
                    floor.SetUnit(false, false, true, false, v);
                    break;
                case DoubleCode:
                    floor.SetUnit(true, false, false, true, v);
                    break;
                case > 0:
                    floor.SetUnit(true, false, false, false, v);
                    break;
                default:
                    if (i == doubled) floor.SetUnit(false, true, false, false, v / 2);
                    else floor.SetUnit(false, false, false, false, v);
                    break;
            }
        }
        countEnemies = listTransform.Count;
        if (countEnemies > 0) Size2 = HeightOf(countEnemies);
    }

    /// <summary>
    /// The floor whose enemy doubles when the hero arrives: one of the even enemy floors of -2 or less, picked at
    /// random, from the fifth Tower stage on; -1 for none. The first time ever, the doubling tip explains it.
    /// </summary>
    private int PickDoubled(int levelOfType)
    {
        listTam.Clear();
        if (levelOfType < DoubleFrom) return -1;
        var candidates = new List<int>();
        for (var i = 0; i < Floors; i++)
        {
            var v = arrayHpEnemies[i];
            if (v > -2 || v % 2 != 0) continue;
            candidates.Add(i);
            if (allFloorsTower[i] is { } floor) listTam.Add(floor);
        }
        if (candidates.Count == 0) return -1;
        var picked = candidates[Rng.Range(0, candidates.Count)];
        var tips = GameManager.Instance.TutorialPrefs;
        if (!tips.tutX2TowerComplete)
        {
            PopupTip.Show(TipType.X2Tower);
            tips.SetTutX2Tower();
        }
        return picked;
    }

    /// <summary>Marks the floors the hero may land on: any at first, then those next to its floor.</summary>
    public void CheckShowCanDrag()
    {
        var standing = heroTower?.idFloor ?? -1;
        foreach (var floor in listTransform)
        {
            if (countDrag <= 0 || Math.Abs(floor.id - standing) == 1) floor.ShowDrag();
        }
    }

    public void CheckHideCanDrag()
    {
        foreach (var floor in listTransform) floor.HideDrag();
    }
}
