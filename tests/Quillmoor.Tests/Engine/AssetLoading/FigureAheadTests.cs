/*
 * Compares figures made ahead on workers with figures read on the spot. One test goes through the
 * game's own content: Figures loads each file in a fresh run and Tell turns the result into text,
 * with Picture adding a hash for each sprite. The other writes a small content folder with known
 * faults and expects the same sprites and the same log in both modes.
 */
using System.Security.Cryptography;
using System.Text;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Engine.AssetLoading;

/// <summary>
/// Figures are read ahead on worker threads, their parts looked up on the run's thread when one is asked for:
/// what a figure made ahead gives must be what reading it on the spot gives, parts, shared pictures, names and
/// errors alike.
/// </summary>
public sealed class FigureAheadTests
{
    [Fact]
    public void Every_figure_of_the_game_made_ahead_is_the_figure_read_on_the_spot()
    {
        var spot = Figures(ahead: false, out var spotErrors);
        var made = Figures(ahead: true, out var madeErrors);
        // Guards against an empty or misplaced folder, where the two empty results would agree and
        // prove nothing.
        Assert.True(spot.Count > 50);
        // The lists are compared in order, so errors found on a worker must still be logged in the
        // order the figures are asked for.
        Assert.Equal(spotErrors, madeErrors);
        foreach (var (name, figure) in spot)
            Assert.True(figure == made[name], $"the figure '{name}' made ahead differs from the one read on the spot");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_figure_with_missing_parts_or_a_fault_logs_what_it_logs_on_the_spot(bool ahead)
    {
        var root = Directory.CreateTempSubdirectory("quillmoor-figures-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(root, "figures"));
            Directory.CreateDirectory(Path.Combine(root, "art"));
            File.WriteAllText(Path.Combine(root, "art", "dot.svg"), """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-5 -5 10 10"><circle r="4" fill="#FF0000"/></svg>""");
            // Slot a is index 0 and slot b index 1. The default skin has one good part and one
            // missing, and the blue skin adds a recolouring and a missing part of its own.
            File.WriteAllText(Path.Combine(root, "figures", "holes.json"), """
                {"bones": [{"name": "root"}], "slots": [{"name": "a", "bone": "root"}, {"name": "b", "bone": "root"}],
                 "skins": {"default": {"attachments": {"a": {"dot": {"sprite": "dot"}, "gone": {"sprite": "nowhere"}}}},
                           "blue": {"palette": {"#FF0000": "#0000FF"}, "attachments": {"b": {"odd": {"sprite": "lost"}}}}}}
                """);
            File.WriteAllText(Path.Combine(root, "figures", "broken.json"), """{"bones": [{"name": "root"}], "slots": [{"name": "a", "bone": "leg"}]}""");
            using var run = new GameRun(new RunOptions { ContentRoot = root, Headless = true });
            if (ahead)
            {
                // Waiting until everything is made ensures that the loads below meet finished
                // work. A plain run skips this and has to pass the same checks.
                Assets.Registry.Warm(SkeletonAssets.Ahead(Assets.Registry));
                Assert.True(SpinWait.SpinUntil(() => Assets.Registry.AllMade, 60_000));
            }

            var holes = Assets.Load<SkeletonData>("holes");
            Assert.Equal("holes", holes!.Name);
            // A part without recolouring must be the registry's own sprite object, not an equal
            // copy.
            Assert.Same(Assets.Sprite("dot"), holes.FindSkin("default")!.Find(0, "dot")!.Sprite);
            // The blue skin does not list this part itself: it takes it from the default skin and
            // recolours it. The recoloured sprite carries the colour change in its name, which
            // keeps it apart from the plain 'dot'.
            Assert.Equal("dot|#FF0000>#0000FF", holes.FindSkin("blue")!.Find(0, "dot")!.Sprite!.Name);
            // A missing picture leaves the part in the skin with a null sprite; the part itself is
            // still found.
            Assert.Null(holes.FindSkin("blue")!.Find(1, "odd")!.Sprite);
            Assert.Null(Assets.Load<SkeletonData>("figures/broken"));
            // 'nowhere' is reported twice because the default skin asks for it and the blue skin,
            // which takes over the default parts, asks again. 'lost' belongs to blue alone.
            Assert.Equal(
            [
                "Missing resource Sprite 'nowhere'.",
                "Missing resource Sprite 'nowhere'.",
                "Missing resource Sprite 'lost'.",
            ], run.Log.Errors.Take(3));
            // Three errors come from the holes figure and two from the broken one: first the
            // unknown bone 'leg', then the missing resource under the name it was asked for.
            Assert.Equal(5, run.Log.Errors.Count);
            Assert.Contains("leg", run.Log.Errors[3], StringComparison.Ordinal);
            Assert.Equal("Missing resource SkeletonData 'figures/broken'.", run.Log.Errors[4]);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>Every figure file read by its short name, each told as text: all it holds, its parts' pictures included.</summary>
    private static Dictionary<string, string> Figures(bool ahead, out List<string> errors)
    {
        // The run is disposed on return, so figures are turned into text and the errors copied
        // while it is still alive.
        using var run = new GameRun(new RunOptions { Headless = true });
        var registry = Assets.Registry;
        var figures = Path.Combine(registry.ContentRoot, "figures");
        if (ahead)
        {
            registry.Warm(SkeletonAssets.Ahead(registry));
            Assert.True(SpinWait.SpinUntil(() => registry.AllMade, 120_000));
        }
        var told = new Dictionary<string, string>();
        // Directory order is not guaranteed. Sorting makes both runs load in the same order,
        // without which their error lists could not be compared.
        foreach (var file in Directory.GetFiles(figures, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            // For example, figures/pets/cat.json becomes pets/cat, with forward slashes on Windows
            // too.
            var name = Path.ChangeExtension(Path.GetRelativePath(figures, file), null).Replace(Path.DirectorySeparatorChar, '/');
            // A figure that cannot be read is left out of the result and shows up through its
            // errors instead.
            if (registry.Load<SkeletonData>(name) is { } data) told[name] = Tell(registry, data);
        }
        errors = [.. run.Log.Errors];
        return told;
    }

    private static string Tell(AssetRegistry registry, SkeletonData data)
    {
        var text = new StringBuilder($"{data.Name} {data.StartClip} {data.StartSkin}\n");
        foreach (var bone in data.Bones) text.Append(bone).Append('\n');
        foreach (var slot in data.Slots) text.Append(slot).Append('\n');
        // Skins, parts and clips are sorted by name so that the text does not depend on the order
        // they were added. Bones and slots keep their own order, and a change in it counts as a
        // difference.
        foreach (var (name, skin) in data.Skins.OrderBy(s => s.Key, StringComparer.Ordinal))
            for (var slot = 0; slot < data.Slots.Count; slot++)
                foreach (var a in skin.Attachments(slot).OrderBy(a => a.Name, StringComparer.Ordinal))
                {
                    // A plain part is the registry's own picture, shared with everything else that shows it.
                    var shared = a.Sprite is { } s && ReferenceEquals(s, registry.TryLoad<Sprite>(a.SpritePath));
                    text.Append($"{name} {slot} {a.Name} {a.SpritePath} {a.X} {a.Y} {a.Rotation} {a.ScaleX} {a.ScaleY} {shared} {Picture(a.Sprite)}\n");
                }
        foreach (var (name, clip) in data.Clips.OrderBy(c => c.Key, StringComparer.Ordinal))
            text.Append($"{name} {clip.Duration} {clip.BoneTimelines.Length} {clip.SlotTimelines.Length} {string.Join(',', clip.Events)}\n");
        return text.ToString();
    }

    /// <summary>
    /// Hashing the serialized drawing keeps the text short while a change in any byte of it still
    /// shows.
    /// </summary>
    private static string Picture(Sprite? sprite)
    {
        if (sprite is null) return "none";
        using var data = sprite.Picture.Serialize();
        return $"{sprite.Name} {sprite.Bounds} {Convert.ToHexString(SHA256.HashData(data.AsSpan()))}";
    }
}
