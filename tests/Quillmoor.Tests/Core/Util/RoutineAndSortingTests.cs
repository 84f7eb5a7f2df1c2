/*
 * Tests the delayed-action routines, the end-of-frame routine, depth sorting and the steady turner
 * inside a running engine. Each test starts its own run, adds objects to the active scene and
 * moves time on with EngineRun.Seconds or EngineRun.Frames. In the routine tests, small components
 * and callbacks append words to one Host's list, so the order of that list shows what ran and
 * when. Time.TimeScale is set to a half where game time and real time must come apart.
 */
using System.Numerics;
using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;
using EngineRun = Quillmoor.Tests.Engine.TestRun;

namespace Quillmoor.Tests.Core.Util;

public sealed class RoutineAndSortingTests
{
    private sealed class Host : Component
    {
        public List<string> Seen { get; } = [];
    }

    /// <summary>Starts an end-of-frame routine from its update, and notes its own update.</summary>
    private sealed class Starter(Host host) : Component
    {
        /// <summary>
        /// Works once per arming: OnUpdate clears it before starting the routine, so later frames
        /// add no second "end of frame".
        /// </summary>
        public bool Armed;

        protected internal override void OnUpdate()
        {
            host.Seen.Add("first update");
            if (!Armed) return;
            Armed = false;
            host.StartRoutine(Utils.EndOfFrame(() => host.Seen.Add("end of frame")));
        }
    }

    private sealed class Later(Host host) : Component
    {
        protected internal override void OnUpdate() => host.Seen.Add("second update");
    }

    [Fact]
    public void Delayed_actions_run_once_on_their_own_clock()
    {
        using var run = EngineRun.Start();
        var host = run.Scenes.Active.Add(new SceneObject("Host") { new Host() }).GetComponent<Host>()!;
        Time.TimeScale = 0.5f;
        host.StartRoutine(Utils.DelayAction(1f, () => host.Seen.Add("game")));
        host.StartRoutine(Utils.DelayOneSecond(() => host.Seen.Add("second")));
        host.StartRoutine(Utils.DelayActionRealTime(1f, () => host.Seen.Add("real")));

        // At half speed, one second of game time takes two seconds of the run. The checks fall at
        // 0.9 (nothing due), 1.1 (real time has passed 1), 1.9 (game time is only 0.95) and 2.1
        // (game time is 1.05, so both game-clock actions have run).
        EngineRun.Seconds(run, 0.9f);
        Assert.Empty(host.Seen);
        EngineRun.Seconds(run, 0.2f);
        Assert.Equal(["real"], host.Seen);
        EngineRun.Seconds(run, 0.8f);
        Assert.Equal(["real"], host.Seen);
        EngineRun.Seconds(run, 0.2f);
        Assert.Equal(["real", "game", "second"], host.Seen);
        // Three more seconds would expose an action that repeats.
        EngineRun.Seconds(run, 3f);
        Assert.Equal(3, host.Seen.Count);
        Assert.Same(Utils.oneSecond, Utils.oneSecond);
    }

    [Fact]
    public void An_end_of_frame_action_runs_after_every_update_of_that_frame()
    {
        using var run = EngineRun.Start();
        var host = run.Scenes.Active.Add(new SceneObject("Host") { new Host() }).GetComponent<Host>()!;
        var starter = new Starter(host);
        run.Scenes.Active.Add(new SceneObject("Starter") { starter });
        run.Scenes.Active.Add(new SceneObject("Later") { new Later(host) });
        EngineRun.Frames(run, 1);
        // The unarmed first frame has already written update entries, which must go before the
        // order is compared.
        host.Seen.Clear();
        starter.Armed = true;
        EngineRun.Frames(run, 1);
        Assert.Equal(["first update", "second update", "end of frame"], host.Seen);
        EngineRun.Frames(run, 1);
        Assert.Equal(["first update", "second update", "end of frame", "first update", "second update"], host.Seen);
    }

    [Fact]
    public void Sorting_puts_depth_at_height_and_a_turner_spins_at_a_hundred_degrees_a_second_of_game_time()
    {
        using var run = EngineRun.Start();
        var sorted = new SceneObject("Low") { new AutoSorting() };
        sorted.Transform.Position = new Vector3(1, -2.5f, 7);
        sorted.AddComponent<SortingItem>();
        run.Scenes.Active.Add(sorted);
        // Depth takes the height, -2.5, in place of the 7 set above, and does so without a frame
        // being stepped.
        Assert.Equal(new Vector3(1, -2.5f, -2.5f), sorted.Transform.Position);
        Assert.Same(sorted.Transform, sorted.GetComponent<AutoSorting>()!.trans);

        var spinner = run.Scenes.Active.Add(new SceneObject("Spin") { new Rotate() });
        Time.TimeScale = 0.5f;
        EngineRun.Seconds(run, 1f);
        // One second at half speed is 0.5 seconds of game time, and 0.5 times 100 degrees is 50.
        Assert.Equal(50f, spinner.Transform.LocalEulerAngles.Y, 0.5f);
    }
}
