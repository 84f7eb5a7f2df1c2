using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillmoor.Engine;

/// <summary>
/// A figure file may name a <c>rig</c>: another figure file whose bones, slots, clips and shared ("default")
/// attachments it takes, so that many figures share one set of bones and motions and differ only in their
/// skins. Its own skins and clips come on top (a clip of the same name replaces the rig's), and a
/// <c>palette</c> at the top of the file applies to all of its skins beneath each skin's own. Rigs may name
/// rigs in turn.
/// </summary>
public static class SkeletonRig
{
    private const int MaxDepth = 8;

    private static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>The figure's JSON with its rig folded in; <paramref name="readRig"/> gives a rig's text by name.</summary>
    public static string Resolve(string json, Func<string, string?> readRig) => Resolve(json, readRig, 0).ToJsonString();

    private static JsonObject Resolve(string json, Func<string, string?> readRig, int depth)
    {
        var own = JsonNode.Parse(json, documentOptions: Options) as JsonObject ?? throw new InvalidDataException("A figure file holds one object.");
        if (own["rig"]?.GetValue<string>() is not { } rigName) return own;
        if (depth >= MaxDepth) throw new InvalidDataException($"Rig '{rigName}' nests too deep (a rig that names itself?).");
        var rigText = readRig(rigName) ?? throw new InvalidDataException($"The rig '{rigName}' doesn't exist.");
        var rig = Resolve(rigText, readRig, depth + 1);
        if (own.ContainsKey("bones") || own.ContainsKey("slots"))
            throw new InvalidDataException($"A figure on the rig '{rigName}' takes its bones and slots from it.");

        var merged = new JsonObject
        {
            ["bones"] = rig["bones"]?.DeepClone(),
            ["slots"] = rig["slots"]?.DeepClone(),
            ["startClip"] = (own["startClip"] ?? rig["startClip"])?.DeepClone(),
            ["startSkin"] = (own["startSkin"] ?? rig["startSkin"])?.DeepClone(),
        };

        var skins = new JsonObject();
        if (rig["skins"]?[SkeletonData.DefaultSkin] is { } shared) skins[SkeletonData.DefaultSkin] = shared.DeepClone();
        var filePalette = own["palette"] as JsonObject;
        if (own["skins"] is JsonObject ownSkins)
        {
            foreach (var (name, skin) in ownSkins)
            {
                if (skin is not JsonObject body) continue;
                var copy = (JsonObject)body.DeepClone();
                if (filePalette is not null) copy["palette"] = Over(filePalette, copy["palette"] as JsonObject);
                if (name == SkeletonData.DefaultSkin && skins[name] is JsonObject rigShared) copy = Fold(rigShared, copy);
                skins[name] = copy;
            }
        }
        merged["skins"] = skins;

        var clips = rig["clips"]?.DeepClone() as JsonObject ?? [];
        if (own["clips"] is JsonObject ownClips)
            foreach (var (name, clip) in ownClips) clips[name] = clip?.DeepClone();
        merged["clips"] = clips;
        return merged;
    }

    /// <summary>The figure's own shared attachments laid over the rig's, slot by slot.</summary>
    private static JsonObject Fold(JsonObject rigShared, JsonObject own)
    {
        var result = (JsonObject)rigShared.DeepClone();
        var atts = result["attachments"] as JsonObject ?? [];
        if (own["attachments"] is JsonObject ownAtts)
            foreach (var (slot, value) in ownAtts) atts[slot] = value?.DeepClone();
        result["attachments"] = atts;
        foreach (var (key, value) in own)
            if (key != "attachments") result[key] = value?.DeepClone();
        return result;
    }

    private static JsonObject Over(JsonObject under, JsonObject? over)
    {
        var result = (JsonObject)under.DeepClone();
        if (over is not null)
            foreach (var (from, to) in over) result[from] = to?.DeepClone();
        return result;
    }
}
