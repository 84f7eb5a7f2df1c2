using Quillmoor.Engine;
using Quillmoor.Puzzles.Dungeon;
using Quillmoor.Tools.Playthrough;
using Quillmoor.Tools.Solvers;

namespace Quillmoor.Tests.Levels;

/// <summary>The rules shared by the rooms of the lock and rope maps: a random player's odds, distinct walls.</summary>
public sealed class RoomRulesTests
{
    private static DungeonOrders Orders(string lines) => new(15, lines.Split(' ').Select(l =>
    {
        var (order, end) = (l[..l.IndexOf('=')], l[(l.IndexOf('=') + 1)..]);
        return (order, Enum.Parse<PlayOutcome>(end, ignoreCase: true));
    }).ToList());

    [Theory]
    // A move that loses at once is never picked: the player only ever pulls 2 first.
    [InlineData("1=lost 21=won", 1, 1)]
    // Either first move is safe; after 2 the only move left loses, so that wait is a loss.
    [InlineData("12=won 21=lost", 1, 2)]
    [InlineData("1=lost 2=lost", 0, 1)]
    // A line that runs out of moves without an end counts as no win.
    [InlineData("12=failed 21=won", 1, 2)]
    // Three safe first moves; after the third, every move left loses.
    [InlineData("1=won 2=won 31=lost 32=lost", 2, 3)]
    public void A_random_player_picks_among_the_moves_that_do_not_lose_at_once(string lines, int numerator, int denominator)
    {
        var orders = Orders(lines);
        var moves = lines.Split(' ').SelectMany(l => l[..l.IndexOf('=')]).Distinct().ToList();
        Assert.Equal(new Fraction(numerator, denominator), orders.RandomPlayerOdds(moves));
    }

    [Fact]
    public void A_hard_map_won_quickly_or_often_is_a_problem_and_an_easy_one_is_not()
    {
        var orders = Orders("12=won 13=won 21=lost 23=lost 3=lost");
        var problems = new List<string>();
        RoomRules.Judge("Dungeon", 15, 3, 15, orders, ['1', '2', '3'], problems);
        Assert.Contains(problems, p => p.Contains("won in 2 moves", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.Contains("a random player wins 1/2", StringComparison.Ordinal));
        problems.Clear();
        RoomRules.Judge("Dungeon", 5, 3, 15, orders, ['1', '2', '3'], problems);
        Assert.Empty(problems);
        RoomRules.Judge("Dungeon", 0, 3, 15, orders, ['1', '2', '3'], problems);
        Assert.Single(problems, p => p.Contains("not won in one move", StringComparison.Ordinal));
    }

    private static MapData Map(params string[] rows) =>
        MapFile.Parse("room.txt", "grid:\n" + string.Join('\n', rows.Select(r => "  " + r)) + "\nlegend:\n  H hero 1\n  1 lock up\n");

    [Fact]
    public void Rooms_differ_by_their_stone_and_by_the_cells_one_of_them_lacks()
    {
        var room = Map("######", "#H...#", "##1###", "######");
        Assert.Equal(0, RoomRules.WallDifference(room, Map("######", "#..H.#", "##1###", "######")));
        Assert.Equal(2, RoomRules.WallDifference(room, Map("######", "#H..##", "#.1###", "######")));
        // Rows count from the bottom: four cells of stone differ, and the taller room's top two rows are missing.
        Assert.Equal(16, RoomRules.WallDifference(room, Map("######", "#H...#", "##1###", "#....#", "#....#", "######")));
        var problems = new List<string>();
        RoomRules.DistinctWalls("Dungeon", [room, Map("######", "#..H.#", "##1###", "######")], 0, problems, null);
        Assert.Single(problems);
    }

    [Fact]
    public void A_tall_room_fits_the_phone_screen_and_one_pushed_down_lies_under_the_skip_button()
    {
        using var driver = DungeonPlaythrough.Boot(size: RoomRules.PhoneScreen);
        new DungeonPlaythrough(driver).OpenDungeon(7);
        Assert.Empty(RoomRules.ScreenFit(driver));
        var map = SceneObject.FindFirst<MapDungeon>()!.Transform;
        map.Position -= new System.Numerics.Vector3(0, 1.5f, 0);
        Assert.Contains(RoomRules.ScreenFit(driver), p => p.Contains("ButtonSkip", StringComparison.Ordinal));
    }
}
