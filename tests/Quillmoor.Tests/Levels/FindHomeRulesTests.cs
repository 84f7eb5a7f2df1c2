using Quillmoor.Tools.Solvers;

namespace Quillmoor.Tests.Levels;

public sealed class FindHomeRulesTests
{
    private static FindHomeBoard Board(string sketch, int hero, bool tutorial = false, FindHomeGeometry? geometry = null) =>
        FindHomeSketch.Parse(sketch, hero).Board(tutorial, geometry);

    private static List<int> Reach(FindHomeBoard board, int node) => [.. FindHomeRules.Nodes(board.ReachFrom(node))];

    // Every node of the full board holds an ally, so reach is seen for every neighbour at once.
    private static FindHomeBoard Full(FindHomeGeometry geometry) =>
        new(1, 0, 1, 27, [0, .. Enumerable.Repeat(1, 26), 0], geometry: geometry);

    [Fact]
    public void The_stage_spacing_reaches_exactly_the_eight_neighbours_and_the_bee_only_its_four()
    {
        var full = Full(FindHomeGeometry.Stage);
        Assert.Equal([5, 6, 7, 9, 11, 13, 14, 15], Reach(full, 10));
        Assert.Equal([1, 4, 5], Reach(full, 0));
        Assert.Equal([22, 23, 26], Reach(full, 27));
        // From a point to the widest tap box the board allows, the same eight; a box wider still lets in
        // the next node in a line.
        foreach (var half in (float[])[0, 0.55f])
            Assert.Equal([5, 6, 7, 9, 11, 13, 14, 15], Reach(Full(FindHomeGeometry.Stage with { PieceHalfSize = half }), 10));
        Assert.Contains(2, Reach(Full(FindHomeGeometry.Stage with { PieceHalfSize = 0.65f }), 10));

        var bee = Board("""
            +1  +1  +1  .
            +1  B   +1  +1
            +1  +1  +1  .
            .   +1  .   .
            H   .   .   K1
            """, 1);
        // Right, left, up and down; neither the diagonals nor the piece two nodes to the right.
        Assert.Equal([1, 4, 6, 9], FindHomeRules.Nodes(bee.TrappedBy(5)));
    }

    [Fact]
    public void A_closer_spacing_brings_the_second_ring_into_reach_and_under_the_bee()
    {
        var tight = FindHomeGeometry.Stage with { Spacing = 0.8f };
        Assert.Contains(2, Reach(Full(tight), 10));
        var bee = Board("""
            H   .   .   K1
            B   .   +1  .
            """, 1, geometry: tight);
        Assert.Equal([6], FindHomeRules.Nodes(bee.TrappedBy(4)));
        Assert.Equal(0UL, Board("""
            H   .   .   K1
            B   .   +1  .
            """, 1).Trapped);
    }

