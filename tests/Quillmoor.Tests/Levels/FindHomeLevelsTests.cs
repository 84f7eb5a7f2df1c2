/*
 * Checks the FindHome stages as data: against the level rules, against their stored solutions, by
 * difficulty and by their place in the campaign sheets. The stages are loaded once and shared by
 * the tests, which only read them.
 */
using Quillmoor.Core;
using Quillmoor.Tools.Solvers;

namespace Quillmoor.Tests.Levels;

public sealed class FindHomeLevelsTests
{
    private static readonly List<StageFindHome> Stages = FindHomeLevels.Load();

    [Fact]
    public void The_twenty_stages_meet_the_level_rules()
    {
        // Each problem names its stage and prints its board.
        Assert.Empty(FindHomeLevelCheck.Check(Stages));
    }

    [Fact]
    public void Each_stored_line_wins_its_stage_by_taps_in_reach()
    {
        Assert.Equal(Stages.Count, FindHomeSolutions.Count);
        foreach (var stage in Stages)
        {
            var board = FindHomeLevels.Board(stage);
            var line = FindHomeSolutions.Line(stage.id);
            var end = FindHomeRules.Play(board, line);
            Assert.True(end.Outcome == FindHomeOutcome.Won, $"stage {stage.id}: the stored line ends {end.Outcome}\n{board}");
            // Winning is not enough: the line must also end on the boss's node, with no taps left
            // over.
            Assert.Equal(stage.posBoss, line[^1]);
        }
    }

    [Fact]
    public void The_hard_stages_get_harder_and_only_the_first_three_forgive_every_order()
    {
        // The odds are exact fractions, so they can be compared with One and with each other
        // without a tolerance.
        var odds = Stages.ConvertAll(s => new FindHomeSolver(FindHomeLevels.Board(s)).RandomPlayerOdds());
        for (var i = 0; i < FindHomeLevels.OrderMattersFrom; i++) Assert.Equal(Fraction.One, odds[i]);
        // The stage at HardFrom is the starting point and is not compared with the one before it;
        // equal odds pass.
        for (var i = FindHomeLevels.HardFrom + 1; i < odds.Count; i++)
            Assert.True(odds[i] <= odds[i - 1], $"stage {i} ({odds[i]}) is easier than stage {i - 1} ({odds[i - 1]})");
    }

    [Fact]
    public void The_stage_order_reaches_every_stage_in_node_order()
    {
        var path = Path.Combine(Quillmoor.Engine.ContentPaths.FindContentRoot(), "sheets");
        foreach (var name in (string[])["DB_LevelMap", "DB_LevelMap_1", "DB_LevelMap_2"])
        {
            var sheet = CsvSheetFolder.Read(name, File.ReadAllText(Path.Combine(path, name + ".csv")));
            var findHome = new List<int>();
            // Row 0 is skipped. The rows of kind 0 must give levels 0, 1, 2 and so on down the
            // sheet, so a gap, a repeat or a swap fails.
            for (var row = 1; row < sheet.RowCount; row++)
                if (sheet.Columns[Strs_DB.type][row].Trim() == "0") findHome.Add(int.Parse(sheet.Columns[Strs_DB.level_of_type][row], System.Globalization.CultureInfo.InvariantCulture));
            Assert.Equal(Enumerable.Range(0, FindHomeLevels.Count), findHome);
        }
    }
}
