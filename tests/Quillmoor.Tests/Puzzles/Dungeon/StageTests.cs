/*
 * Checks what a player's touches do to a running Dungeon stage, from leaving it to pulling a lock.
 * Each test boots its own game, opens a level through DungeonPlaythrough, acts through the driver
 * or a direct handler call, and reads the result from scene objects and GameManager.Instance. That
 * state belongs to the running game, so it is set only after Boot. The lock tests tell two states
 * apart: PopLock, where the stage still waits for a lock, and Playing, which a pull leads to.
 */
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Puzzles.Dungeon;
using Quillmoor.Tools.Playthrough;

namespace Quillmoor.Tests.Puzzles.Dungeon;

/// <summary>The Dungeon stage around its map: the home button's heart, the lock tutorial, a lock's drag.</summary>
public sealed class StageTests
{
    /// <summary>
    /// The second case starts with no hearts: the count must stay at 0 rather than drop to -1, and
    /// the menu must still open.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(0, 0)]
    public void Home_takes_a_heart_when_there_is_one_and_opens_the_menu(int hearts, int left)
    {
        using var driver = DungeonPlaythrough.Boot();
        new DungeonPlaythrough(driver).OpenDungeon(1);
        // Set once the level is open, so that only the home handler stands between this count and
        // the one asserted.
        GameManager.Instance.key_heart = hearts;
        SceneObject.FindFirst<GameUI_Dungeon>()!.OnclickHome();
        // The menu refills hearts as it opens, so the count is read before the scene changes.
        Assert.Equal(left, GameManager.Instance.key_heart);
        driver.Frames(2);
        Assert.Equal(SceneKeys.Menu, Scenes.Active.Name);
    }

    [Fact]
    public void Home_from_full_hearts_stamps_the_spend_so_the_menu_gives_no_heart_back()
    {
        using var driver = DungeonPlaythrough.Boot();
        var state = GameManager.Instance;
        state.key_stage = 10;                          // the home button shows from the third stage on
        state.tutorialMain = 2;                        // and the menu's first tutorial, which fills the hearts, is done
        new DungeonPlaythrough(driver).OpenDungeon(1);
        state.key_heart = HeartRefill.MaxHeart;
        // Plants a refill time one hour in the past, stored as ticks in text. If the spend left
        // this old time in place, the menu could count that hour as waiting already done and hand
        // the heart back.
        state.saveTimeCooldownHeart = (TrustedTime.NowValue - TimeSpan.FromHours(1).Ticks).ToString(System.Globalization.CultureInfo.InvariantCulture);
        driver.Tap("UIGamePlay/ButtonHome");
        driver.Until(() => Scenes.Active.Name == SceneKeys.Menu, 2, "the menu");
        driver.Frames(2);
        Assert.Equal(HeartRefill.MaxHeart - 1, state.key_heart);
    }

    [Fact]
    public void The_tutorial_hand_goes_at_the_first_touch_anywhere_and_counts_as_seen()
    {
        using var driver = DungeonPlaythrough.Boot();
        new DungeonPlaythrough(driver).OpenDungeon(0);
        var tut = SceneObject.FindFirst<LockDungeonTut>()!;
        Assert.True(tut.hand!.SceneObject.ActiveSelf);
        // The tap names no target, so hiding the hand does not depend on hitting a lock. The
        // PopLock check below shows that the touch pulled nothing.
        driver.TapAt(new System.Numerics.Vector2(100, 300));
        Assert.False(tut.hand.SceneObject.ActiveSelf);
        Assert.True(GameManager.Instance.TutorialPrefs.tutDungeoenComplete);
        Assert.True(DungeonPlaythrough.Game.IsState(GameDungeonState.PopLock));
    }

