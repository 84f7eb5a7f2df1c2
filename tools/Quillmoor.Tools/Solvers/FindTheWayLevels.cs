using Quillmoor.Engine;
using Quillmoor.Puzzles.FindTheWay;

namespace Quillmoor.Tools.Solvers;

/// <summary>The shipped FindTheWay maps, read from the content folder, and the rules they are made to.</summary>
public static class FindTheWayLevels
{
    public const int Count = 20;

    /// <summary>From this level (from 1) on, a wrong choice loses.</summary>
    public const int WrongLosesFrom = 4;

    /// <summary>From this level on, a random player wins at most <see cref="HardOdds"/>.</summary>
    public const int HardFrom = 16;

    public static readonly Fraction HardOdds = new(1, 4);

    public static FindTheWayMap Load(int level, string? contentRoot = null)
    {
        var root = contentRoot ?? ContentPaths.FindContentRoot();
        var file = FindTheWayMapLayout.FileOf(level);
        return FindTheWayMapReader.Read(level, file, File.ReadAllText(Path.Combine(root, file)));
    }

    /// <summary>The solver's winning line of a level, as node names.</summary>
    public static List<string> Solution(int level, string? contentRoot = null) =>
        new FindTheWaySolver(Load(level, contentRoot)).Win() ?? throw new InvalidOperationException($"FindTheWay level {level} cannot be won.");
}
