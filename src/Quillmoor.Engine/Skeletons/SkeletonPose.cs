using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>
/// The changing state of one figure: each bone's local values and world matrix (in the figure's own units),
/// and each slot's attachment and colour. Reset to the setup pose, then clips are applied on top.
/// </summary>
public sealed class SkeletonPose
{
    internal readonly float[] X;
    internal readonly float[] Y;
    internal readonly float[] Rotation;
    internal readonly float[] ScaleX;
    internal readonly float[] ScaleY;
    internal readonly Matrix3x2[] World;
    internal readonly string?[] AttachmentName;
    internal readonly Attachment?[] Attachment;
    internal readonly Color[] SlotColor;
    private Skin? skin;

    public SkeletonPose(SkeletonData data)
    {
        Data = data;
        var b = data.Bones.Count;
        var s = data.Slots.Count;
        X = new float[b];
        Y = new float[b];
        Rotation = new float[b];
        ScaleX = new float[b];
        ScaleY = new float[b];
        World = new Matrix3x2[b];
        AttachmentName = new string?[s];
        Attachment = new Attachment?[s];
        SlotColor = new Color[s];
        SetToSetup();
        UpdateWorld();
    }

    public SkeletonData Data { get; }

    /// <summary>The skin whose attachments the slots show; none shows the shared ones.</summary>
    public Skin? Skin
    {
        get => skin;
        set
        {
            skin = value;
            for (var i = 0; i < AttachmentName.Length; i++) Attachment[i] = Resolve(i, AttachmentName[i]);
        }
    }

    /// <summary>A bone's matrix from its units to the figure's, after the last update.</summary>
    public Matrix3x2 BoneWorld(int bone) => World[bone];

    public string? SlotAttachment(int slot) => AttachmentName[slot];

    public Attachment? SlotAttachmentData(int slot) => Attachment[slot];

    public Color Color(int slot) => SlotColor[slot];

    internal void SetToSetup()
    {
        var bones = Data.Bones;
        for (var i = 0; i < bones.Count; i++)
        {
            var b = bones[i];
            X[i] = b.X;
            Y[i] = b.Y;
            Rotation[i] = b.Rotation;
            ScaleX[i] = b.ScaleX;
            ScaleY[i] = b.ScaleY;
        }
        var slots = Data.Slots;
        for (var i = 0; i < slots.Count; i++)
        {
            SetAttachment(i, slots[i].Attachment);
            SlotColor[i] = slots[i].Color;
        }
    }

    internal void SetAttachment(int slot, string? name)
    {
        if (ReferenceEquals(AttachmentName[slot], name) && (name is null || Attachment[slot] is not null)) return;
        AttachmentName[slot] = name;
        Attachment[slot] = Resolve(slot, name);
    }

    /// <summary>Parents come before their children in the data, so one pass makes every world matrix.</summary>
    internal void UpdateWorld()
    {
        var bones = Data.Bones;
        for (var i = 0; i < bones.Count; i++)
        {
            var local = Matrix3x2.CreateScale(ScaleX[i], ScaleY[i])
                * Matrix3x2.CreateRotation(Rotation[i] * MathF.PI / 180f)
                * Matrix3x2.CreateTranslation(X[i], Y[i]);
            var parent = bones[i].Parent;
            World[i] = parent < 0 ? local : local * World[parent];
        }
    }

    private Attachment? Resolve(int slot, string? name)
    {
        if (name is null) return null;
        return (skin ?? Data.FindSkin(SkeletonData.DefaultSkin))?.Find(slot, name);
    }
}
