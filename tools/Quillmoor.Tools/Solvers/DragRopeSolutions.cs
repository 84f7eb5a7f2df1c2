namespace Quillmoor.Tools.Solvers;

/// <summary>The winning order of rope moves of each DragRope level (from 1), as the solver found them, and a losing one.</summary>
public static class DragRopeSolutions
{
    /// <summary>From this level (from 1) on a wrong order loses.</summary>
    public const int OrderMattersFrom = 4;

    public const int LosingLevel = OrderMattersFrom;

    /// <summary>The last five levels (from 1), which need four moves or more and are hard for a random player.</summary>
    public const int HardFrom = 16;

    private static readonly string[] Lines =
    [
        "1", "21", "21", "21", "21", "231", "213", "231", "213", "21",
        "231", "231", "21", "12", "231", "2431", "2431", "2431", "2431", "3241",
    ];

    public static int Count => Lines.Length;

    /// <summary>The winning order of level <paramref name="level"/>, from 1.</summary>
    public static string Win(int level) => Lines[level - 1];

    public static string Lose(int level) => level == LosingLevel ? "1" : "";
}
