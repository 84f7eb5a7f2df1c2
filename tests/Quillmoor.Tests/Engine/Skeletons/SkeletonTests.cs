/*
 * Plays a two-bone figure from JSON and checks clip timing, listener rules, skins, posing and
 * allocation. Apart from the bad-data test, each test starts a headless run, places a Skeleton in
 * the active scene and steps at 60 frames a second, then reads the current entry, the pose or a
 * log filled by listeners. Assertions address bones and slots by their position in the fixture:
 * bone 0 is the root and 1 the arm, slot 0 is the arm and 1 the hat. Reordering either list, or
 * changing a duration, therefore changes the expected numbers throughout.
 */
using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Engine.Skeletons;

/// <summary>
/// xUnit runs the classes of one collection one after another. The byte counts below cover the
/// current thread only, so the code being measured has to run on the test's own thread.
/// </summary>
[Collection(AllocationCollection.Name)]
public sealed class SkeletonTests
{
    // A small figure: an arm that swings (events at 0 and 0.5), a one-shot jump that drops the hat at 0.25.
    private const string Fixture = """
        {
          "startClip": "swing",
          "startSkin": "red",
          "bones": [
            {"name": "root"},
            {"name": "arm", "parent": "root", "x": 10, "y": 0, "rotation": 0}
          ],
          "slots": [
            {"name": "arm", "bone": "arm", "attachment": "arm"},
            {"name": "hat", "bone": "root", "attachment": "hat"}
          ],
          "skins": {
            "default": {"attachments": {"arm": {"arm": {"sprite": "parts/arm"}}}},
            "red": {"attachments": {"hat": {"hat": {"sprite": "parts/red-hat"}}}, "tints": {"arm": "#FF0000"}},
            "blue": {"attachments": {"hat": {"hat": {"sprite": "parts/blue-hat", "y": 4}}}}
          },
          "clips": {
            "swing": {
              "duration": 1,
              "bones": {"arm": {"rotate": [{"time": 0, "value": 0}, {"time": 1, "value": 90}]}},
              "events": [{"time": 0.5, "name": "hit"}, {"time": 0, "name": "begin"}]
            },
            "jump": {
              "duration": 0.5,
              "bones": {"root": {"translate": [{"time": 0, "x": 0, "y": 0, "curve": "outQuad"}, {"time": 0.5, "x": 0, "y": 20}]}},
              "slots": {"hat": {"attachment": [{"time": 0, "name": "hat"}, {"time": 0.25, "name": null}]}}
            }
          }
        }
        """;

    /// <summary>
    /// The sprite lookup answers null, so these figures carry no images. The skin tests can still
    /// compare SpritePath, because it comes from the JSON rather than from a loaded sprite.
    /// </summary>
    private static SkeletonData Data() => SkeletonReader.Read("fixture", Fixture, (_, _) => null);

    /// <summary>
    /// Data is set before the object joins the scene. The start clip is current as soon as this
    /// returns, before any step, so listeners added by the caller come too late for its Start
    /// notice. Passing data lets several figures share one SkeletonData.
    /// </summary>
    private static Skeleton Figure(GameRun run, SkeletonData? data = null)
    {
        var skeleton = new Skeleton { Data = data ?? Data() };
        run.Scenes.Active.Add(new SceneObject("Figure") { skeleton });
        return skeleton;
    }

    [Fact]
    public void A_looping_clip_completes_at_the_end_of_every_loop_and_its_events_fire_once_a_pass()
    {
        using var run = TestRun.Start();
        var fig = Figure(run);
        var log = new List<string>();
        fig.Complete += e => log.Add($"complete {e.Name} @{Time.Now:0.00}");
        fig.Event += (_, ev) => log.Add($"{ev.Name} @{Time.Now:0.00}");
        run.Seconds(2.5f);
        // The first step lands at 1/60 s, which prints as 0.02 and fires the event keyed at 0. At
        // 1.00 the finished pass reports complete before the next pass fires begin in the same
        // frame. The fixture lists hit ahead of begin, so this also proves that events fire by
        // time and not by their order in the data.
        Assert.Equal([
            "begin @0.02", "hit @0.50", "complete swing @1.00",
            "begin @1.00", "hit @1.50", "complete swing @2.00",
            "begin @2.00", "hit @2.50",
        ], log);
        // After 2.5 s the one-second clip is halfway through its third pass, so ClipTime has
        // wrapped to 0.5 and 0.5 × 90 gives 45.
        Assert.Equal(45f, fig.GetCurrent(0)!.ClipTime * 90f, 1);
    }

