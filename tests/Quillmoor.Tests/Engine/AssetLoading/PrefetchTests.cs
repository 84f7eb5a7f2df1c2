/*
 * Tests the ways an asset can be made before it is needed: Prefetch for single names, Warm for a
 * queue served by workers, and a plain Load with neither. The first test uses real sound files;
 * the others register a loader for the small Table type and use gates and thread ids to see when
 * and where it ran. In all of them Load is the point where the result is handed over, whatever was
 * done before.
 */
using Quillmoor.Engine;

namespace Quillmoor.Tests.Engine.AssetLoading;

public sealed class PrefetchTests
{
    private sealed class Table
    {
        public readonly List<int> Rows = [];
    }

    /// <summary>
    /// Preparing ahead may change when the work is done but not what the caller sees, so the three
    /// modes share one set of checks. Errors are counted only after the loads.
    /// </summary>
    [Theory]
    [InlineData("prefetch")]
    [InlineData("warm")]
    [InlineData("none")]
    public void A_clip_made_ahead_is_the_clip_and_the_errors_a_plain_load_gives(string ahead)
    {
        var root = Directory.CreateTempSubdirectory("quillmoor-prefetch-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(root, "sounds"));
            File.WriteAllText(Path.Combine(root, "sounds", "good.txt"), "sound\nlength 0.1\ntone wave=sine pitch=440 attack=0.003 decay=0.04 sustain=0 release=0.02 gain=0.3\n");
            File.WriteAllText(Path.Combine(root, "sounds", "broken.txt"), "sound\nlength 1\ntone wave=bell\n");
            using var run = new GameRun(new RunOptions { ContentRoot = root, Headless = true });
            string[] names = ["good", "broken", "absent"];
            if (ahead == "prefetch")
                foreach (var name in names) Assets.Registry.Prefetch<AudioClip>(name);
            if (ahead == "warm")
            {
                // Warm takes pairs of type and name, so one queue can hold assets of different
                // kinds.
                Assets.Registry.Warm(names.Select(n => (typeof(AudioClip), n)));
                Assert.True(SpinWait.SpinUntil(() => Assets.Registry.AllMade, 60_000));
            }

            var good = Assets.Load<AudioClip>("good");
            Assert.Equal(Synthesiser.Render("good", File.ReadAllText(Path.Combine(root, "sounds", "good.txt"))).Samples, good!.Samples);
            // A second load returns the same object and adds no error.
            Assert.Same(good, Assets.Load<AudioClip>("good"));
            Assert.Null(Assets.Load<AudioClip>("broken"));
            Assert.Null(Assets.Load<AudioClip>("absent"));
            Assert.Equal(3, run.Log.Errors.Count); // the broken one is unreadable, then missing
            // The unknown wave name 'bell' stands on the third line of broken.txt, and the message
            // has to point there.
            Assert.Contains(run.Log.Errors, e => e.Contains("sounds/broken.txt, line 3", StringComparison.Ordinal));
            Assert.Contains(run.Log.Errors, e => e.Contains("'absent'", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void An_asset_asked_for_before_it_is_made_waits_for_the_whole_of_it()
    {
        using var run = TestRun.Start();
        var registry = Assets.Registry;
        using var gate = new ManualResetEventSlim();
        // The loader stops halfway, with one row added. If Load handed out the table too early,
        // the check would see [1] and not [1, 2].
        registry.AddLoader((_, _) =>
        {
            var table = new Table();
            table.Rows.Add(1);
            gate.Wait();
            table.Rows.Add(2);
            return table;
        }, workerSafe: true);

        registry.Prefetch<Table>("t");
        Assert.False(registry.IsReady<Table>("t"));
        // The gate must be opened from another thread, because this one is blocked inside Load
        // until the table is finished.
        using var opener = new Timer(_ => gate.Set(), null, 30, Timeout.Infinite);
        var table = registry.Load<Table>("t");

        Assert.Equal([1, 2], table!.Rows);
        Assert.True(registry.IsReady<Table>("t"));
    }

    [Fact]
    public void An_asset_asked_for_while_it_waits_in_the_warm_queue_is_made_at_once_where_it_is_asked_for()
    {
        using var run = TestRun.Start();
        var registry = Assets.Registry;
        using var begun = new ManualResetEventSlim();
        using var gate = new ManualResetEventSlim();
        var madeOn = new System.Collections.Concurrent.ConcurrentDictionary<string, int>();
        // Only 'slow' stops at the gate. Its begun signal proves that the worker is already inside
        // the loader.
        registry.AddLoader((_, path) =>
        {
            if (path == "slow")
            {
                begun.Set();
                gate.Wait();
            }
            madeOn[path] = Environment.CurrentManagedThreadId;
            return new Table();
        }, workerSafe: true);

        // A single worker is essential: a second one could take 'next' from the queue before this
        // thread asks for it.
        registry.Warm([(typeof(Table), "slow"), (typeof(Table), "next")], workers: 1);
        // The one worker is busy with the first, so the second waits in the queue.
        Assert.True(begun.Wait(60_000, TestContext.Current.CancellationToken));
        Assert.False(registry.IsReady<Table>("next"));
        // The gate is still closed, so waiting for the worker here would never end. Load has to
        // take the asset out of the queue and make it on this thread.
        var next = registry.Load<Table>("next");

        Assert.NotNull(next);
        Assert.Equal(Environment.CurrentManagedThreadId, madeOn["next"]);
        Assert.False(registry.AllMade);
        // This must come before 'slow' is loaded, since that load waits for the worker held at the
        // gate.
        gate.Set();
        Assert.NotNull(registry.Load<Table>("slow"));
        Assert.NotEqual(Environment.CurrentManagedThreadId, madeOn["slow"]);
        Assert.True(registry.AllMade);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_aliased_name_and_the_files_it_stands_for_are_one_asset_made_once(bool warmFirst)
    {
        using var run = TestRun.Start();
        var registry = Assets.Registry;
        // The loader may run on a worker thread, so the list of made paths has to accept adds from
        // there.
        var made = new System.Collections.Concurrent.ConcurrentBag<string>();
        registry.AddLoader((_, path) =>
        {
            made.Add(path);
            return new Table();
        }, workerSafe: true);
        // The alias replaces the start of a name: 'Old/pets/cat' is looked up as 'pets/cat'. The
        // loader sees only the second form.
        registry.Alias("Old/pets/", "pets/");

        if (warmFirst)
        {
            registry.Warm([(typeof(Table), "pets/cat")]);
            Assert.True(SpinWait.SpinUntil(() => registry.AllMade, 60_000));
        }
        var byAlias = registry.Load<Table>("Old/pets/cat");

        Assert.NotNull(byAlias);
        Assert.Same(byAlias, registry.Load<Table>("pets/cat"));
        Assert.Same(byAlias, registry.Load<Table>("Old/pets/cat"));
        // One entry means that the three loads, and the warming when there is one, shared a single
        // call of the loader.
        Assert.Equal(["pets/cat"], made);
    }

    [Fact]
    public void A_kind_whose_loader_reads_other_assets_is_made_where_it_is_asked_for()
    {
        using var run = TestRun.Start();
        var registry = Assets.Registry;
        var thread = -1;
        // Without workerSafe the loader must stay on the asking thread. Prefetch then leaves the
        // work undone, and IsReady answers true because there is no worker to wait for, although
        // nothing has been made: thread is still -1.
        registry.AddLoader((_, _) =>
        {
            thread = Environment.CurrentManagedThreadId;
            return new Table();
        });

        registry.Prefetch<Table>("t");
        Assert.True(registry.IsReady<Table>("t"));
        Assert.Equal(-1, thread);
        Assert.NotNull(registry.Load<Table>("t"));
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
    }
}
