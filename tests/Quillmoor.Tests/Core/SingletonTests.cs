/*
 * Pins the lifetime rules of four singleton bases through small private subclasses that note what
 * the bases call on them. The bases differ in where the instance comes from, which copy survives a
 * duplicate, and whether it outlives its scene. Each test starts its own run, adds copies to the
 * active scene, and uses Step to let deferred destruction happen before looking again.
 */
using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Core;

public sealed class SingletonTests
{
    private sealed class Service : SingletonDontDestroy<Service>
    {
        /// <summary>
        /// Counts per copy, which shows that a duplicate gets its OnCreate call too before it is
        /// removed.
        /// </summary>
        public int Creations;

        protected override void OnCreate()
        {
            base.OnCreate();
            Creations++;
        }
    }

    private sealed class Searched : Singleton<Searched>;

    private sealed class PerScene : SingletonNormal<PerScene>
    {
        public bool Inited, Refused;

        public override void Init() => Inited = true;

        /// <summary>
        /// Skips the base method, yet the refused copy's object is still destroyed after a step, so
        /// the removal does not hang on this override.
        /// </summary>
        public override void Destroy() => Refused = true;
    }

    private sealed class Latest : SingletonNotDestroy<Latest>;

    [Fact]
    public void First_access_makes_one_named_persistent_object()
    {
        using var run = CoreRun.Start();
        var service = Service.Instance;
        Assert.Same(service, Service.Instance);
        Assert.Equal("Service_Singleton", service.Name);
        Assert.Contains(service.SceneObject, run.Run.Scenes.Persistent.Roots);
        run.Run.Scenes.LoadNow("Other");
        Assert.True(service.IsAlive());
        Assert.Same(service, Service.Instance);
    }

    [Fact]
    public void A_copy_placed_later_destroys_itself_at_the_end_of_the_frame()
    {
        using var run = CoreRun.Start();
        var first = Service.Instance;
        var copy = new Service();
        run.Run.Scenes.Active.Add(new SceneObject("Placed") { copy });
        Assert.Equal(1, copy.Creations);
        // Destruction is deferred: the duplicate is still alive in the frame it was added, and
        // code running then can meet it.
        Assert.False(copy.SceneObject.IsDestroyed);
        run.Run.Step();
        Assert.True(copy.SceneObject.IsDestroyed);
        Assert.Same(first, Service.Instance);
    }

    [Fact]
    public void A_copy_placed_first_becomes_the_instance()
    {
        using var run = CoreRun.Start();
        var placed = new Service();
        run.Run.Scenes.Active.Add(new SceneObject("Placed") { placed });
        Assert.Same(placed, Service.Instance);
        // The placed copy registered itself, so the first access had no reason to build the named
        // object.
        Assert.Null(SceneObject.Find("Service_Singleton"));
    }

    [Fact]
    public void The_searching_singleton_keeps_the_first_found_and_answers_nothing_once_quitting()
    {
        using var run = CoreRun.Start();
        var a = new SceneObject("A") { new Searched() };
        var b = new SceneObject("B") { new Searched() };
        run.Run.Scenes.Active.Add(a);
        run.Run.Scenes.Active.Add(b);
        Assert.Same(a.GetComponent<Searched>(), Searched.Instance);
        run.Run.Step();
        Assert.Null(b.GetComponent<Searched>());
        // Here the duplicate loses only its component, not its object, unlike the
        // SingletonDontDestroy copy above.
        Assert.False(b.IsDestroyed);
        run.Run.Quit();
        // Gives null after quitting instead of returning the component it held.
        Assert.Null(Searched.Instance);
    }

    [Fact]
    public void Per_scene_singletons_keep_the_first_or_the_latest_copy_and_go_with_their_scene()
    {
        using var run = CoreRun.Start();
        var first = new PerScene();
        var second = new PerScene();
        var a = new Latest();
        var b = new Latest();
        run.Run.Scenes.Active.Add(new SceneObject("First") { first, a });
        run.Run.Scenes.Active.Add(new SceneObject("Second") { second, b });
        Assert.Same(first, PerScene.Instance);
        Assert.Equal((true, false), (first.Inited, first.Refused));
        Assert.Equal((false, true), (second.Inited, second.Refused));
        Assert.Same(b, Latest.instance);
        run.Run.Step();
        Assert.True(second.SceneObject.IsDestroyed);

        run.Run.Scenes.LoadNow("Other");
        // Both static references are empty after the scene change, which is what lets the next
        // copy become the instance instead of being refused as a duplicate.
        Assert.Null(PerScene.Instance);
        Assert.Null(Latest.instance);
        var next = new PerScene();
        run.Run.Scenes.Active.Add(new SceneObject("Next") { next });
        Assert.Same(next, PerScene.Instance);
    }
}
