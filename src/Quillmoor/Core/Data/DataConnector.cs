using Game.Common;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// Holds the read-only data tables for the run. Creating it loads every table that a scene has not already
/// set; the remote configuration may switch the stage order once.
/// </summary>
public sealed class DataConnector : SingletonDontDestroy<DataConnector>
{
    public DB_Decor? DB_Decor;
    private volatile DB_LevelMap? levelMap;
    public DB_LevelMap? DB_LevelMap_1;
    public DB_LevelMap? DB_LevelMap_2;
    public DB_Soldier? DB_Soldier;
    public DB_Achievement? DB_Achievement;
    public DB_Config? DB_Config;
    public DB_Quest? DB_Quest;
    public DB_MapFindHome? DB_MapFindHome;
    public DB_MapRescue? DB_MapRescue;
    public DB_MapTower? DB_MapTower;
    public DB_MapTrapBoss? DB_MapTrapBoss;
    public DB_MapJoinHero? DB_MapJoinHero;
    public DB_MapDragRope? DB_MapDragRope;
    public DB_Pet? DB_Pet;

    /// <summary>The active stage order. Replaced as one reference, so another thread sees one order or the other.</summary>
    public DB_LevelMap? DB_LevelMap
    {
        get => levelMap;
        set => levelMap = value;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        LoadTables();
    }

    /// <summary>Loads every table reference that is still empty, in a fixed order.</summary>
    public void LoadTables()
    {
        TableAssets.AddLoaders(Assets.Registry);
        DB_Decor ??= Load<DB_Decor>(nameof(DB_Decor));
        DB_LevelMap ??= Load<DB_LevelMap>(nameof(DB_LevelMap));
        DB_Soldier ??= Load<DB_Soldier>(nameof(DB_Soldier));
        DB_Achievement ??= Load<DB_Achievement>(nameof(DB_Achievement));
        DB_Config ??= Load<DB_Config>(nameof(DB_Config));
        DB_Quest ??= Load<DB_Quest>(nameof(DB_Quest));
        DB_MapFindHome ??= Load<DB_MapFindHome>(nameof(DB_MapFindHome));
        DB_MapRescue ??= Load<DB_MapRescue>(nameof(DB_MapRescue));
        DB_MapTower ??= Load<DB_MapTower>(nameof(DB_MapTower));
        DB_MapTrapBoss ??= Load<DB_MapTrapBoss>(nameof(DB_MapTrapBoss));
        DB_MapJoinHero ??= Load<DB_MapJoinHero>(nameof(DB_MapJoinHero));
        DB_MapDragRope ??= Load<DB_MapDragRope>(nameof(DB_MapDragRope));
        DB_Pet ??= Load<DB_Pet>(nameof(DB_Pet));
        DB_LevelMap_1 ??= Load<DB_LevelMap>(nameof(DB_LevelMap_1));
        DB_LevelMap_2 ??= Load<DB_LevelMap>(nameof(DB_LevelMap_2));
    }

    /// <summary>With 1, and the alternative order loaded, the stages follow it for the rest of the run.</summary>
    public void LoadLevel_1(int levelAB)
    {
        if (levelAB == 1 && DB_LevelMap_1 is not null) DB_LevelMap = DB_LevelMap_1;
    }

    private static T? Load<T>(string name) where T : DB_Base => Assets.Load<T>(TableAssets.ResourcePath(name));
}
