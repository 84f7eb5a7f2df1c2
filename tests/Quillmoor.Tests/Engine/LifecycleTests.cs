/*
 * Pins down when components are created, enabled, started, updated and destroyed, and how delayed
 * calls and routines follow the life of their object. Adding an object to the active scene runs
 * its creation and enabling hooks at once, while starting, destruction and scene loads wait for a
 * step. Tests that check the order of hooks read a journal shared by all probes, which each of
 * them replaces first. The last class measures memory and is kept in a test collection of its own
 * kind.
 */
using System.Collections;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Engine;

public sealed class LifecycleTests
{
    private sealed class Probe : Component
    {
        /// <summary>
        /// Static, so that probes on several objects write into one order. A test that reads it
        /// must put in a new list first, or it sees hooks of earlier tests.
        /// </summary>
        public static List<string> Journal = [];
        public string Id = "";
        public Transform? Child;
        public int Updates;

        /// <summary>
        /// Names the child and the parent to prove that both links are in place by the time the
        /// hook runs.
        /// </summary>
        protected internal override void OnCreate() => Journal.Add($"{Id}.create child={(Child?.SceneObject.Name ?? "-")} parent={Transform.Parent?.Name ?? "-"}");
        protected internal override void OnEnable() => Journal.Add($"{Id}.enable");
        protected internal override void OnStart() => Journal.Add($"{Id}.start");
        /// <summary>
        /// Counted and not written to the journal, so that the expected lists don't depend on the
        /// number of frames.
        /// </summary>
        protected internal override void OnUpdate() => Updates++;
        protected internal override void OnDisable() => Journal.Add($"{Id}.disable");
        protected internal override void OnDestroy() => Journal.Add($"{Id}.destroy");
    }

    [Fact]
    public void A_tree_is_built_whole_before_hooks_then_creation_enabling_and_start_in_declared_order()
    {
        using var run = TestRun.Start();
        Probe.Journal = [];
        var child = new SceneObject("Child") { new Probe { Id = "b" } };
        // The probe refers to the child and the root also holds it, so a.create can name a child
        // whose own hooks have not run yet.
        var root = new SceneObject("Root") { new Probe { Id = "a", Child = child.Transform }, child };
        run.Scenes.Active.Add(root);
        Assert.Equal(["a.create child=Child parent=-", "a.enable", "b.create child=- parent=Root", "b.enable"], Probe.Journal);
        run.Step();
        // Skips the four entries already checked; starting waits for the first frame.
        Assert.Equal(["a.start", "b.start"], Probe.Journal[4..]);
    }

    [Fact]
    public void An_inactive_object_wakes_when_first_activated_and_deactivation_disables()
    {
        using var run = TestRun.Start();
        Probe.Journal = [];
        var obj = run.Scenes.Active.Add(new SceneObject("Sleeper") { new Probe { Id = "s" } }.Inactive());
        run.Frames(2);
        // An inactive object gets no hooks at all, not even creation.
        Assert.Empty(Probe.Journal);
        obj.SetActive(true);
        run.Step();
        obj.SetActive(false);
        Assert.Equal(["s.create child=- parent=-", "s.enable", "s.start", "s.disable"], Probe.Journal);
        // The start and the first update fall in the same step.
        Assert.Equal(1, obj.GetComponent<Probe>()!.Updates);
    }

    [Fact]
    public void Destruction_takes_effect_at_the_end_of_the_frame_and_references_then_count_as_absent()
    {
        using var run = TestRun.Start();
        Probe.Journal = [];
        var obj = run.Scenes.Active.Add(new SceneObject("Doomed") { new Probe { Id = "d" } });
        var probe = obj.GetComponent<Probe>();
        obj.Destroy();
        // Destroy only marks the object; until the frame ends it is alive and still among the
        // roots.
        Assert.True(obj.IsAlive());
        Assert.Contains(obj, run.Scenes.Active.Roots);
        run.Step();
        Assert.False(obj.IsAlive());
        Assert.False(probe.IsAlive());
        // The variable still holds the object, so a plain null check would not notice the
        // destruction. OrNull turns it into a real null.
        Assert.Null(probe.OrNull());
        Assert.DoesNotContain(obj, run.Scenes.Active.Roots);
        Assert.Equal(["d.disable", "d.destroy"], Probe.Journal[^2..]);
    }

