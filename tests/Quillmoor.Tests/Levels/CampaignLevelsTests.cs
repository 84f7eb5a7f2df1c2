/*
 * Checks the campaign's stage orders with CampaignLevelCheck, which returns a list of problems
 * that is empty for a good order. The shipped orders are loaded and must pass; the faulty ones are
 * made by editing the Sound string, which Map turns into a level map.
 */
using Quillmoor.Core;
using Quillmoor.Tools.Solvers;

namespace Quillmoor.Tests.Levels;

public sealed class CampaignLevelsTests
{
    /// <summary>The shipped default order, by kind digit: one stage a character.</summary>
    private const string Sound = "000123450123450123450123450123450123450123450123450123450123450123450123450123450123450123450123450123450123451234512345";

    [Fact]
    public void Every_shipped_order_meets_the_campaign_rules()
    {
        foreach (var name in CampaignLevelCheck.Orders)
            Assert.Empty(CampaignLevelCheck.Check(name, CampaignLevelCheck.Load(name)));
    }

    public static TheoryData<string, string, string> Faulty => new()
    {
        // what is wrong, the kinds in order, a piece of the problem expected
        { "a tutorial that isn't FindHome", "1" + Sound[1..3] + "0" + Sound[4..], "not the FindHome tutorial" },
        { "a kind twice in a row", Sound[..20] + Sound[19] + Sound[21..], "again, as the stage before" },
        { "the last kind met late", Sound[..7] + "4" + Sound[8..13] + "5" + Sound[14..], "kind 5 is not met by stage 12" },
        { "a stage short", Sound[..^1], "119 stages" },
    };

    [Theory]
    [MemberData(nameof(Faulty))]
    public void A_faulty_order_is_named(string what, string kinds, string expected)
    {
        var problems = CampaignLevelCheck.Check(what, Map(kinds));
        Assert.Contains(problems, p => p.Contains(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void A_kind_played_out_of_order_is_named()
    {
        var map = Map(Sound);
        // Tower's first two levels swapped.
        (map.decors[3].level_of_type, map.decors[9].level_of_type) = (1, 0);
        var problems = CampaignLevelCheck.Check("swapped", map);
        Assert.Contains("swapped: stage 3 plays level 1 of kind 1 where level 0 comes next", problems);
    }

    /// <summary>
    /// Shows that the unedited string raises no problem, so those found in the faulty orders come
    /// from the edits.
    /// </summary>
    [Fact]
    public void The_sound_fixture_passes()
    {
        Assert.Empty(CampaignLevelCheck.Check("sound", Map(Sound)));
    }

    /// <summary>An order from its kind digits, each kind's levels numbered as they come.</summary>
    private static DB_LevelMap Map(string kinds)
    {
        var map = new DB_LevelMap();
        var next = new int[CampaignLevelCheck.Kinds];
        for (var i = 0; i < kinds.Length; i++)
        {
            var type = kinds[i] - '0';
            // The counter is read before it is raised: stages 0 to 2 get levels 0 to 2 of kind 0,
            // stage 3 level 0 of kind 1 and stage 9 its level 1.
            map.decors[i] = new DB_LevelMap_Model { level = i, type = type, level_of_type = next[type]++ };
        }
        return map;
    }
}
