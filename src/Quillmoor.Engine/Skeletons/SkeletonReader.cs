/*
 * Turns a figure's JSON into a SkeletonData whose bones, slots, skins and clips refer to each
 * other by index. Read goes in a fixed order: bones first, then slots, which name bones, then
 * skins, which name slots, then clips, which name both. Names are looked up as they are met, and
 * an unknown one throws InvalidDataException. Optional values go through Str, Num and ColorOf,
 * which supply a fallback when a property is missing. Sprites are obtained only through the
 * caller's delegate, once for each attachment made.
 */
using System.Globalization;
using System.Text.Json;

namespace Quillmoor.Engine;

/// <summary>
/// Reads a figure from JSON. A skin's <c>palette</c> swaps colours in the art of every attachment it shows
/// (so one set of parts dresses heroes, allies and enemies) and its <c>tints</c> multiply a slot's colour.
/// An attachment may carry a <c>palette</c> of its own over its skin's.
/// Keys are <c>{"time": s, ...}</c>; a key's <c>curve</c> ("stepped" or an ease name) leads to the next key.
/// </summary>
public static class SkeletonReader
{
    /// <summary>Reads a figure; sprites come through <paramref name="sprites"/> by path and palette.</summary>
    public static SkeletonData Read(string name, string json, Func<string, IReadOnlyDictionary<string, string>?, Sprite?> sprites) =>
        Read(name, json, sprites, null);

    /// <summary>
    /// <see cref="Read(string, string, Func{string, IReadOnlyDictionary{string, string}?, Sprite?})"/>, adding
    /// every attachment it makes to <paramref name="made"/>, in the order their sprites were asked for.
    /// </summary>
    internal static SkeletonData Read(string name, string json, Func<string, IReadOnlyDictionary<string, string>?, Sprite?> sprites, List<Attachment>? made)
    {
        // The JsonElements used below are views into this document and die with it, so all that
        // outlives the call is turned into strings, numbers and colours before returning.
        using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        var root = doc.RootElement;

        var bones = new List<BoneData>();
        foreach (var b in root.GetProperty("bones").EnumerateArray())
        {
            var boneName = b.GetProperty("name").GetString()!;
            var parentName = Str(b, "parent");
            // Only bones already read are searched, so a parent's index is lower than its child's.
            // SkeletonPose.UpdateWorld relies on this to find the parent's matrix ready in its
            // single pass. A root gets -1.
            var parent = parentName is null ? -1 : bones.FindIndex(x => x.Name == parentName);
            if (parentName is not null && parent < 0)
                throw new InvalidDataException($"Bone '{boneName}' comes before its parent '{parentName}'.");
            // The uniform scale is only the fallback for each axis: scale 2 with scaleX 3 gives 3
            // across and 2 up.
            var scale = Num(b, "scale", 1f);
            bones.Add(new BoneData(boneName, bones.Count, parent, Num(b, "x"), Num(b, "y"), Num(b, "rotation"), Num(b, "scaleX", scale), Num(b, "scaleY", scale)));
        }

        var slots = new List<SlotData>();
        foreach (var s in root.GetProperty("slots").EnumerateArray())
        {
            var slotName = s.GetProperty("name").GetString()!;
            // A slot without a bone looks up the empty name, so it ends in the same exception as a
            // misspelt one unless a bone has that name.
            var bone = Find(bones, Str(s, "bone") ?? "", "bone", slotName);
            slots.Add(new SlotData(slotName, slots.Count, bone, Str(s, "attachment"), ColorOf(s, "color", Color.White)));
        }

        var skins = ReadSkins(root, slots, sprites, made);
        var clips = new Dictionary<string, Clip>();
        if (root.TryGetProperty("clips", out var clipsJson))
            foreach (var c in clipsJson.EnumerateObject())
                clips[c.Name] = ReadClip(c.Name, c.Value, bones, slots);

        return new SkeletonData(name, [.. bones], [.. slots], skins, clips, Str(root, "startClip"), Str(root, "startSkin"));
    }