    [Fact]
    public void A_one_shot_completes_once_and_stays_current_on_its_last_frame()
    {
        using var run = TestRun.Start();
        var fig = Figure(run);
        var completions = 0;
        var entry = fig.SetAnimation(0, "jump", loop: false)!;
        entry.Complete += _ => completions++;
        run.Seconds(0.3f);
        // At 0.3 s the attachment key at 0.25 has passed, and its null name empties the hat slot.
        Assert.Null(fig.Player!.Pose.SlotAttachment(1));
        run.Seconds(2f);
        // The run is now 2.3 s into a clip of 0.5 s. A one-shot that wrapped would have completed
        // four times, and the root would not be resting at its last key, y 20.
        Assert.Equal(1, completions);
        Assert.Same(entry, fig.GetCurrent(0));
        Assert.True(entry.IsFinished);
        Assert.Equal(20f, fig.Player.Pose.BoneWorld(0).Translation.Y, 3);
    }

    [Fact]
    public void The_track_and_entry_time_scales_multiply_and_zero_freezes()
    {
        using var run = TestRun.Start();
        var fig = Figure(run);
        fig.GetCurrent(0)!.TimeScale = 2f;
        fig.TimeScale = 0.5f;
        run.Seconds(0.5f);
        // The scales give 2 × 0.5 = 1, so half a second of stepping moves the track by exactly
        // 0.5. Either scale used alone would give 1 or 0.25.
        Assert.Equal(0.5f, fig.GetCurrent(0)!.TrackTime, 3);
        fig.TimeScale = 0f;
        run.Seconds(1f);
        Assert.Equal(0.5f, fig.GetCurrent(0)!.TrackTime, 3);
    }

    [Fact]
    public void A_listener_that_switches_the_clip_hears_nothing_more_of_the_old_one()
    {
        using var run = TestRun.Start();
        var fig = Figure(run);
        var log = new List<string>();
        fig.Event += (e, ev) =>
        {
            log.Add($"{e.Name}:{ev.Name}");
            // The switch happens while the notice is still being handed round, so jump:start is
            // logged from inside this call. The jump clip has no events of its own, which leaves
            // its completion as the only later line.
            if (ev.Name == "begin") fig.SetAnimation(0, "jump", loop: false);
        };
        fig.Complete += e => log.Add($"{e.Name}:complete");
        fig.Start += e => log.Add($"{e.Name}:start");
        // A second listener on the same notice must not hear the replaced entry either.
        fig.Event += (e, ev) => log.Add($"second {e.Name}:{ev.Name}");
        run.Seconds(1.5f);
        Assert.Equal(["swing:begin", "jump:start", "jump:complete"], log);
    }

