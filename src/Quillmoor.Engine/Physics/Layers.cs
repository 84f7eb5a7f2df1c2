namespace Quillmoor.Engine;

/// <summary>
/// The layer names of a run. A name gets the next free number the first time it is used, so scenes and the
/// queries that look at them agree without a table kept by hand. There are 32 layers.
/// </summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Objects on this layer are left out of queries that are given no mask.</summary>
    public const int NoQuery = 1;

    /// <summary>The layer of interface objects.</summary>
    public const int Interface = 2;

    private static readonly RunStatic<List<string>> Names = new(() => ["Default", "NoQuery", "Interface"]);

    /// <summary>The number of a layer, given one if the name is new.</summary>
    public static int Of(string name)
    {
        var names = Names.Value;
        var i = names.IndexOf(name);
        if (i >= 0) return i;
        if (names.Count == 32)
            throw new InvalidOperationException($"No room for layer '{name}': all 32 layers are named.");
        names.Add(name);
        return names.Count - 1;
    }
}
