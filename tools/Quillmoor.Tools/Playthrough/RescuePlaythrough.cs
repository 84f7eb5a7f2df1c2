using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Stages;

namespace Quillmoor.Tools.Playthrough;

/// <summary>
/// Plays Rescue stages in a booted game as a player would: opens the stage through the game's own scene loading
/// and picks the cage groups of a line one after another, each by a tap on its lock box (or a short drag that
/// starts there) once the groups can be tapped again; then waits for the stage to end.
/// </summary>
public sealed class RescuePlaythrough(GameDriver driver)
{
    public const int Levels = 20;

    /// <summary>Game seconds allowed for a group to become tappable, and for the ending.</summary>
    public const float StepTimeout = 40f;

    /// <summary>The level-map stage whose Rescue row is <paramref name="level"/>.</summary>
    public static int StageOf(int level) => StagePlay.StageOf(3, level);

    public UIGamePlayRescue Stage => SceneObject.FindFirst<UIGamePlayRescue>() ?? throw new DriverException("The Rescue stage is not open.");

    public bool? Result => StagePlay.Result;

    /// <summary>Opens Rescue level <paramref name="level"/> and taps the groups of <paramref name="line"/>; returns how it ended.</summary>
    public PlayResult Play(int level, IReadOnlyList<int> line, bool dragSome = true)
    {
        var start = driver.Now;
        try
        {
            Open(level);
            for (var i = 0; i < line.Count; i++)
            {
                if (Result is not null || Stage.Ended) break;
                // Every other pick is a short drag from the lock box: the press is what picks the group.
                TapGroup(line[i], drag: dragSome && i % 2 == 1);
            }
            driver.Until(() => Result is not null, StepTimeout, $"the win or lose popup of level {level}");
            return new PlayResult(level, Result == true ? PlayOutcome.Won : PlayOutcome.Lost, driver.Now - start);
        }
        catch (DriverException e)
        {
            return new PlayResult(level, PlayOutcome.Failed, driver.Now - start, e.Message);
        }
    }

    /// <summary>Opens Rescue level <paramref name="level"/> and waits for its groups.</summary>
    public void Open(int level)
    {
        driver.Run.MakeCurrent();
        var before = SceneObject.FindFirst<UIGamePlayRescue>();
        Data.stage = StageOf(level);
        GameManager.Instance.LoadSceneGamePlay();
        driver.Until(() => SceneObject.FindFirst<UIGamePlayRescue>() is { stageRescue: not null } now && now != before, 5, "the Rescue groups");
    }

    /// <summary>Waits for the group to be tappable and picks it by pointer.</summary>
    public void TapGroup(int group, bool drag = false)
    {
        var team = Stage.rescueTeam[group];
        if (team.isWar) throw new DriverException($"Group {group} has already been picked.");
        driver.Until(() => team.box is { Enabled: true } || Stage.Ended, StepTimeout, $"group {group} to be tappable");
        if (Stage.Ended) throw new DriverException($"The stage ended before group {group} could be picked.");
        var path = ObjectPath.Of(team.SceneObject);
        if (drag) driver.Drag(path, new Vector2(24, -16), frames: 4);
        else driver.Tap(team.SceneObject);
        if (!team.isWar) throw new DriverException($"The pick of group {group} did not start its encounter.");
    }
}
