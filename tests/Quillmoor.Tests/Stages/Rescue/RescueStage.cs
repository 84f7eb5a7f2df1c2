using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Stages;
using Quillmoor.Tools.Playthrough;

namespace Quillmoor.Tests.Stages.Rescue;

/// <summary>
/// The game booted headless with a Rescue stage open: one of the shipped levels, or teams of the test's own in
/// place of level 1's row. Groups are picked through the driver's pointer.
/// </summary>
internal sealed class RescueStage : IDisposable
{
    public const int CustomLevel = 1;

    private RescueStage(int level, StageRescue? row, int hero, Action<GameDriver>? before)
    {
        Driver = FindHomePlaythrough.Boot();
        Driver.Frames(1);
        GameManager.Instance.idHero = hero;
        if (row is not null)
        {
            row.id = level;
            DataConnector.Instance.DB_MapRescue!.db_Rescue[level] = row;
        }
        before?.Invoke(Driver);
        Play = new RescuePlaythrough(Driver);
        Play.Open(level);
        // Let the hero's arrival effect finish.
        Driver.Seconds(1.5f);
    }

    public GameDriver Driver { get; }
    public RescuePlaythrough Play { get; }
    public UIGamePlayRescue Controller => Play.Stage;
    public HeroTower Hero => Controller.heroTower!;
    public RescueTeam Group(int k) => Controller.rescueTeam[k];

    public static RescueStage Level(int level, int hero = 0, Action<GameDriver>? before = null) => new(level, null, hero, before);

    /// <summary>The hero's number and up to five team texts; missing teams are empty.</summary>
    public static RescueStage Teams(int hero, params string[] teams)
    {
        var t = new string[5];
        for (var k = 0; k < 5; k++) t[k] = k < teams.Length ? teams[k] : "0";
        return new(CustomLevel, new StageRescue(CustomLevel, hero, t[0], t[1], t[2], t[3], t[4]), 0, null);
    }

    /// <summary>Picks a group and waits until the stage can be tapped again or has ended.</summary>
    public void Take(int group)
    {
        Play.TapGroup(group);
        Driver.Until(() => Controller.Ended || OpenGroups() > 0 || Controller.countWin >= Controller.countHaveRescue, 30, $"group {group} to be resolved");
    }

    public int OpenGroups()
    {
        var open = 0;
        foreach (var team in Controller.rescueTeam)
            if (team.box is { Enabled: true }) open++;
        return open;
    }

    public void Dispose() => Driver.Dispose();
}