    [Fact]
    public void Loading_a_scene_destroys_the_old_objects_but_not_the_persistent_ones()
    {
        using var run = TestRun.Start();
        run.Scenes.Register("Other", s => s.Add(new SceneObject("New")));
        var kept = run.Scenes.Active.Add(new SceneObject("Kept"));
        kept.DontDestroyOnLoad();
        var gone = run.Scenes.Active.Add(new SceneObject("Gone"));
        run.Scenes.Load("Other");
        // Loading is also put off to the next step, so the old scene is whole until then.
        Assert.True(gone.IsAlive());
        run.Step();
        Assert.False(gone.IsAlive());
        Assert.True(kept.IsAlive());
        Assert.Equal("Other", run.Scenes.Active.Name);
        Assert.NotNull(SceneObject.Find("New"));
    }

    [Fact]
    public void A_loaded_scene_is_started_in_the_frame_that_loads_it_so_its_first_picture_shows_it_built()
    {
        using var run = TestRun.Start();
        Probe.Journal = [];
        run.Scenes.Register("Other", s => s.Add(new SceneObject("New") { new Probe { Id = "n" } }));
        run.Scenes.Load("Other");
        run.Step();
        Assert.Equal(["n.create child=- parent=-", "n.enable", "n.start"], Probe.Journal);
        // The new scene comes too late for this frame's updates, but its start has run; updates
        // begin with the next step.
        Assert.Equal(0, SceneObject.Find("New")!.GetComponent<Probe>()!.Updates);
        run.Step();
        Assert.Equal(1, SceneObject.Find("New")!.GetComponent<Probe>()!.Updates);
        // Still the same three entries, so the second step started nothing twice.
        Assert.Equal(3, Probe.Journal.Count);
    }

    private sealed class Thrower : Component
    {
        protected internal override void OnUpdate() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void An_error_in_one_callback_is_logged_and_the_frame_goes_on()
    {
        using var run = TestRun.Start();
        // Added before the good object, so its exception comes first in each frame and would stop
        // the other if it were not caught.
        run.Scenes.Active.Add(new SceneObject("Bad") { new Thrower() });
        var good = run.Scenes.Active.Add(new SceneObject("Good") { new Probe() }).GetComponent<Probe>()!;
        run.Frames(3);
        Assert.Equal(3, good.Updates);
        Assert.Equal(3, run.Log.Errors.Count);
        Assert.Contains("boom", run.Log.Errors[0]);
    }

    [Fact]
    public void Run_statics_belong_to_their_run()
    {
        // The function supplies the starting value for each run separately.
        var value = new RunStatic<int>(() => 7);
        using (var a = TestRun.Start())
        {
            value.Value = 3;
            Assert.Equal(3, value.Value);
        }
        var seen = 0;
        var thread = new Thread(() =>
        {
            using var b = TestRun.Start();
            seen = value.Value;
        });
        thread.Start();
        // Waits for the other thread to finish, so that seen is written before it is read.
        thread.Join();
        Assert.Equal(7, seen);
        // On the thread where 3 was set, a new run begins at 7 again.
        using var c = TestRun.Start();
        Assert.Equal(7, value.Value);
    }
}

public sealed class InvocationTests
{
    private sealed class Timer : Component
    {
        public int Fired;
        public List<float> Marks = [];
        public void Fire() => Fired++;

        /// <summary>
        /// Never ends by itself. Each pass notes the time and then waits half a second, so the
        /// marks show how often it was resumed.
        /// </summary>
        public IEnumerator Ticks()
        {
            while (true)
            {
                Marks.Add(Time.Now);
                yield return Wait.Seconds(0.5f);
            }
        }
    }

