namespace Quillmoor.Tools.Solvers;

/// <summary>
/// The levels of one stage kind, solved and checked by <c>check-levels</c>: it prints each level with what it
/// found and answers the problems, each naming its level. Kinds are found by reflection, one class a file.
/// </summary>
internal interface ILevelCheck
{
    string Kind { get; }

    /// <summary>Prints the report of every level and answers the problems found.</summary>
    IReadOnlyList<string> Run(string? contentRoot);
}
