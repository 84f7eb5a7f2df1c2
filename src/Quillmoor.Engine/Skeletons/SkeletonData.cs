namespace Quillmoor.Engine;

/// <summary>
/// A figure as read from its JSON file: bones, slots in draw order, skins and clips. Loaded once per path
/// through the asset registry and shared by every figure that uses it; never changed at run time.
/// Lengths are in reference pixels (one SVG unit), y up; angles in degrees, counter-clockwise.
/// </summary>
public sealed class SkeletonData
{
    internal SkeletonData(string name, BoneData[] bones, SlotData[] slots, Dictionary<string, Skin> skins, Dictionary<string, Clip> clips, string? startClip, string? startSkin)
    {
        Name = name;
        Bones = bones;
        Slots = slots;
        Skins = skins;
        Clips = clips;
        StartClip = startClip;
        StartSkin = startSkin;
    }

    /// <summary>Name of the skin that holds what every other skin shares.</summary>
    public const string DefaultSkin = "default";

    public string Name { get; }
    public IReadOnlyList<BoneData> Bones { get; }
    public IReadOnlyList<SlotData> Slots { get; }
    public IReadOnlyDictionary<string, Skin> Skins { get; }
    public IReadOnlyDictionary<string, Clip> Clips { get; }

    /// <summary>The clip a figure plays when it is (re-)initialised, if any.</summary>
    public string? StartClip { get; }

    /// <summary>The skin a figure wears when none is chosen.</summary>
    public string? StartSkin { get; }

    public Clip? FindClip(string name) => Clips.GetValueOrDefault(name);

    public Skin? FindSkin(string name) => Skins.GetValueOrDefault(name);

    public int FindBone(string name)
    {
        for (var i = 0; i < Bones.Count; i++)
            if (Bones[i].Name == name) return i;
        return -1;
    }

    public int FindSlot(string name)
    {
        for (var i = 0; i < Slots.Count; i++)
            if (Slots[i].Name == name) return i;
        return -1;
    }

    /// <summary>The same figure under another name (the name it was asked for by), sharing all of it.</summary>
    internal SkeletonData Named(string name) =>
        name == Name ? this : new SkeletonData(name, [.. Bones], [.. Slots], new Dictionary<string, Skin>(Skins), new Dictionary<string, Clip>(Clips), StartClip, StartSkin);

    public override string ToString() => Name;
}

/// <summary>A bone's setup pose, relative to its parent (-1 for the root).</summary>
public sealed record BoneData(string Name, int Index, int Parent, float X, float Y, float Rotation, float ScaleX, float ScaleY);

/// <summary>A place to draw one attachment, on a bone; the order of slots is the draw order, back to front.</summary>
public sealed record SlotData(string Name, int Index, int Bone, string? Attachment, Color Color);

/// <summary>A named event of a clip at a time of it (the blow of an attack lands on "attack").</summary>
public sealed record ClipEvent(string Name, float Time, int Int = 0, float Float = 0, string? Text = null);