    [Fact]
    public void A_short_drag_snaps_back_and_a_drag_against_the_pull_pulls_on_release()
    {
        using var driver = DungeonPlaythrough.Boot();
        new DungeonPlaythrough(driver).OpenDungeon(1);
        var locks = SceneObject.FindAll<LockDungeon>();
        var up = locks.Find(l => l.Name == "Lock3")!;
        var rest = up.tfLock!.Position;
        // A cell is 128 reference pixels: 80 pixels is half a unit, short of the pull.
        driver.Drag("Map/Locks/Lock3/Bar", new System.Numerics.Vector2(0, 80), 8);
        // The pointer is up but the bar is still on its way back; isClick stays set until the snap
        // back has ended.
        Assert.True(up.isClick);
        driver.Seconds(0.3f);
        Assert.False(up.isClick);
        Assert.Equal(rest, up.tfLock.Position);
        Assert.True(DungeonPlaythrough.Game.IsState(GameDungeonState.PopLock));
        // The same bar dragged 200 pixels the other way: letting go pulls the lock and the stage
        // leaves PopLock.
        driver.Drag("Map/Locks/Lock3/Bar", new System.Numerics.Vector2(0, -200), 8);
        Assert.True(DungeonPlaythrough.Game.IsState(GameDungeonState.Playing));
        Assert.True(up.isClick);
    }

    [Fact]
    public void A_drag_that_turns_back_keeps_the_bar_where_it_got_to_and_the_snap_back_takes_no_touch()
    {
        using var driver = DungeonPlaythrough.Boot();
        new DungeonPlaythrough(driver).OpenDungeon(1);
        var up = SceneObject.FindAll<LockDungeon>().Find(l => l.Name == "Lock3")!;
        var rest = up.tfLock!.Position;
        var from = driver.ScreenPointOf("Map/Locks/Lock3/Bar");
        driver.Input.Queue.PointerDown(0, from);
        // A frame runs after each queued pointer event, so the stage reacts to the moves one by
        // one instead of seeing only the last position.
        driver.Frames(1);
        driver.Input.Queue.PointerMove(0, from + new System.Numerics.Vector2(0, 128));
        driver.Frames(1);
        var reached = up.tfLock.Position;
        Assert.True(reached.Y > rest.Y);
        // A straight drag of 200 pixels this way pulls the same lock in the test above. Here the
        // bar went up first, so it neither follows the pointer down nor gets pulled on release.
        driver.Input.Queue.PointerMove(0, from - new System.Numerics.Vector2(0, 200));
        driver.Frames(1);
        Assert.Equal(reached, up.tfLock.Position);
        driver.Input.Queue.PointerUp(0, from - new System.Numerics.Vector2(0, 200));
        driver.Frames(1);
        // Snapping back: a touch on the bar now starts no drag.
        driver.Input.Queue.PointerDown(0, driver.ScreenPointOf("Map/Locks/Lock3/Bar"));
        driver.Frames(1);
        // No drag took hold, although the touch landed on the bar where it is at this moment.
        Assert.Null(up.currentLock);
        driver.Input.Queue.PointerUp(0, from);
        driver.Seconds(0.3f);
        Assert.False(up.isClick);
        Assert.Equal(rest, up.tfLock.Position);
        Assert.True(DungeonPlaythrough.Game.IsState(GameDungeonState.PopLock));
    }

    [Fact]
    public void A_tap_on_the_quit_dialog_pulls_no_lock_behind_it()
    {
        using var driver = DungeonPlaythrough.Boot();
        new DungeonPlaythrough(driver).OpenDungeon(1);
        var hud = SceneObject.FindFirst<Quillmoor.Stages.ShowUIWinLose>()!;
        driver.Back();
        Assert.True(hud.systemExit!.ActiveInHierarchy);
        // Lock1's bar lies under the dialog's panel.
        var under = SceneObject.FindAll<LockDungeon>().Find(l => l.Name == "Lock1")!;
        // Taps the bare point of the bar instead of naming the bar as target, so the dialog lying
        // over it gets the touch.
        driver.TapAt(Aim.PointOf(under.tfLock!.SceneObject, out _));
        Assert.False(under.isClick);
        Assert.True(DungeonPlaythrough.Game.IsState(GameDungeonState.PopLock));
        driver.Tap(hud.systemExit.GetComponentsInChildren<Button>().Find(b => b.Name == "ButtonCancel")!.SceneObject);
        // The counterpart to the blocked tap: with the dialog cancelled, a tap on the same bar
        // does pull the lock, so it was the dialog that held the first one back.
        driver.Tap("Map/Locks/Lock1/Bar");
        Assert.True(DungeonPlaythrough.Game.IsState(GameDungeonState.Playing));
    }
}