    public static TheoryData<string, string, int, int, FindHomeOutcome, int> Taps => new()
    {
        { "ties lose", "H -5 . .\n. . . .\nK99 . . .", 5, 1, FindHomeOutcome.Beaten, 5 },
        { "a larger number wins and adds", "H -5 . .\n. . . .\nK99 . . .", 6, 1, FindHomeOutcome.Stuck, 11 },
        { "an enemy of -1 counts 1", "H -1 . .\n. +1 . .\n. . . .\nK99 . . .", 2, 1, FindHomeOutcome.Going, 3 },
        { "an ally adds", "H +4 . .\n. -1 . .\n. . . .\nK99 . . .", 3, 1, FindHomeOutcome.Going, 7 },
        { "doubling", "H x2 . .\n. -1 . .\n. . . .\nK99 . . .", 3, 1, FindHomeOutcome.Going, 6 },
        { "halving keeps the larger half", "H /2 . .\n. -1 . .\n. . . .\nK99 . . .", 5, 1, FindHomeOutcome.Going, 3 },
        { "halving 1 leaves 1", "H /2 . .\n. -1 . .\n. . . .\nK99 . . .", 1, 1, FindHomeOutcome.Going, 1 },
        { "beating the boss wins", "H K8 . .", 9, 1, FindHomeOutcome.Won, 17 },
        { "the boss's tie loses", "H K8 . .", 8, 1, FindHomeOutcome.Beaten, 8 },
        { "merging a trapped ally", "H +2 B .\n. -1 . .\n. . . .\nK99 . . .", 3, 1, FindHomeOutcome.Trapped, 5 },
        { "beating a trapped enemy", "H -2 . .\n. B . .\n. +1 . .\n. . . .\nK99 . . .", 3, 1, FindHomeOutcome.Trapped, 5 },
        { "the bee's diagonal is no trap", "H /2 . .\nB . +1 .\n. . . .\nK99 . . .", 3, 1, FindHomeOutcome.Going, 2 },
        { "nothing in reach after the action", "H +2 . .\n. . . -1\n. . . .\nK99 . . .", 3, 1, FindHomeOutcome.Stuck, 5 },
        { "a statue in reach is no piece", "H +2 . S\n. . S .\n. . . .\nK99 . . .", 3, 1, FindHomeOutcome.Stuck, 5 },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void A_tap_does_what_the_rules_say(string why, string sketch, int hero, int node, FindHomeOutcome outcome, int number)
    {
        var board = Board(sketch, hero);
        var step = FindHomeRules.Tap(board, FindHomeRules.Start(board), node);
        Assert.True((outcome, number) == (step.Outcome, step.State.Number), $"{why}: {step.Outcome} with {step.State.Number}");
    }

    [Fact]
    public void Only_pieces_in_reach_can_be_tapped_and_the_hero_moves_onto_what_it_took()
    {
        var board = Board("""
            H   +1  -9  .
            S   #   B   .
            .   .   .   .
            K5  .   .   .
            """, 3);
        var start = FindHomeRules.Start(board);
        // The stone, the statue and the bee are never in reach; the enemy two nodes off is out of reach.
        Assert.Equal([1], FindHomeRules.Nodes(FindHomeRules.Moves(board, start)));
        Assert.Throws<ArgumentException>(() => FindHomeRules.Tap(board, start, 2));
        var step = FindHomeRules.Tap(board, start, 1);
        Assert.Equal((FindHomeOutcome.Going, 1, 4), (step.Outcome, step.State.HeroNode, step.State.Number));
        // The bee guards the enemy above it, not the ally on its diagonal.
        Assert.Equal([2], FindHomeRules.Nodes(board.Trapped));
        Assert.Equal(FindHomeOutcome.Statue, FindHomeRules.TapStatue(board, 4, hostile: true));
        Assert.Equal(FindHomeOutcome.Going, FindHomeRules.TapStatue(board, 4, hostile: false));
    }

    [Fact]
    public void The_bee_never_traps_the_boss_and_the_tutorial_locks_the_first_piece()
    {
        var board = Board("""
            H   -1  .   .
            +1  B   K2  .
            """, 3, tutorial: true);
        Assert.Equal([1, 4], FindHomeRules.Nodes(board.Trapped));
        Assert.Equal([4], FindHomeRules.Nodes(FindHomeRules.Moves(board, FindHomeRules.Start(board))));
        Assert.True(FindHomeRules.StuckAtStart(Board("H . . .\n. . . .\nK1 . . .", 1)));
    }

    // Doubling pays only after the ally: the right order wins and the wrong one meets the boss too weak.
    private const string OrderPuzzle = """
        K9  .   .   .
        x2  +2  .   .
        H   .   .   .
        """;

    [Fact]
    public void The_solver_wins_where_an_order_wins_and_finds_the_order_that_loses()
    {
        var board = Board(OrderPuzzle, 3);
        var solver = new FindHomeSolver(board);
        var win = solver.Win()!;
        Assert.Equal(FindHomeOutcome.Won, FindHomeRules.Play(board, win).Outcome);
        Assert.Equal(board.BossNode, win[^1]);
        var wrong = solver.WrongOrder()!;
        Assert.True(FindHomeRules.Play(board, wrong).Lost);
        Assert.Equal(4, wrong[0]);

        Assert.Null(new FindHomeSolver(Board(OrderPuzzle.Replace("K9", "K10"), 3)).Win());
        Assert.Null(new FindHomeSolver(Board("H +1 . .\n. . K1 .", 1)).WrongOrder());
    }

    [Fact]
    public void The_random_players_chance_is_exact()
    {
        // Two safe first taps: doubling first can't win; the ally first wins, since then the boss (a loss)
        // is left out and doubling is the only safe tap.
        Assert.Equal(new Fraction(1, 2), new FindHomeSolver(Board(OrderPuzzle, 3)).RandomPlayerOdds());
        Assert.Equal(Fraction.One, new FindHomeSolver(Board("H +1 . .\n. K1 . .", 1)).RandomPlayerOdds());
        Assert.Equal(Fraction.Zero, new FindHomeSolver(Board("H -3 . .\n. K1 . .", 1)).RandomPlayerOdds());
    }
}
