using Game.Common;

namespace Quillmoor.Core;

/// <summary>The decor groups of the three rooms; each room is keyed from 0.</summary>
public sealed class DB_Decor : DB_Sheet
{
    public Dictionary<int, DB_Decor_Model> room_1 = [];
    public Dictionary<int, DB_Decor_Model> room_2 = [];
    public Dictionary<int, DB_Decor_Model> room_3 = [];

    public int Count(RoomType room) => Room(room, "Missing Room").Count;

    public DB_Decor_Model GetModel(int key, RoomType room) =>
        TableLookup.Get(Room(room, "Missing Room after getmodel"), key, "Cant Find DB_Decor");

    public override bool CheckDatabase() => room_1.Count > 0;

    private Dictionary<int, DB_Decor_Model> Room(RoomType room, string error)
    {
        switch (room)
        {
            case RoomType.Room_1: return room_1;
            case RoomType.Room_2: return room_2;
            case RoomType.Room_3: return room_3;
            default:
                Deb.LogError(error);
                return room_1;
        }
    }

    protected override void Clear()
    {
        room_1.Clear();
        room_2.Clear();
        room_3.Clear();
    }

    /// <summary>The sheet numbers groups across rooms: from 0 for room 1, from 5 for room 2, from 10 for room 3.</summary>
    protected override void ReadRow(SheetRow row)
    {
        var (map, offset) = row.Int(Strs_DB.type) switch
        {
            0 => (room_1, 0),
            1 => (room_2, 5),
            2 => (room_3, 10),
            _ => (null, 0),
        };
        if (map is null) return;
        var id = row.Int(Strs_DB.id);
        var model = new DB_Decor_Model
        {
            name = row.Text(Strs_DB.name),
            currencyModels = row.Prices(Strs_DB.currency),
        };
        TableLookup.AddOnce(map, id - offset, model, row, Strs_DB.id);
    }
}

/// <summary>One decor group: one price per variant, in buying order.</summary>
public sealed class DB_Decor_Model
{
    public string name = "";
    public List<CurrencyModel> currencyModels = [];

    /// <summary>The price of a variant; an index outside the list logs and gives the first price.</summary>
    public CurrencyModel GetCurrencyModel(int lstID)
    {
        if (lstID >= 0 && lstID < currencyModels.Count) return currencyModels[lstID];
        Deb.LogError("Out of lst");
        return currencyModels.Count > 0 ? currencyModels[0] : default;
    }
}
