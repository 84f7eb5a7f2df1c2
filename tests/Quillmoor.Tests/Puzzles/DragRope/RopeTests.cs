/*
 * Drives the rope level with real pointer input and checks where the rope ends up, what the pegs
 * show and which state the stage is in. Open boots the game, opens the level and finds the first
 * rope, and Peg looks pegs up by the character in their name. The first two tests drag one end
 * from peg 1, one to a place that is accepted and the other to places that are refused. The
 * remaining two look at the stage around the ropes: its mission line, its delayed ending and its
 * choice of level.
 */
using Game.Combat;
using Quillmoor.Engine;
using Quillmoor.Puzzles.Dungeon;
using Quillmoor.Tools.Playthrough;

namespace Quillmoor.Tests.Puzzles.DragRope;

/// <summary>Ropes dragged from peg to peg on the shipped fourth rope level, through the booted game.</summary>
public sealed class RopeTests
{
    private const int Level = 4;

    /// <summary>
    /// The caller owns the driver and must dispose it.
    /// </summary>
    private static (GameDriver Driver, TheRope Rope) Open()
    {
        var driver = DungeonPlaythrough.Boot();
        new DungeonPlaythrough(driver).OpenDragRope(Level);
        var rope = SceneObject.FindAll<TheRope>().Find(r => r.Name == "Rope1")!;
        return (driver, rope);
    }

    private static TheWattle Peg(char id) => SceneObject.FindAll<TheWattle>().Find(p => p.Name == "Peg" + id)!;

    [Fact]
    public void A_rope_dropped_on_a_free_peg_with_a_clear_way_moves_there_and_the_stage_plays_at_once()
    {
        var (driver, rope) = Open();
        using var _ = driver;
        var heard = 0;
        Action count = () => heard++;
        // The listener goes on before the drag, since the move announces the opened way as soon as
        // the end is dropped.
        Game.Common.Server.Get<Quillmoor.Core.OnRoomUnlocked>().AddListener(count);
        driver.DragTo("Map/Ropes/Peg1", "Map/Ropes/Peg3", 12);
        // A move has to update three links together: the rope's end, the new peg's rope and the
        // old peg's rope.
        Assert.Same(Peg('3'), rope.theWattle_1);
        Assert.Same(rope, Peg('3').theRope);
        Assert.Null(Peg('1').theRope);
        Assert.Same(Peg('1').sprPointClose, Peg('1').Shown);
        Assert.Equal(1, heard);
        Assert.True(GameDungeon.Instance!.IsState(GameDungeonState.Playing));
    }

    [Theory]
    [InlineData('1')]
    [InlineData('2')]
    [InlineData('6')]
    public void A_rope_dropped_on_its_own_peg_a_taken_one_or_past_a_wall_snaps_back(char target)
    {
        var (driver, rope) = Open();
        using var _ = driver;
        var from = driver.ScreenPointOf("Map/Ropes/Peg1");
        var to = driver.ScreenPointOf("Map/Ropes/Peg" + target);
        // The pointer takes a detour through this point. For target 1 the press and the release
        // are at the same place, and without the detour there would be no drag at all.
        var away = from + new System.Numerics.Vector2(0, -200);
        driver.Input.Queue.PointerDown(0, from);
        // A frame runs after each pointer event so that the game handles press, moves and release
        // one by one.
        driver.Frames(1);
        foreach (var p in (System.Numerics.Vector2[])[away, to])
        {
            driver.Input.Queue.PointerMove(0, p);
            driver.Frames(1);
        }
        // Peg 6 is free and shows as valid under the pointer, yet the drop is refused because a
        // wall is in the way.
        if (target == '6') Assert.Same(Peg('6').sprPointValid, Peg('6').Shown);
        driver.Input.Queue.PointerUp(0, to);
        driver.Frames(1);
        Assert.Same(Peg('1'), rope.theWattle_1);
        Assert.Same(Peg('2'), rope.theWattle_2);
        Assert.Same(Peg('1').sprPointActive, Peg('1').Shown);
        // A refused drop leaves the stage waiting for the player.
        Assert.True(GameDungeon.Instance!.IsState(GameDungeonState.PopLock));
    }

    [Fact]
    public void The_mission_line_carries_the_mode_level_and_winning_opens_the_mode_popup_after_the_delay()
    {
        var (driver, _) = Open();
        using var d = driver;
        var hud = SceneObject.FindFirst<Quillmoor.Stages.ShowUIWinLose>()!;
        Assert.Contains(Level.ToString(System.Globalization.CultureInfo.InvariantCulture), hud.txtMission!.Text, StringComparison.Ordinal);
        GameDungeon.Instance!.Win();
        // The end is held back: still playing at 1.3 seconds, won by 1.7.
        driver.Seconds(1.3f);
        Assert.Equal(Quillmoor.Stages.StageEnd.Playing, hud.Ended);
        driver.Seconds(0.4f);
        Assert.Equal(Quillmoor.Stages.StageEnd.Won, hud.Ended);
    }

    [Fact]
    public void The_scene_opened_without_a_level_plays_the_saved_one_and_logs_nothing()
    {
        var log = new Quillmoor.Tests.Services.KeptLog();
        using var driver = new GameDriver(new DriverOptions { Boot = Quillmoor.QuillmoorGame.Install, LogSink = log });
        driver.Frames(1);
        // Zero means that no level was chosen, so the scene must fall back to the saved level 3
        // and write it back here.
        Quillmoor.Core.GameManager.Instance.currentLevel = 0;
        Quillmoor.Core.GameManager.Instance.DragRopePrefs.level = 3;
        // Loading the scene directly skips the menu steps that would have set the level.
        driver.Run.Scenes.LoadNow(Quillmoor.Core.SceneKeys.DragRopeNew);
        driver.Frames(2);
        Assert.Equal(3, Quillmoor.Core.GameManager.Instance.currentLevel);
        Assert.NotNull(GameDungeon.Instance);
        Assert.DoesNotContain(log.Lines, l => l.StartsWith("Error", StringComparison.Ordinal));
    }
}
