/*
 * Places units under a common holder and checks which mission a unit standing among them reports.
 * Several rules may fit the same set, so the rows also fix their order: a chest goes before a
 * king, a king before bosses, and a boss before several dragons.
 */
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Puzzles.Dungeon;
using Quillmoor.Tests.Core;

namespace Quillmoor.Tests.Puzzles.Dungeon;

/// <summary>The mission a map asks for, chosen from what stands on it.</summary>
public sealed class MissionTests
{
    private static Actor Make(char kind) => kind switch
    {
        'C' => new Chest_Dungeon(),
        'K' => new King_Dungeon(),
        'B' => new BossDungeon(),
        'D' => new Dragon_Dungeon(),
        'T' => new TrooperDungeon(),
        _ => new MonsterDungoen(),
    };

    [Theory]
    [InlineData("CKM", MissionDesType.Dungeon_Chest)]
    [InlineData("MBKB", MissionDesType.Dungeon_King)]
    [InlineData("BDD", MissionDesType.Dungeon_OneBoss)]
    [InlineData("MDT", MissionDesType.Dungeon_OneBoss)]
    [InlineData("DDD", MissionDesType.Dungeon_MoreBoss)]
    [InlineData("MMT", MissionDesType.Dungeon_MoreEnemy)]
    public void The_first_rule_that_holds_names_the_mission(string units, MissionDesType mission)
    {
        using var core = CoreRun.Start();
        var holder = new SceneObject("PathFinding");
        // The asker is itself a monster, so each map holds one more monster than its row lists.
        var asker = new MonsterDungoen();
        holder.Add(new SceneObject("Asker") { asker });
        foreach (var kind in units) holder.Add(new SceneObject(kind.ToString()) { Make(kind) });
        SceneObject.Attach(holder);
        Assert.Equal(mission, asker.Mission());
    }
}
