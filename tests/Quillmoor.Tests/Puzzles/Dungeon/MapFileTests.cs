/*
 * Feeds map texts to the parser and checks both its refusals and its reading of a good map. Each
 * bad text breaks one rule, and the exception must open with the file name it was given and
 * contain the reason. The good map pins down how drawn cells become coordinates.
 */
using Quillmoor.Puzzles.Dungeon;

namespace Quillmoor.Tests.Puzzles.Dungeon;

/// <summary>A bad map is refused with its file, its line where there is one, and the reason.</summary>
public sealed class MapFileTests
{
    private const string Grid = "grid:\n  ########\n  #H..1.K#\n  ########\n  ########\n";

    [Theory]
    [InlineData(Grid + "legend:\n  H hero 5\n  K king\n", "line 3: '1' in column 5 is not in the legend")]
    [InlineData(Grid + "legend:\n  H hero 5\n  K king\n  1 lock sideways\n", "line 9: 'sideways' is not a direction")]
    [InlineData(Grid + "legend:\n  H hero\n  K king\n  1 lock up\n", "line 7: a hero needs its number")]
    [InlineData(Grid + "legend:\n  H hero 5\n  K queen\n  1 lock up\n", "line 8: 'queen' is not a kind of unit")]
    [InlineData("grid:\n  #######\n  #H.1.K#\n  #######\n  #######\nlegend:\n  H hero 5\n  K king\n  1 lock up\n", "both must be even")]
    [InlineData("grid:\n  ########\n  #H.1..K#\n  #1.....#\n  ########\nlegend:\n  H hero 5\n  K king\n  1 lock up\n", "not drawn as one straight unbroken bar")]
    [InlineData("grid:\n  ########\n  #...1.K#\n  ########\n  ########\nlegend:\n  K king\n  1 lock up\n", "the map has no hero")]
    [InlineData("grid:\n  ########\n  #H.1.2K#\n  ########\n  ########\nlegend:\n  H hero 5\n  K king\n  1 peg\n  2 peg\n  rope 1 3\n", "'3' is not a peg")]
    public void A_bad_map_is_refused_with_its_file_and_reason(string text, string reason)
    {
        var e = Assert.Throws<MapException>(() => MapFile.Parse("maps/dungeon/level_9.txt", text));
        // The name is only passed in for the message: the text comes from the second argument, so
        // no such file has to exist.
        Assert.StartsWith("maps/dungeon/level_9.txt: ", e.Message, StringComparison.Ordinal);
        Assert.Contains(reason, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_good_map_reads_its_units_locks_and_ropes()
    {
        var map = MapFile.Parse("m.txt", "title: t\ngrid:\n  ########\n  #H.11.K#\n  #.2..3.#\n  ########\nlegend:\n  H hero 5\n  K king\n  1 lock left\n  2 peg\n  3 peg\n  rope 2 3\n");
        Assert.Equal((8, 4), (map.Columns, map.Rows));
        // Cells count from 0 at the bottom left. The row with the hero is the second of four from
        // the top, so its y is 2, and the two '1' cells become one bar from (3, 2) to (4, 2).
        Assert.Equal(new MapLock('1', 3, 2, 4, 2, LockDirection.Left, false), map.Locks.Single());
        Assert.Equal(new MapRope('2', '3'), map.Ropes.Single());
        Assert.Equal((1, 2, 5), (map.Hero.X, map.Hero.Y, map.Hero.Value));
    }
}
