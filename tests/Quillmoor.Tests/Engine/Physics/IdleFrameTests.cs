using Quillmoor.Engine;

namespace Quillmoor.Tests.Engine.Physics;

[Collection(AllocationCollection.Name)]
public sealed class IdleFrameTests
{
    private sealed class Listener : Component, ITriggerHandler
    {
        public int Contacts;

        public void OnTriggerEnter(Collider other) => Contacts++;

        public void OnTriggerExit(Collider other) => Contacts--;
    }

    [Fact]
    public void An_idle_frame_with_colliders_contacts_and_input_allocates_nothing()
    {
        using var run = TestRun.Start();
        run.Scenes.Active.Add(new SceneObject("Camera") { new Camera() });
        var listener = new Listener();
        for (var i = 0; i < 150; i++)
        {
            var o = new SceneObject($"Unit{i}").At(i % 15, i / 15);
            o.Add(i % 3 == 0 ? new CircleCollider { Radius = 0.6f, IsTrigger = true } : new BoxCollider());
            run.Scenes.Active.Add(o);
        }
        run.Scenes.Active.Add(new SceneObject("Trap") { new CircleCollider { IsTrigger = true }, listener });
        Fingers.Update += _ => { };
        Gestures.Drag += _ => { };
        run.Frames(10);
        Assert.True(listener.Contacts > 0);

        var before = AllocatedBytes.Baseline();
        run.Frames(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Empty(run.Log.Errors);
    }
}
