/*
 * Holds the titles by which the tables ask SheetRow for a cell. The lookup in the sheet's column
 * dictionary is exact, case included, so a title changed here must change in the worksheet's
 * header too, or reading it fails with "the column is missing".
 */
namespace Quillmoor.Core;

/// <summary>The worksheets' column titles, and the two item words of the merge boards; each is its own name.</summary>
public static class Strs_DB
{
    /// <summary>
    /// Sheet.RowCount is this column's length, so it sets how many rows a sheet has. Import
    /// failures that concern a whole sheet, such as a missing CSV file, are also reported under it.
    /// </summary>
    public const string id = "id";
    public const string level_of_type = "level_of_type";
    public const string name = "name";
    public const string des = "des";
    public const string count_ui = "count_ui";
    public const string count = "count";
    /// <summary>
    /// The cell holds a list: "[Coin,100;Gem,5]" splits at ";" and then "," into two rewards.
    /// </summary>
    public const string reward = "reward";
    public const string type = "type";
    public const string content = "content";
    public const string currency = "currency";
    public const string typePriceAllHero = "typePriceAllHero";
    public const string priceAllHero = "priceAllHero";
    public const string maxAtkAllHero = "maxAtkAllHero";
    public const string maxAtkXichAllHero = "maxAtkXichAllHero";
    public const string maxWatchVideosHero = "maxWatchVideosHero";
    public const string HeroRewardType = "HeroRewardType";
    public const string hpPlayer = "hpPlayer";
    public const string posPlayer = "posPlayer";
    public const string hpBoss = "hpBoss";
    public const string posBoss = "posBoss";
    public const string hpTrap = "hpTrap";
    public const string posTrap = "posTrap";
    /// <summary>
    /// One cell of 35 integers joined by "_", unlike the numbered titles below, which hold one
    /// integer each.
    /// </summary>
    public const string hpEnemies = "hpEnemies";
    /// <summary>
    /// The nine numbered titles are a tower's floors in order; 0 hides a floor.
    /// </summary>
    public const string hpEnemies1 = "hpEnemies1";
    public const string hpEnemies2 = "hpEnemies2";
    public const string hpEnemies3 = "hpEnemies3";
    public const string hpEnemies4 = "hpEnemies4";
    public const string hpEnemies5 = "hpEnemies5";
    public const string hpEnemies6 = "hpEnemies6";
    public const string hpEnemies7 = "hpEnemies7";
    public const string hpEnemies8 = "hpEnemies8";
    public const string hpEnemies9 = "hpEnemies9";
    public const string rescueTeam1 = "rescueTeam1";
    public const string rescueTeam2 = "rescueTeam2";
    public const string rescueTeam3 = "rescueTeam3";
    public const string rescueTeam4 = "rescueTeam4";
    public const string rescueTeam5 = "rescueTeam5";
    public const string row_1 = "row_1";
    public const string row_2 = "row_2";
    public const string row_3 = "row_3";
    public const string row_4 = "row_4";
    public const string row_5 = "row_5";
    public const string hide = "hide";
    public const string wall = "wall";
    public const string pos_current_hero = "pos_current_hero";
    public const string bossHP = "bossHP";
    public const string rewardState = "rewardState";
    public const string level = "level";
    public const string mapID = "mapID";
}
