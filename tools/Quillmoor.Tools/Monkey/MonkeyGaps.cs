namespace Quillmoor.Tools.Monkey;

/// <summary>
/// Errors that mark a part of the game still being built, not a fault in what stands: a stage kind whose scene
/// isn't registered yet, a language whose terms haven't been written. The monkey reports them apart and plays on.
/// </summary>
public static class MonkeyGaps
{
    private static readonly string[] Prefixes = ["Unknown scene '", "Missing resource: the terms of "];

    public static bool IsGap(string error)
    {
        foreach (var p in Prefixes)
            if (error.Contains(p, StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>The error without the log's own prefix, for the report.</summary>
    public static string Short(string error)
    {
        foreach (var p in Prefixes)
        {
            var at = error.IndexOf(p, StringComparison.Ordinal);
            if (at >= 0) return error[at..];
        }
        return error;
    }
}
