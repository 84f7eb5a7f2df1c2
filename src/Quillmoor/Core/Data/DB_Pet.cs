using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>The pets, keyed by pet id.</summary>
public sealed class DB_Pet : DB_Sheet
{
    public Dictionary<int, DB_Pet_Model> pets = [];

    public int Count => pets.Count;

    public DB_Pet_Model GetModel(int key) => TableLookup.Get(pets, key, "Cant Find DB_Pet");

    public override bool CheckDatabase() => pets.Count > 0;

    protected override void Clear() => pets.Clear();

    protected override void ReadRow(SheetRow row)
    {
        var id = row.Int(Strs_DB.id);
        var model = new DB_Pet_Model
        {
            petName = row.Text(Strs_DB.name),
            content = row.Text(Strs_DB.content),
            rewardState = row.Enum<RewardState>(Strs_DB.rewardState),
            rewardInfos = row.Rewards(Strs_DB.reward),
        };
        TableLookup.AddOnce(pets, id, model, row, Strs_DB.id);
    }
}

/// <summary>One pet: its description term, its starting state and its price.</summary>
public sealed class DB_Pet_Model
{
    public string petName = "";
    public string content = "";
    /// <summary>The state a new player's record of this pet starts in.</summary>
    public RewardState rewardState;
    public List<RewardInfo> rewardInfos = [];

    /// <summary>The price; an empty list logs and gives one coin.</summary>
    public RewardInfo GetReward()
    {
        if (rewardInfos is { Count: > 0 }) return rewardInfos[0];
        Log.Error("Can not find Reward Info");
        return new RewardInfo(CurrencyType.Coin, 1);
    }

    public void SetReward(List<RewardInfo> rewards) => rewardInfos = rewards;
}
