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
        "3", "13", "13", "13", "23", "123", "13", "123", "213", "43",
        "13", "123", "123", "43", "13", "123", "213", "213", "4213", "1234",
    ];

    private static readonly string[] Losing =
    [
        "", "", "", "3",
    ];

    public static int Count => Lines.Length;

    public static string Win(int level) => Lines[level];

    public static string Lose(int level) => Losing[level];
}
