/*
 * Checks the game's skeleton data against FiguresCatalogue. The theories look up skins, clips and
 * sprites one path at a time, while the facts go through many figures in one run. Two helpers
 * replay a clip in small steps on a SkeletonPlayer: SlotsKeyed collects the slots that the clip
 * fills, and BlowFault compares the time of the blow's event with the time of its furthest reach,
 * asking SlotsKeyed whether the figure throws something.
 */
using System.Numerics;
using Quillmoor.Engine;
using Quillmoor.Tests.Engine;

namespace Quillmoor.Tests.Art;

/// <summary>
/// The game's figures: each loads by the path the game asks for, with its skins and clips and every part
/// drawn, and each blow lands on its "attack" event at the moment the weapon (or what it throws) is furthest forward.
/// </summary>
public sealed class FiguresTests
{
    public static TheoryData<string> Heroes() => [.. FiguresCatalogue.Heroes()];

    public static TheoryData<string> StageFigures() => [.. FiguresCatalogue.Stage.Select(s => s.Path)];

    [Theory]
    [MemberData(nameof(Heroes))]
    public void A_hero_has_four_skins_every_clip_and_no_missing_part(string path)
    {
        using var run = TestRun.Start();
        var data = Assets.Load<SkeletonData>(path);
        Assert.NotNull(data);
        foreach (var skin in FiguresCatalogue.HeroSkins) Assert.NotNull(data.FindSkin(skin));
        foreach (var clip in FiguresCatalogue.HeroClips) Assert.True(data.FindClip(clip) is not null, $"{path}: no clip {clip}");
        AssertEveryPartDrawn(data);
        Assert.Empty(run.Log.Errors);
    }

    [Theory]
    [MemberData(nameof(StageFigures))]
    public void A_stage_figure_has_its_clips_and_no_missing_part(string path)
    {
        using var run = TestRun.Start();
        var data = Assets.Load<SkeletonData>(path);
        Assert.NotNull(data);
        var (_, clips, _) = FiguresCatalogue.Stage.Single(s => s.Path == path);
        foreach (var clip in clips) Assert.True(data.FindClip(clip) is not null, $"{path}: no clip {clip}");
        // A figure without a start skin fails here too, because the null is passed on to the
        // assertion.
        Assert.NotNull(data.StartSkin is null ? null : data.FindSkin(data.StartSkin));
        AssertEveryPartDrawn(data);
        Assert.Empty(run.Log.Errors);
    }

