/*
 * Checks the animation part of an actor: which clip it plays, which notices it relays, and how it
 * flips, hides and sorts the figure. ActorRig supplies the figure, whose clips all last half a
 * second, so the expected counts follow from the time run. Notices reach listeners only while the
 * part is subscribed to its figure.
 */
using Game.Combat;
using Quillmoor.Engine;
using Quillmoor.Tests.Engine;

namespace Quillmoor.Tests.Puzzles.Actors;

public sealed class AnimationTests
{
    [Fact]
    public void Clips_restart_when_asked_again_and_an_empty_name_plays_nothing()
    {
        using var run = TestRun.Start();
        var (actor, anim) = ActorRig.Animated();
        run.Frames(1);
        var starts = new List<string>();
        // Added after the first frame, so clips started during setup are not counted.
        anim.OnStart += (a, entry) =>
        {
            Assert.Same(actor, a);
            starts.Add(entry.Name);
        };
        anim.SetAnim_IDLE();
        run.Frames(10);
        var before = anim.Anim!.GetCurrent(0)!;
        anim.SetAnim_IDLE();
        Assert.NotSame(before, anim.Anim.GetCurrent(0));
        Assert.Equal(0f, anim.Anim.GetCurrent(0)!.TrackTime);

        // The rig sets no clip name for death, so no start is heard and idle stays current.
        anim.SetAnim_DEAD();
        Assert.Equal(["idle", "idle"], starts);
        Assert.Equal("idle", anim.Anim.GetCurrent(0)!.Name);
    }

    [Fact]
    public void A_looping_attack_completes_every_pass_and_relays_its_events()
    {
        using var run = TestRun.Start();
        var (actor, anim) = ActorRig.Animated();
        run.Frames(1);
        var completes = 0;
        var hits = 0;
        anim.OnComplete += (_, entry) => completes += entry.Name == "atk1" ? 1 : 0;
        anim.OnEvent += (_, _, e) => hits += e.Name == "attack" ? 1 : 0;
        anim.SetAnim_ATTACK_1();
        // 1.55 seconds holds three full passes, with events at 0.25, 0.75 and 1.25; the fourth
        // would come at 1.75.
        run.Seconds(ActorRig.ClipSeconds * 3 + 0.05f);
        Assert.Equal(3, completes);
        Assert.Equal(3, hits);

        // Off the figure's notices, nothing more reaches the actor.
        anim.RemoveListenAnim();
        // The pass ending at 2.0 seconds goes unheard, and after subscribing again the one ending
        // at 2.5 makes the fourth.
        run.Seconds(ActorRig.ClipSeconds);
        Assert.Equal(3, completes);
        anim.AddListenAnim();
        run.Seconds(ActorRig.ClipSeconds);
        Assert.Equal(4, completes);
        _ = actor;
    }

    /// <summary>
    /// The size is kept and only the sign is set, positive for true and negative for false, so -2
    /// with false stays -2.
    /// </summary>
    [Theory]
    [InlineData(-2f, true, 2f)]
    [InlineData(-2f, false, -2f)]
    [InlineData(3f, false, -3f)]
    public void Flipping_sets_the_sign_of_the_scale_whatever_it_was(float before, bool value, float after)
    {
        using var run = TestRun.Start();
        var (actor, anim) = ActorRig.Animated();
        actor.Transform.LocalScale = new System.Numerics.Vector3(before, 1, 1);
        bool? heard = null;
        anim.OnFlipX = v => heard = v;
        anim.FlipX(value);
        Assert.Equal(after, actor.Transform.LocalScale.X);
        Assert.Equal(value, heard);
    }

    [Fact]
    public void The_renderer_switches_hide_and_sort_the_figure()
    {
        using var run = TestRun.Start();
        var (_, anim) = ActorRig.Animated();
        anim.SetActiveRenderer(false);
        Assert.False(anim.Anim!.Visible);
        anim.SetSortingRenderer(7);
        Assert.Equal(7, anim.Anim.SortingOrder);

        // With no figure set, both calls must simply return; an exception would fail the test.
        var bare = new SkeletonAnimComponent();
        SceneObject.Attach(new SceneObject("NoFigure") { new Actor(), bare });
        bare.SetActiveRenderer(false);
        bare.SetSortingRenderer(3);
    }
}
