/*
 * Pins down the rules of the event bus: Server.Get hands out one event object per class for the
 * length of a run, and that object keeps an ordered list of listeners. Tests open a CoreRun first,
 * since the objects belong to the run and are gone with it. Most use the private Ping event and a
 * log whose order shows who was called and when.
 */
using Game.Common;
using Quillmoor.Core;

namespace Quillmoor.Tests.Core;

/// <summary>
/// Shares a collection with the other allocation tests; xUnit doesn't run tests of one collection
/// at the same time.
/// </summary>
[Collection(AllocationCollection.Name)]
public sealed class EventBusTests
{
    /// <summary>
    /// Private to these tests, so no listener of the game can mix into the logs.
    /// </summary>
    private sealed class Ping : BaseEvent<int>;

    [Fact]
    public void One_event_object_per_class_for_the_whole_run_and_a_fresh_one_in_a_new_run()
    {
        object first;
        using (var run = CoreRun.Start())
        {
            first = Server.Get<Ping>();
            // True though nobody has been added: it tells that the event object exists, not that
            // anyone listens.
            Assert.True(Server.HadListener<Ping>());
            run.Run.Scenes.LoadNow("Other");
            Assert.Same(first, Server.Get<Ping>());
        }
        using var next = CoreRun.Start();
        // Must be asked before Get, which would create the object.
        Assert.False(Server.HadListener<Ping>());
        Assert.NotSame(first, Server.Get<Ping>());
    }

    [Fact]
    public void Listeners_run_in_order_duplicates_twice_and_removal_takes_the_last_copy()
    {
        using var run = CoreRun.Start();
        var log = new List<string>();
        void A(int v) => log.Add($"a{v}");
        void B(int v) => log.Add($"b{v}");
        var e = Server.Get<Ping>();
        // Dispatching to nobody and removing an unknown listener must both pass quietly.
        e.Dispatch(0);
        e.RemoveListener(A);
        e.AddListener(A);
        e.AddListener(B);
        e.AddListener(A);
        e.Dispatch(1);
        // The list A, B, A becomes A, B. Taking the first copy instead would log b2 before a2.
        e.RemoveListener(A);
        e.Dispatch(2);
        e.RemoveListener(A);
        e.RemoveListener(B);
        e.Dispatch(3);
        Assert.Equal(["a1", "b1", "a1", "a2", "b2"], log);
    }

    [Fact]
    public void A_dispatch_calls_the_list_it_began_with()
    {
        using var run = CoreRun.Start();
        var log = new List<string>();
        var e = Server.Get<Ping>();
        void Late(int v) => log.Add($"late{v}");
        void Added(int v) => log.Add($"added{v}");
        void First(int v)
        {
            log.Add($"first{v}");
            // The list changes during dispatch 1 only: Late is still called in it and Added isn't,
            // and dispatch 2 shows the new list.
            if (v != 1) return;
            e.RemoveListener(Late);
            e.AddListener(Added);
        }
        e.AddListener(First);
        e.AddListener(Late);
        e.Dispatch(1);
        e.Dispatch(2);
        Assert.Equal(["first1", "late1", "first2", "added2"], log);
    }

    [Fact]
    public void An_error_in_a_listener_stops_the_dispatch_and_reaches_the_caller()
    {
        using var run = CoreRun.Start();
        var calls = new List<int>();
        var e = Server.Get<Ping>();
        e.AddListener(calls.Add);
        e.AddListener(_ => throw new InvalidOperationException("boom"));
        e.AddListener(v => calls.Add(-v));
        // A third listener reached after the error would have added -5 to the calls.
        Assert.Throws<InvalidOperationException>(() => e.Dispatch(5));
        Assert.Equal([5], calls);
    }

    [Fact]
    public void Same_named_events_of_two_namespaces_are_separate()
    {
        using var run = CoreRun.Start();
        var game = CoreRun.Record<Quillmoor.Core.OnStarChanged>();
        var shared = CoreRun.Record<Game.Common.OnStarChanged>();
        Server.Get<Game.Common.OnStarChanged>().Dispatch(3);
        Assert.Empty(game);
        Assert.Equal([3], shared);
    }

    [Fact]
    public void Dispatching_allocates_nothing()
    {
        using var run = CoreRun.Start();
        var sum = 0;
        Server.Get<OnCoinChanged>().AddListener(v => sum += v);
        // Warms up the path, so that one-time costs such as creating the event and compiling fall
        // before the baseline.
        Server.Get<OnCoinChanged>().Dispatch(1);
        var before = AllocatedBytes.Baseline();
        for (var i = 0; i < 100; i++) Server.Get<OnCoinChanged>().Dispatch(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // One warm-up call and a hundred counted ones, which proves that the listener really ran.
        Assert.Equal(101, sum);
    }
}
