namespace Quillmoor.Core;

/// <summary>A read worksheet: each column title maps to that column's cells, the title cell first.</summary>
public sealed class Sheet(string name, Dictionary<string, List<string>> columns)
{
    public string Name { get; } = name;

    public IReadOnlyDictionary<string, List<string>> Columns { get; } = columns;

    /// <summary>Rows are counted by the "id" column, title included; a sheet without one has no rows.</summary>
    public int RowCount => Columns.TryGetValue(Strs_DB.id, out var ids) ? ids.Count : 0;
}

/// <summary>A failed import: which sheet, row and column, and why.</summary>
public sealed class TableImportException(string sheet, int row, string column, string reason)
    : Exception($"{sheet}: row {row}, column '{column}': {reason}")
{
    public string SheetName { get; } = sheet;

    /// <summary>The row as the sheet numbers it: the titles are row 1.</summary>
    public int Row { get; } = row;

    public string Column { get; } = column;
}
