namespace Quillmoor.Tools.Solvers;

/// <summary>The winning order of locks of each Dungeon level, as the solver found them, and a losing one.</summary>
public static class DungeonSolutions
{
    /// <summary>From this level on a wrong order loses.</summary>
    public const int OrderMattersFrom = 3;

    /// <summary>The last five levels, which need four moves or more and are hard for a random player.</summary>
    public const int HardFrom = 15;

    public const int LosingLevel = OrderMattersFrom;

    private static readonly string[] Lines =
    [
        "3", "13", "13", "13", "12", "231", "21", "124", "123", "134",
        "12", "142", "231", "34", "12", "1325", "12345", "1234", "13246", "1423",
    ];

    private static readonly string[] Losing =
    [
        "", "", "", "3",
    ];

    public static int Count => Lines.Length;

    public static string Win(int level) => Lines[level];

    public static string Lose(int level) => Losing[level];
}