    [Fact]
    public void Invocations_count_scaled_time_and_are_cancelled_by_their_method()
    {
        using var run = TestRun.Start();
        var t = run.Scenes.Active.Add(new SceneObject("T") { new Timer() }).GetComponent<Timer>()!;
        // At half speed a delay of 1 s takes 2 s of run time: after 1.9 s only 0.95 s have
        // counted, and after another 0.2 s it is 1.05 s.
        Time.TimeScale = 0.5f;
        t.Invoke(t.Fire, 1f);
        Assert.True(t.IsInvoking(t.Fire));
        run.Seconds(1.9f);
        Assert.Equal(0, t.Fired);
        run.Seconds(0.2f);
        Assert.Equal(1, t.Fired);
        t.InvokeRepeating(t.Fire, 0f, 0.1f);
        // With no delay the first call comes in this frame. The next would be due 0.1 s later, so
        // cancelling now leaves the total at 2.
        run.Frames(1);
        t.CancelInvoke(t.Fire);
        run.Seconds(1f);
        Assert.Equal(2, t.Fired);
    }

    [Fact]
    public void Invocations_go_on_while_inactive_and_end_without_callback_when_the_owner_is_destroyed()
    {
        using var run = TestRun.Start();
        var obj = run.Scenes.Active.Add(new SceneObject("T") { new Timer() });
        var t = obj.GetComponent<Timer>()!;
        t.Invoke(t.Fire, 0.1f);
        // Switching the object off does not stop a waiting call, unlike a routine.
        obj.SetActive(false);
        run.Seconds(0.2f);
        Assert.Equal(1, t.Fired);
        obj.SetActive(true);
        t.Invoke(t.Fire, 0.1f);
        // The second call is still waiting when its owner goes; it is dropped, so the count stays
        // at 1 and nothing is left pending.
        obj.Destroy();
        run.Seconds(0.3f);
        Assert.Equal(1, t.Fired);
        Assert.Equal(0, run.Invocations.PendingInvocations);
    }

    [Fact]
    public void Routines_wait_and_stop_when_their_object_is_deactivated()
    {
        using var run = TestRun.Start();
        var obj = run.Scenes.Active.Add(new SceneObject("R") { new Timer() });
        var t = obj.GetComponent<Timer>()!;
        t.StartRoutine(t.Ticks());
        // A routine runs up to its first wait inside StartRoutine, before any frame.
        Assert.Single(t.Marks);
        // Marks fall at about 0, 0.5 and 1 s; the extra 0.01 s gives the third room.
        run.Seconds(1.01f);
        Assert.Equal(3, t.Marks.Count);
        obj.SetActive(false);
        run.Seconds(1f);
        Assert.Equal(3, t.Marks.Count);
        Assert.Equal(0, run.Invocations.RunningRoutines);
    }
}

/// <summary>
/// Checks that waiting calls use memory set aside beforehand, up to InvocationScheduler.MadeAhead
/// at once. Bytes are counted on the current thread only.
/// </summary>
[Collection(AllocationCollection.Name)]
public sealed class InvocationAllocationTests
{
    private sealed class Counter : Component
    {
        public int Fired;
        public void Fire() => Fired++;
    }

    [Fact]
    public void More_calls_waiting_at_once_than_ever_before_in_the_run_allocate_nothing()
    {
        using var run = TestRun.Start();
        var t = run.Scenes.Active.Add(new SceneObject("T") { new Counter() }).GetComponent<Counter>()!;
        // Made once, before the measurement, because turning the method into a delegate at each
        // call would itself allocate.
        Action fire = t.Fire;
        // Lets the work of the first frames, such as starting the component, happen before the
        // count begins.
        run.Frames(2);
        var before = AllocatedBytes.Baseline();
        // The delays are a millisecond apart, so all calls wait together and then fire over
        // several frames; number 50 is due at 0.15 s. The last must be due within the 0.3 s that
        // follow, which matters if MadeAhead is raised towards 200.
        for (var i = 0; i < InvocationScheduler.MadeAhead; i++) t.Invoke(fire, 0.1f + i * 0.001f);
        run.Seconds(0.3f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(InvocationScheduler.MadeAhead, t.Fired);
    }
}
