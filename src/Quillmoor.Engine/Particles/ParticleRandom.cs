namespace Quillmoor.Engine;

/// <summary>A small seeded generator an emitter owns, so a seed gives the same burst and costs nothing to make.</summary>
internal struct ParticleRandom(uint seed)
{
    private uint state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>A float in [0, 1].</summary>
    public float Next()
    {
        // xorshift32: good enough for looks, and the same on every machine.
        var x = state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        state = x;
        return (x >> 8) / (float)((1 << 24) - 1);
    }

    public float Next(FloatRange r) => r.Lerp(Next());
}
