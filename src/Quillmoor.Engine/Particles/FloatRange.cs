namespace Quillmoor.Engine;

/// <summary>A span of values a particle draws its own from, ends included.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public float Lerp(float t) => Min + (Max - Min) * t;
}

/// <summary>What a particle looks like when it has no sprite.</summary>
public enum ParticleShape
{
    Circle,
    Square,

    /// <summary>A paper strip that flutters as it turns.</summary>
    Confetti,

    /// <summary>A stretched dot along its motion: sparks.</summary>
    Streak,
}
