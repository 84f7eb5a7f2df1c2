using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>A picture a slot can show: a sprite placed on the slot's bone.</summary>
public sealed class Attachment
{
    internal Attachment(string name, string spritePath, Sprite? sprite, float x, float y, float rotation, float scaleX, float scaleY)
    {
        Name = name;
        SpritePath = spritePath;
        Sprite = sprite;
        X = x;
        Y = y;
        Rotation = rotation;
        ScaleX = scaleX;
        ScaleY = scaleY;
        Local = Matrix3x2.CreateScale(scaleX, scaleY) * Matrix3x2.CreateRotation(rotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(x, y);
    }

    public string Name { get; }
    public string SpritePath { get; }
    /// <summary>The picture; for a figure read on a worker thread, set on the run's thread before it is used.</summary>
    public Sprite? Sprite { get; internal set; }

    public float X { get; }
    public float Y { get; }
    public float Rotation { get; }
    public float ScaleX { get; }
    public float ScaleY { get; }

    /// <summary>From the sprite's units (y up) to the bone's.</summary>
    public Matrix3x2 Local { get; }
}

/// <summary>
/// A look of a figure: for each slot the attachments it can show by name, and a tint per slot. A skin holds
/// the shared ("default") attachments as well, recoloured by its own palette, so one lookup serves.
/// </summary>
public sealed class Skin
{
    private readonly Dictionary<string, Attachment>[] bySlot;
    private readonly Color[] tints;

    internal Skin(string name, Dictionary<string, Attachment>[] bySlot, Color[] tints)
    {
        Name = name;
        this.bySlot = bySlot;
        this.tints = tints;
    }

    public string Name { get; }

    public Attachment? Find(int slot, string? name) =>
        name is not null && slot >= 0 && slot < bySlot.Length ? bySlot[slot].GetValueOrDefault(name) : null;

    /// <summary>The skin's colour multiplier for a slot (white when it has none).</summary>
    public Color Tint(int slot) => tints[slot];

    public IEnumerable<Attachment> Attachments(int slot) => bySlot[slot].Values;

    public override string ToString() => Name;
}
