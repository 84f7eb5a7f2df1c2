using System.Globalization;

namespace Quillmoor.Core;

/// <summary>One row of a worksheet being imported, with the cell formats; a bad cell fails at its row and column.</summary>
public readonly struct SheetRow(Sheet sheet, int index)
{
    /// <summary>The cell under a title, as text.</summary>
    public string Text(string column)
    {
        if (!sheet.Columns.TryGetValue(column, out var cells)) throw Fail(column, "the column is missing");
        if (index >= cells.Count) throw Fail(column, "the column is shorter than the id column");
        return cells[index];
    }

    /// <summary>A decimal integer with an optional sign and spaces around it.</summary>
    public int Int(string column) => ParseInt(column, Text(column));

    public int ParseInt(string column, string text) =>
        int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign | NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite,
            CultureInfo.InvariantCulture, out var v)
            ? v
            : throw Fail(column, $"'{text}' is not an integer");

    /// <summary>An enumeration member by its exact name, or by its number.</summary>
    public T Enum<T>(string column) where T : struct, Enum => ParseEnum<T>(column, Text(column).Trim());

    private T ParseEnum<T>(string column, string text) where T : struct, Enum
    {
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)) return (T)(object)number;
        foreach (var name in System.Enum.GetNames<T>())
            if (name == text) return System.Enum.Parse<T>(name);
        throw Fail(column, $"'{text}' is not a {typeof(T).Name}");
    }

    /// <summary>The first <paramref name="count"/> integers of a cell joined by "_"; fewer fail, more are ignored.</summary>
    public int[] Pieces(string column, int count)
    {
        var pieces = Text(column).Trim().Split('_');
        if (pieces.Length < count) throw Fail(column, $"{pieces.Length} pieces where {count} are needed");
        var values = new int[count];
        for (var i = 0; i < count; i++) values[i] = ParseInt(column, pieces[i]);
        return values;
    }

    /// <summary>A reward list such as "[Coin,100;Gem,5]"; empty or "null" is no reward.</summary>
    public List<RewardInfo> Rewards(string column)
    {
        var list = new List<RewardInfo>();
        foreach (var (type, amount) in Entries(column)) list.Add(new RewardInfo(type, amount));
        return list;
    }

    /// <summary>A price list, in the reward list's format.</summary>
    public List<CurrencyModel> Prices(string column)
    {
        var list = new List<CurrencyModel>();
        foreach (var (type, amount) in Entries(column)) list.Add(new CurrencyModel(type, amount));
        return list;
    }

    private List<(CurrencyType, int)> Entries(string column)
    {
        var text = Text(column);
        var entries = new List<(CurrencyType, int)>();
        if (text.Trim().Length == 0 || text.Trim() == StrKeys.@null) return entries;
        foreach (var entry in text.Replace('[', ' ').Replace(']', ' ').Trim().Split(';'))
        {
            var parts = entry.Split(',');
            if (parts.Length < 2) throw Fail(column, $"'{entry}' is not a currency and an amount");
            entries.Add((ParseEnum<CurrencyType>(column, parts[0].Trim()), ParseInt(column, parts[1])));
        }
        return entries;
    }

    public TableImportException Fail(string column, string reason) => new(sheet.Name, index + 1, column, reason);
}