    /// <summary>
    /// Builds each skin complete in itself, with the shared attachments copied in, so that
    /// Skin.Find needs no second lookup in the default skin.
    /// </summary>
    private static Dictionary<string, Skin> ReadSkins(JsonElement root, List<SlotData> slots, Func<string, IReadOnlyDictionary<string, string>?, Sprite?> sprites, List<Attachment>? made)
    {
        // The skins are gathered before any is built because each one also reads the default
        // skin's attachments, which may stand later in the file.
        var raw = new Dictionary<string, JsonElement>();
        if (root.TryGetProperty("skins", out var skinsJson))
            foreach (var s in skinsJson.EnumerateObject()) raw[s.Name] = s.Value;
        // A default JsonElement has the kind Undefined, which the Object checks below pass over.
        // The figure then still has a default skin, only an empty one, for SkeletonPose to fall
        // back on.
        if (!raw.ContainsKey(SkeletonData.DefaultSkin)) raw[SkeletonData.DefaultSkin] = default;

        var skins = new Dictionary<string, Skin>();
        foreach (var (skinName, json) in raw)
        {
            Dictionary<string, string>? palette = null;
            var tints = new Color[slots.Count];
            Array.Fill(tints, Color.White);
            if (json.ValueKind == JsonValueKind.Object)
            {
                if (json.TryGetProperty("palette", out var p))
                {
                    palette = [];
                    // Source colours are keyed in upper case, so "ff00aa" and "FF00AA" are one
                    // swap and the later wins. The replacement colours keep their case.
                    foreach (var swap in p.EnumerateObject()) palette[swap.Name.ToUpperInvariant()] = swap.Value.GetString()!;
                }
                if (json.TryGetProperty("tints", out var t))
                    foreach (var tint in t.EnumerateObject())
                        tints[Find(slots, tint.Name, "slot", skinName)] = Color.FromHex(tint.Value.GetString()!);
            }
            var bySlot = new Dictionary<string, Attachment>[slots.Count];
            for (var i = 0; i < bySlot.Length; i++) bySlot[i] = [];
            // The shared attachments first, then the skin's own over them, all in this skin's colours.
            string[] sources = skinName == SkeletonData.DefaultSkin ? [skinName] : [SkeletonData.DefaultSkin, skinName];
            foreach (var source in sources)
            {
                var src = raw[source];
                if (src.ValueKind != JsonValueKind.Object || !src.TryGetProperty("attachments", out var atts)) continue;
                foreach (var slot in atts.EnumerateObject())
                {
                    var index = Find(slots, slot.Name, "slot", source);
                    foreach (var a in slot.Value.EnumerateObject())
                    {
                        // The palette is that of the skin being built, even when the source is the
                        // default skin. Shared attachments are therefore read anew for each skin:
                        // 10 of them in a figure with a default and two other skins make 30.
                        var attachment = ReadAttachment(a.Name, a.Value, palette, sprites);
                        // An attachment is listed even if the next source replaces it. When a skin
                        // has its own "sword" over a shared one, both are in the list but only the
                        // second is in the skin.
                        made?.Add(attachment);
                        bySlot[index][a.Name] = attachment;
                    }
                }
            }
            skins[skinName] = new Skin(skinName, bySlot, tints);
        }
        return skins;
    }

    private static Attachment ReadAttachment(string name, JsonElement a, IReadOnlyDictionary<string, string>? palette, Func<string, IReadOnlyDictionary<string, string>?, Sprite?> sprites)
    {
        var path = Str(a, "sprite") ?? throw new InvalidDataException($"Attachment '{name}' has no sprite.");
        if (a.TryGetProperty("palette", out var own))
        {
            // An attachment's own colours go over its skin's: a gold sword in a skin of steel.
            var mixed = palette is null ? [] : new Dictionary<string, string>(palette);
            // The swaps go into a copy, since the skin's palette is shared by the attachments read
            // after this one.
            foreach (var swap in own.EnumerateObject()) mixed[swap.Name.ToUpperInvariant()] = swap.Value.GetString()!;
            palette = mixed;
        }
        var scale = Num(a, "scale", 1f);
        return new Attachment(name, path, sprites(path, palette), Num(a, "x"), Num(a, "y"), Num(a, "rotation"), Num(a, "scaleX", scale), Num(a, "scaleY", scale));
    }

