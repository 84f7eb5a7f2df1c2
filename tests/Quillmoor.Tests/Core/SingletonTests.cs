using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Core;

public sealed class SingletonTests
{
    private sealed class Service : SingletonDontDestroy<Service>
    {
        public int Creations;

        protected override void OnCreate()
        {
            base.OnCreate();
            Creations++;
        }
    }

    private sealed class Searched : Singleton<Searched>;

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
        Assert.False(b.IsDestroyed);
        run.Run.Quit();
        Assert.Null(Searched.Instance);
    }
}