    [Fact]
    public void Every_blow_lands_once_a_loop_where_it_reaches_furthest()
    {
        using var run = TestRun.Start();
        var blows = new List<(string Path, string Skin, string Clip)>();
        foreach (var hero in FiguresCatalogue.Heroes())
            foreach (var clip in FiguresCatalogue.AttackClips) blows.Add((hero, "Set_2", clip));
        foreach (var (path, _, attacks) in FiguresCatalogue.Stage)
            foreach (var clip in attacks) blows.Add((path, "", clip));
        // BlowFault returns a text instead of asserting, so one run reports the faults of all the
        // blows together.
        var faults = new List<string>();
        foreach (var (path, skin, clip) in blows)
        {
            var data = Assets.Load<SkeletonData>(path)!;
            var fault = BlowFault(data, skin, clip);
            if (fault is not null) faults.Add($"{path} {clip}: {fault}");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Heroes_with_guns_show_a_shot_and_ranged_heroes_throw_from_afar()
    {
        using var run = TestRun.Start();
        foreach (var id in (int[])[5, 10])
            Assert.Contains("flash", SlotsKeyed(Assets.Load<SkeletonData>("SkeletonHero/" + id)!, "atk1_A"));
        foreach (var id in (int[])[3, 16, 27])
            Assert.Contains("projectile", SlotsKeyed(Assets.Load<SkeletonData>("SkeletonHero/" + id)!, "atk1_A"));
        // Hero 0 is the counter-check: it shows that SlotsKeyed does not report a projectile for
        // everyone.
        Assert.DoesNotContain("projectile", SlotsKeyed(Assets.Load<SkeletonData>("SkeletonHero/0")!, "atk1_A"));
    }

    [Fact]
    public void No_two_heroes_dress_alike()
    {
        using var run = TestRun.Start();
        var looks = new Dictionary<string, string>();
        foreach (var path in FiguresCatalogue.Heroes())
        {
            var data = Assets.Load<SkeletonData>(path)!;
            var skin = data.FindSkin("Set_3")!;
            // The look is the sprite paths of four slots joined together, with "-" for a slot the
            // skin leaves empty. Heroes may share some of these parts; only all four being equal
            // fails.
            var look = string.Join('|', new[] { "hair", "face", "headgear", "weapon" }.Select(slot =>
                skin.Find(data.FindSlot(slot), slot)?.SpritePath ?? "-"));
            Assert.False(looks.TryGetValue(look, out var twin), $"{path} is dressed as {twin}: {look}");
            looks[look] = path;
        }
    }

    private static void AssertEveryPartDrawn(SkeletonData data)
    {
        foreach (var skin in data.Skins.Values)
            for (var s = 0; s < data.Slots.Count; s++)
                foreach (var a in skin.Attachments(s))
                    Assert.True(a.Sprite is not null, $"{data.Name} {skin.Name}/{data.Slots[s].Name}: {a.SpritePath}");
    }

    private static HashSet<string> SlotsKeyed(SkeletonData data, string clip)
    {
        var player = new SkeletonPlayer(data);
        player.SetSkin("Set_2");
        player.SetAnimation(0, clip, loop: false);
        var shown = new HashSet<string>();
        for (var t = 0f; t <= data.FindClip(clip)!.Duration; t += 1f / 60f)
        {
            // A slot counts only if it is empty in the setup, so whatever it shows must come from
            // the clip. The pose is read before the player moves on, which includes time 0.
            for (var s = 0; s < data.Slots.Count; s++)
                if (data.Slots[s].Attachment is null && player.Pose.SlotAttachment(s) is not null) shown.Add(data.Slots[s].Name);
            player.Update(1f / 60f);
        }
        return shown;
    }

    /// <summary>
    /// Plays one loop of a blow and checks its single "attack" event against the furthest reach forward (the
    /// figure faces left, so the smallest x): of what it throws when it throws something, else of its weapon.
    /// </summary>
    private static string? BlowFault(SkeletonData data, string skin, string clip)
    {
        var events = data.FindClip(clip)!.Events.Where(e => e.Name == "attack").ToList();
        if (events.Count != 1) return $"{events.Count} attack events";
        // The handler below counts events of any name, so this check makes its count a count of
        // "attack" alone.
        if (data.FindClip(clip)!.Events.Count != 1) return "events other than attack";
        var player = new SkeletonPlayer(data);
        if (skin.Length > 0) player.SetSkin(skin);
        player.SetAnimation(0, clip, loop: true);
        var fired = 0;
        player.Event += (_, e) => fired++;
        var projectile = data.FindSlot("projectile");
        var throws = projectile >= 0 && SlotsKeyed(data, clip).Contains("projectile");
        // The higher bone index wins: "weapon" when it is listed after "body", otherwise "body".
        var bone = throws ? data.FindBone("projectile") : Math.Max(data.FindBone("weapon"), data.FindBone("body"));
        // The tip of what the hand holds, as it is drawn (a gun lies at an angle on its bone).
        var weaponSlot = data.FindSlot("weapon");
        var held = weaponSlot < 0 ? null : data.FindSkin(skin.Length > 0 ? skin : data.StartSkin ?? SkeletonData.DefaultSkin)?.Find(weaponSlot, data.Slots[weaponSlot].Attachment);
        // The tip is the middle of the drawing's top edge, carried into the bone's space by the
        // attachment's own transform. A top of -80 gives (0, 80) before that transform. For
        // something thrown, or an empty hand, the bone's origin is followed instead.
        var tip = throws || held is null ? Vector2.Zero : Vector2.Transform(new Vector2(0, held.Sprite is { } art ? -art.Bounds.Top : 60), held.Local);
        var duration = data.FindClip(clip)!.Duration;
        var (bestTime, bestX) = (0f, float.MaxValue);
        const float step = 1f / 240f;
        // The half step taken off the end keeps rounding from adding a step that would run into
        // the next loop. A clip of 0.5 s gets 120 steps: the last starts at 119 steps, below the
        // limit of 119.5.
        for (var t = 0f; t < duration - step / 2; t += step)
        {
            var x = Vector2.Transform(tip, player.Pose.BoneWorld(bone)).X;
            // A new best must be more than 0.01 further forward, so when the weapon holds still at
            // full reach the earlier time is kept.
            if (x < bestX - 0.01f) (bestTime, bestX) = (t, x);
            player.Update(step);
        }
        if (fired != 1) return $"fired {fired} times in one loop";
        var at = events[0].Time;
        // The reach may come up to 0.1 s before the event or 0.2 s after it: an event at 0.40 s
        // accepts 0.30 s to 0.60 s.
        return bestTime >= at - 0.1f && bestTime <= at + 0.2f ? null : $"lands at {at:0.00}s but reaches furthest at {bestTime:0.00}s";
    }
}