    private static Clip ReadClip(string name, JsonElement c, List<BoneData> bones, List<SlotData> slots)
    {
        var boneTimelines = new List<BoneTimeline>();
        var slotTimelines = new List<SlotTimeline>();
        var events = new List<ClipEvent>();
        // The latest time of any key or event, which becomes the clip's length when it states
        // none.
        var end = 0f;
        if (c.TryGetProperty("bones", out var bonesJson))
        {
            foreach (var b in bonesJson.EnumerateObject())
            {
                var bone = Find(bones, b.Name, "bone", name);
                foreach (var prop in b.Value.EnumerateObject())
                {
                    var kind = prop.Name switch
                    {
                        "rotate" => BoneProperty.Rotate,
                        "translate" => BoneProperty.Translate,
                        "scale" => BoneProperty.Scale,
                        _ => throw new InvalidDataException($"Clip '{name}': unknown bone timeline '{prop.Name}'."),
                    };
                    // Keys stay in file order. KeyFrames.Held walks forward and stops at the first
                    // later time, so a file must list them by ascending time.
                    var keys = prop.Value.EnumerateArray().ToArray();
                    var times = new float[keys.Length];
                    var x = new float[keys.Length];
                    var y = new float[keys.Length];
                    var curves = new Curve[keys.Length];
                    // The value that changes nothing: BoneTimeline.Apply multiplies by a scale but
                    // adds a move.
                    var rest = kind == BoneProperty.Scale ? 1f : 0f;
                    for (var i = 0; i < keys.Length; i++)
                    {
                        times[i] = Num(keys[i], "time");
                        if (kind == BoneProperty.Rotate)
                        {
                            x[i] = Num(keys[i], "value");
                        }
                        else
                        {
                            // NaN marks a missing "value", as JSON has no such number. A scale key
                            // with value 2 and y 3 gives (2, 3), while one with only x 2 gives (2,
                            // 1).
                            var uniform = Num(keys[i], "value", float.NaN);
                            x[i] = Num(keys[i], "x", float.IsNaN(uniform) ? rest : uniform);
                            y[i] = Num(keys[i], "y", float.IsNaN(uniform) ? rest : uniform);
                        }
                        curves[i] = CurveOf(keys[i], name);
                        end = Math.Max(end, times[i]);
                    }
                    // An empty timeline is dropped because BoneTimeline.Apply reads its first key
                    // unchecked. SlotTimeline checks its own lengths, so it may be added empty.
                    if (keys.Length > 0) boneTimelines.Add(new BoneTimeline(bone, kind, times, x, y, curves));
                }
            }
        }
        if (c.TryGetProperty("slots", out var slotsJson))
        {
            foreach (var s in slotsJson.EnumerateObject())
            {
                var slot = Find(slots, s.Name, "slot", name);
                var attKeys = s.Value.TryGetProperty("attachment", out var ak) ? ak.EnumerateArray().ToArray() : [];
                var colKeys = s.Value.TryGetProperty("color", out var ck) ? ck.EnumerateArray().ToArray() : [];
                var attTimes = attKeys.Select(k => Num(k, "time")).ToArray();
                // A key without a name gives null, which makes the slot show nothing from that
                // time on.
                var attNames = attKeys.Select(k => Str(k, "name")).ToArray();
                var colTimes = colKeys.Select(k => Num(k, "time")).ToArray();
                var colors = colKeys.Select(k => ColorOf(k, "color", Color.White)).ToArray();
                var curves = colKeys.Select(k => CurveOf(k, name)).ToArray();
                // Max throws on an empty sequence of floats, so DefaultIfEmpty puts in a 0, which
                // can't raise the end.
                end = Math.Max(end, Math.Max(attTimes.DefaultIfEmpty().Max(), colTimes.DefaultIfEmpty().Max()));
                slotTimelines.Add(new SlotTimeline(slot, attTimes, attNames, colTimes, colors, curves));
            }
        }
        if (c.TryGetProperty("events", out var eventsJson))
        {
            foreach (var e in eventsJson.EnumerateArray())
            {
                var ev = new ClipEvent(Str(e, "name") ?? throw new InvalidDataException($"Clip '{name}': an event has no name."),
                    Num(e, "time"), (int)Num(e, "int"), Num(e, "float"), Str(e, "text"));
                events.Add(ev);
                end = Math.Max(end, ev.Time);
            }
        }
        // A stated duration wins even if it is shorter than the last key. Without one, keys up to
        // 1.2 and an event at 1.5 give 1.5.
        var duration = Num(c, "duration", end);
        // Events may be written in any order in the file. List.Sort isn't stable, so those at the
        // same time have no guaranteed order.
        events.Sort((a, b) => a.Time.CompareTo(b.Time));
        return new Clip(name, duration, [.. boneTimelines], [.. slotTimelines], [.. events]);
    }

    private static Curve CurveOf(JsonElement key, string clip)
    {
        var name = Str(key, "curve");
        if (name is null) return Curve.Linear;
        // Stepped isn't an ease, so it is caught before the ease names are tried. Curve.Evaluate
        // then gives 0 whatever ease it holds, keeping the key's value until the next.
        if (name == "stepped") return new Curve(Ease.Linear, Stepped: true);
        return Easing.TryParse(name, out var ease) ? new Curve(ease) : throw new InvalidDataException($"Clip '{clip}': unknown curve '{name}'.");
    }

    private static int Find(List<BoneData> bones, string name, string what, string where)
    {
        // Names match exactly, case included, and the first of two equal names is the one found.
        var i = bones.FindIndex(b => b.Name == name);
        return i >= 0 ? i : throw new InvalidDataException($"'{where}' names a {what} '{name}' that doesn't exist.");
    }

    private static int Find(List<SlotData> slots, string name, string what, string where)
    {
        var i = slots.FindIndex(s => s.Name == name);
        return i >= 0 ? i : throw new InvalidDataException($"'{where}' names a {what} '{name}' that doesn't exist.");
    }

    /// <summary>
    /// A property that is missing or isn't a string gives null. The kind is checked first because
    /// TryGetProperty throws on anything but an object.
    /// </summary>
    private static string? Str(JsonElement e, string name) =>
        e.ValueKind == JsonValueKind.Object && e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;

    /// <summary>
    /// A number written as a string, such as "5", counts as missing and gives the fallback.
    /// </summary>
    private static float Num(JsonElement e, string name, float fallback = 0f) =>
        e.ValueKind == JsonValueKind.Object && e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number
            ? (float)v.GetDouble()
            : fallback;

    private static Color ColorOf(JsonElement e, string name, Color fallback)
    {
        var hex = Str(e, name);
        if (hex is null) return fallback;
        // The parse is only a check, its result thrown away: a missing colour falls back, but one
        // that isn't hexadecimal stops the read.
        return uint.TryParse(hex.TrimStart('#'), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out _)
            ? Color.FromHex(hex)
            : throw new InvalidDataException($"'{hex}' is not a colour.");
    }
}
