namespace Quillmoor.Core;

/// <summary>
/// Short reads of the connector's tables. A table whose asset is missing reads as an empty one, so its lookups
/// fall back (and log) instead of failing; the missing asset itself was logged when it was loaded.
/// </summary>
public static class Tables
{
    public static DB_LevelMap LevelMap => DataConnector.Instance.DB_LevelMap ?? new DB_LevelMap();
    public static DB_Soldier Soldier => DataConnector.Instance.DB_Soldier ?? new DB_Soldier();
    public static DB_Pet Pet => DataConnector.Instance.DB_Pet ?? new DB_Pet();
    public static DB_Decor Decor => DataConnector.Instance.DB_Decor ?? new DB_Decor();
    public static DB_Achievement Achievement => DataConnector.Instance.DB_Achievement ?? new DB_Achievement();
    public static DB_Quest Quest => DataConnector.Instance.DB_Quest ?? new DB_Quest();
    public static DB_Config Config => DataConnector.Instance.DB_Config ?? new DB_Config();
    public static DB_MapFindHome MapFindHome => DataConnector.Instance.DB_MapFindHome ?? new DB_MapFindHome();
    public static DB_MapRescue MapRescue => DataConnector.Instance.DB_MapRescue ?? new DB_MapRescue();
    public static DB_MapTower MapTower => DataConnector.Instance.DB_MapTower ?? new DB_MapTower();
    public static DB_MapTrapBoss MapTrapBoss => DataConnector.Instance.DB_MapTrapBoss ?? new DB_MapTrapBoss();
    public static DB_MapJoinHero MapJoinHero => DataConnector.Instance.DB_MapJoinHero ?? new DB_MapJoinHero();
    public static DB_MapDragRope MapDragRope => DataConnector.Instance.DB_MapDragRope ?? new DB_MapDragRope();
}
