namespace Quillmoor.Tools.Solvers;

/// <summary>
/// A winning line for each FindHome stage, by stage number: the nodes to tap in order, the last one the
/// boss's. The playthrough taps these through the driver; the game never sees them. When a stage changes,
/// <c>check-levels</c> prints its new line, and the level tests fail until it is copied here.
/// </summary>
public static class FindHomeSolutions
{
    private static readonly int[][] Lines =
    [
        [5, 10, 13, 18],
        [16, 13, 8, 5, 2],
        [18, 14, 9, 6, 1],
        [22, 18, 13, 8, 5],
        [22, 19, 14, 13, 9, 4, 1, 0],
        [22, 19, 18, 13, 10, 7, 2, 1, 0],
        [26, 21, 17, 14, 9, 4, 1, 2, 7, 3],
        [22, 19, 18, 17, 12, 8, 5, 6],
        [22, 23, 18, 15, 11, 7, 3],
        [27, 22, 18, 13, 14, 11, 7],
        [21, 17, 12, 9, 6, 10, 7, 3],
        [21, 16, 17, 18, 19, 15, 10, 7, 3],
        [25, 22, 17, 14, 9, 6, 11, 7, 2],
        [21, 22, 27, 23, 19, 14, 10, 6, 2],
        [22, 18, 15, 11, 6, 9, 8, 5, 0],
        [21, 18, 23, 19, 14, 9, 5, 6, 3, 7],
        [22, 17, 18, 15, 14, 9, 5, 2, 3, 6],
        [21, 26, 23, 19, 15, 10, 7, 6, 9, 5],
        [24, 20, 16, 13, 8, 5, 10, 11, 7, 3],
        [20, 17, 21, 26, 27, 23, 18, 15, 10, 7, 3],
    ];

    public static int Count => Lines.Length;

    public static IReadOnlyList<int> Line(int stage) => Lines[stage];
}
