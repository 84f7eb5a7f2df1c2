/*
 * Checks how a figure file is laid over the rig it names, using small JSON texts held in memory.
 * Read sends the figure through SkeletonRig.Resolve and then SkeletonReader, and notes every
 * sprite the reader asks for along with its palette. The tests look at the merged data, at those
 * noted requests, or at the error that Resolve throws.
 */
using Quillmoor.Engine;

namespace Quillmoor.Tests.Engine.Skeletons;

public sealed class SkeletonRigTests
{
    private const string Rig = """
        {
          "startClip": "idle", "startSkin": "Set_0",
          "bones": [{"name": "root"}, {"name": "hand", "parent": "root"}],
          "slots": [{"name": "body", "bone": "root", "attachment": "body"}, {"name": "weapon", "bone": "hand", "attachment": "weapon"}],
          "skins": {
            "default": {"attachments": {"body": {"body": {"sprite": "parts/body"}}}},
            "enemy": {"attachments": {"weapon": {"weapon": {"sprite": "parts/club"}}}}
          },
          "clips": {"idle": {"duration": 1}, "swing": {"duration": 0.5, "events": [{"time": 0.2, "name": "attack"}]}}
        }
        """;

    /// <summary>
    /// Overlaps the rig on purpose: it has its own "swing" and no "enemy", and its skins list only
    /// a weapon, so a body can come only from the rig's default skin.
    /// </summary>
    private const string Figure = """
        {
          "rig": "rig",
          "palette": {"#111111": "#222222", "#333333": "#444444"},
          "skins": {
            "Set_0": {"attachments": {"weapon": {"weapon": {"sprite": "parts/sword", "palette": {"#444444": "#555555"}}}}},
            "Set_3": {"palette": {"#111111": "#999999"}, "attachments": {"weapon": {"weapon": {"sprite": "parts/sword"}}}}
          },
          "clips": {"swing": {"duration": 0.8, "events": [{"time": 0.4, "name": "attack"}]}}
        }
        """;

    /// <summary>
    /// The sprite callback records each request and returns null, so no pictures have to exist. The
    /// resolver likewise knows the single name "rig".
    /// </summary>
    private static SkeletonData Read(List<(string Sprite, IReadOnlyDictionary<string, string>? Palette)> asked)
    {
        var json = SkeletonRig.Resolve(Figure, name => name == "rig" ? Rig : null);
        return SkeletonReader.Read("figure", json, (sprite, palette) =>
        {
            asked.Add((sprite, palette));
            return null;
        });
    }

    [Fact]
    public void A_figure_takes_its_rigs_bones_shared_parts_and_clips_with_its_own_on_top()
    {
        var asked = new List<(string, IReadOnlyDictionary<string, string>?)>();
        var data = Read(asked);
        Assert.Equal(["root", "hand"], data.Bones.Select(b => b.Name));
        Assert.Equal("Set_0", data.StartSkin);
        Assert.Null(data.FindSkin("enemy"));
        Assert.NotNull(data.FindSkin("Set_3")!.Find(data.FindSlot("body"), "body"));
        Assert.Equal(1f, data.FindClip("idle")!.Duration);
        // The figure's clip replaces the rig's whole: one event at 0.4, with the rig's event at
        // 0.2 gone and not merged in.
        Assert.Equal(0.4f, Assert.Single(data.FindClip("swing")!.Events).Time);
    }

    [Fact]
    public void Colours_come_from_the_file_then_the_skin_then_the_attachment()
    {
        var asked = new List<(string Sprite, IReadOnlyDictionary<string, string>? Palette)>();
        Read(asked);
        // Both skins ask for the same sword, so the palette tells them apart: #111111 becomes
        // #222222 from the file for Set_0, but #999999 for Set_3.
        var set0Sword = asked.Single(a => a.Sprite == "parts/sword" && a.Palette is { } p && p["#111111"] == "#222222");
        Assert.Equal("#555555", set0Sword.Palette!["#444444"]);
        var set3Body = asked.Single(a => a.Sprite == "parts/body" && a.Palette is { } p && p["#111111"] == "#999999");
        // The skin overrides one colour only, and the file's entry for #333333 still holds beside
        // it.
        Assert.Equal("#444444", set3Body.Palette!["#333333"]);
    }

    [Theory]
    [InlineData("""{"rig": "missing"}""", "doesn't exist")]
    [InlineData("""{"rig": "loop"}""", "nests too deep")]
    [InlineData("""{"rig": "rig", "bones": []}""", "takes its bones")]
    public void A_bad_rig_is_named_in_the_error(string json, string message)
    {
        // The name "loop" gives back a rig that names itself, so resolving it would go on without
        // end if depth weren't limited. Any unknown name gives null, which is the missing case.
        var e = Assert.Throws<InvalidDataException>(() =>
            SkeletonRig.Resolve(json, name => name switch { "rig" => Rig, "loop" => """{"rig": "loop"}""", _ => null }));
        Assert.Contains(message, e.Message);
    }
}
