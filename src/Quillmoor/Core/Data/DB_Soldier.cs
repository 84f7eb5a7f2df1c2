namespace Quillmoor.Core;

/// <summary>The heroes, keyed by hero id.</summary>
public sealed class DB_Soldier : DB_Sheet
{
    public Dictionary<int, DB_Soldier_Model> soldier = [];

    public int Count => soldier.Count;

    public int GetHeroLength() => soldier.Count;

    public DB_Soldier_Model GetModel(int key) => TableLookup.Get(soldier, key, "Cant Find DB_Soldier");

    public override bool CheckDatabase() => soldier.Count > 0;

    protected override void Clear() => soldier.Clear();

    protected override void ReadRow(SheetRow row)
    {
        var model = new DB_Soldier_Model
        {
            heroID = row.Int(Strs_DB.id),
            typePriceAllHero = row.Int(Strs_DB.typePriceAllHero),
            priceAllHero = row.Int(Strs_DB.priceAllHero),
            maxAtkAllHero = row.Int(Strs_DB.maxAtkAllHero),
            maxAtkXichAllHero = row.Int(Strs_DB.maxAtkXichAllHero),
            maxWatchVideosHero = row.Int(Strs_DB.maxWatchVideosHero),
            heroRewardType = row.Enum<HeroRewardType>(Strs_DB.HeroRewardType),
        };
        TableLookup.AddOnce(soldier, model.heroID, model, row, Strs_DB.id);
    }
}

/// <summary>One hero.</summary>
public sealed class DB_Soldier_Model
{
    public int heroID;
    /// <summary>0 coins, 1 gems, 2 no price shown, 3 rewarded videos.</summary>
    public int typePriceAllHero;
    public int priceAllHero;
    /// <summary>Repeats of the first attack clip before going back to idle.</summary>
    public int maxAtkAllHero;
    /// <summary>Repeats of the second attack clip.</summary>
    public int maxAtkXichAllHero;
    public int maxWatchVideosHero;
    public HeroRewardType heroRewardType;
}