    [Fact]
    public void A_loop_played_again_starts_afresh_without_its_old_listeners_and_without_allocating()
    {
        using var run = TestRun.Start();
        var fig = Figure(run);
        var swing = fig.GetCurrent(0)!;
        var oldHeard = 0;
        swing.Complete += _ => oldHeard++;
        swing.TimeScale = 3f;
        // At triple speed 0.4 s covers 1.2 s of the clip, one full pass. The hit of the second
        // pass, at track time 1.5, is then 0.1 s away and falls inside the next 0.2 s.
        run.Seconds(0.4f);
        Assert.Equal(1, oldHeard);
        // A listener going back to the loop from inside its own event hears nothing more of the earlier play.
        var log = new List<string>();
        fig.Event += (e, ev) =>
        {
            log.Add($"{e.Name}:{ev.Name}@{e.TrackTime:0.00}");
            // The count check limits the switch to the first notice logged. Without it a later hit
            // could restart the loop again and hide a stale notice.
            if (ev.Name == "hit" && log.Count == 1)
            {
                fig.SetAnimation(0, "jump", loop: false);
                fig.SetAnimation(0, "swing", loop: true);
            }
        };
        run.Seconds(0.2f);
        // Going back to the loop returns the same entry object, reset: the scale is 1 again, no
        // passes are counted and the old Complete listener is gone. The 0.1 s left at normal speed
        // cannot reach a new hit at 0.5.
        Assert.Same(swing, fig.GetCurrent(0));
        Assert.Equal(1f, swing.TimeScale);
        Assert.Equal(0, swing.CompletedPasses);
        Assert.Equal(1, oldHeard);
        Assert.Equal("swing:hit@1.50", log[0]);
        Assert.DoesNotContain(log, l => l.StartsWith("swing:hit", StringComparison.Ordinal) && l != log[0]);

        // A one-shot played over itself is a new play; going back and forth between loops and one-shots makes
        // nothing, and an entry taken again plays what it is asked to.
        var once = fig.SetAnimation(0, "jump", loop: false)!;
        Assert.NotSame(once, fig.SetAnimation(0, "jump", loop: false));
        // The first jump entry became free when the second replaced it, so it is taken again here.
        // The tuple shows that it has shed its one-shot setting and its old time.
        var looped = fig.SetAnimation(0, "jump", loop: true)!;
        Assert.Same(once, looped);
        Assert.Equal(("jump", true, 0f, 0), (looped.Name, looped.Loop, looped.TrackTime, looped.CompletedPasses));
        fig.SetAnimation(0, "swing", loop: true);
        // Both clips have had their entries made by now, so the forty switches that follow must be
        // served wholly from reused ones.
        var before = AllocatedBytes.Baseline();
        for (var i = 0; i < 10; i++)
        {
            fig.SetAnimation(0, "jump", loop: true);
            fig.SetAnimation(0, "swing", loop: true);
            fig.SetAnimation(0, "jump", loop: false);
            fig.SetAnimation(0, "swing", loop: true);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void An_entry_whose_notice_is_being_raised_is_not_taken_for_another_clip()
    {
        using var run = TestRun.Start();
        var fig = Figure(run);
        fig.SetAnimation(0, "jump", loop: false);
        var heard = new List<(string, bool)>();
        // One listener that hands the notice on to others after playing on, as the game's actors do.
        fig.Complete += e =>
        {
            // The looped jump completes as well, every half second. It is filtered out here,
            // otherwise each pass would restart the sequence.
            if (e.Name != "jump" || e.Loop) return;
            fig.SetAnimation(0, "swing", loop: true);
            fig.SetAnimation(0, "jump", loop: true);
            // The entry is read after two more plays on purpose. Had the second jump reused the
            // entry whose notice is still running, e.Loop would now be true and the list below
            // would differ.
            heard.Add((e.Name, e.Loop));
        };
        run.Seconds(3f);
        Assert.Equal([("jump", false)], heard);
        Assert.Equal(("jump", true), (fig.GetCurrent(0)!.Name, fig.GetCurrent(0)!.Loop));
    }

    [Fact]
    public void Re_initialising_from_a_listener_drops_the_listeners_and_goes_back_to_the_starting_clip()
    {
        using var run = TestRun.Start();
        var fig = Figure(run);
        fig.SetAnimation(0, "jump", loop: false);
        fig.Skin = "blue";
        var heard = 0;
        fig.Complete += _ =>
        {
            heard++;
            fig.Initialize(overwrite: true);
        };
        // Adding 100 makes a stray event stand out from a stray completion. The swing's begin
        // cannot be counted early, since jump replaces that clip before the first step; after the
        // reset, swing passes several events that must go unheard.
        fig.Event += (_, _) => heard += 100;
        run.Seconds(3f);
        Assert.Equal(1, heard);
        Assert.Equal("swing", fig.GetCurrent(0)!.Name);
        Assert.True(fig.GetCurrent(0)!.Loop);
        Assert.Equal("red", fig.Skin);
    }

    [Fact]
    public void Switching_skin_changes_attachments_and_tints_and_a_missing_skin_or_clip_is_an_error()
    {
        using var run = TestRun.Start();
        var fig = Figure(run);
        // The pose is fetched once and read again after the switch, so a skin change has to act on
        // the existing pose and not replace it.
        var pose = fig.Player!.Pose;
        Assert.Equal("parts/red-hat", pose.SlotAttachmentData(1)!.SpritePath);
        Assert.Equal("parts/arm", pose.SlotAttachmentData(0)!.SpritePath);
        Assert.Equal(Color.FromHex("#FF0000"), pose.Skin!.Tint(0));
        fig.Skin = "blue";
        Assert.Equal(("parts/blue-hat", 4f), (pose.SlotAttachmentData(1)!.SpritePath, pose.SlotAttachmentData(1)!.Y));
        // Neither red nor blue defines the arm, so it comes from the default skin under both. Blue
        // has no tints either, which is why the arm goes back to white.
        Assert.Equal("parts/arm", pose.SlotAttachmentData(0)!.SpritePath);
        Assert.Equal(Color.White, pose.Skin!.Tint(0));
        Assert.Empty(run.Log.Errors);
        // An unknown skin or clip logs one error and leaves things as they were: the skin stays
        // blue and SetAnimation returns null.
        fig.Skin = "green";
        Assert.Null(fig.SetAnimation(0, "fly", loop: true));
        Assert.Equal("blue", fig.Skin);
        Assert.Equal(2, run.Log.Errors.Count);
    }

    [Fact]
    public void Bones_pose_through_their_parents_with_keyed_curves()
    {
        using var run = TestRun.Start();
        var fig = Figure(run);
        run.Seconds(0.5f);
        // The arm is at x 10 on the root and turned 45 degrees by the swing.
        var arm = fig.Player!.Pose.BoneWorld(1);
        var tip = Vector2.Transform(new Vector2(10, 0), arm);
        // The arm's origin is at (10, 0) and its 10-unit tip turned by 45 degrees adds about 7.07
        // on both axes, giving roughly (17.07, 7.07).
        Assert.Equal(10f + 10f * MathF.Sqrt(0.5f), tip.X, 2);
        Assert.Equal(10f * MathF.Sqrt(0.5f), tip.Y, 2);
        fig.SetAnimation(0, "jump", loop: false);
        run.Seconds(0.25f);
        Assert.Equal(15f, fig.Player.Pose.BoneWorld(0).Translation.Y, 1); // out-quad: 3/4 of the way at half time
    }

    [Fact]
    public void Bad_data_is_refused_with_a_message()
    {
        // The replaced text occurs once in the fixture, in the arm slot, so the slot points at a
        // bone that does not exist. The message must name the offending value.
        var missingBone = Fixture.Replace("\"bone\": \"arm\"", "\"bone\": \"leg\"", StringComparison.Ordinal);
        Assert.Contains("leg", Assert.Throws<InvalidDataException>(() => SkeletonReader.Read("bad", missingBone, (_, _) => null)).Message);
        var badCurve = Fixture.Replace("\"outQuad\"", "\"wobbly\"", StringComparison.Ordinal);
        Assert.Contains("wobbly", Assert.Throws<InvalidDataException>(() => SkeletonReader.Read("bad", badCurve, (_, _) => null)).Message);
    }

    [Fact]
    public void Idle_figures_allocate_nothing_per_frame()
    {
        using var run = TestRun.Start();
        var data = Data();
        var figures = new List<Skeleton>();
        for (var i = 0; i < 35; i++) figures.Add(Figure(run, data));
        figures[0].Complete += _ => { };
        figures[1].Event += (_, _) => { };
        // Ten steps let the first-frame work finish before counting starts. The 120 measured steps
        // then span two loop ends and several events, so raising notices is measured along with
        // posing.
        run.Frames(10);
        var before = AllocatedBytes.Baseline();
        run.Seconds(2f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_figure_drawn_in_changing_tints_allocates_nothing_once_it_has_worn_each()
    {
        using var run = TestRun.Start();
        Screen.Size = new Vector2(120, 120);
        var part = Sprite.FromSvg("part", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-20 -20 40 40"><rect x="-20" y="-20" width="40" height="40" fill="#C0C0C0"/></svg>""");
        var fig = Figure(run, SkeletonReader.Read("fixture", Fixture, (_, _) => part));
        run.Scenes.Active.Add(new SceneObject("Camera") { new Camera { OrthographicSize = 0.5f } });
        Color[] tints = [Color.FromHex("#FF8080"), Color.FromHex("#80FF80"), Color.FromHex("#8080FF")];
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(120, 120));
        var list = run.System<RenderList>();
        void Frame(int i)
        {
            fig.Color = tints[i % tints.Length];
            run.Step();
            list.Draw(surface.Canvas);
        }
        // Six frames wear each of the three tints twice, so whatever is made for a new tint exists
        // before the count. The 30 measured frames only repeat them.
        for (var i = 0; i < 6; i++) Frame(i);
        var before = AllocatedBytes.Baseline();
        for (var i = 0; i < 30; i++) Frame(i);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        using var pixels = surface.Snapshot().PeekPixels();
        // The last tint, blue, multiplied into the grey part.
        var c = pixels.GetPixelColor(60, 60);
        // Grey 192 times a half is about 96 for red and green, while blue stays near 192, well
        // over the margin of 50. The red skin tints the arm pure red, so only the untinted hat
        // over the centre can pass this.
        Assert.True(c.Blue > c.Red + 50 && c.Blue > c.Green + 50, $"{c}");
    }
}
