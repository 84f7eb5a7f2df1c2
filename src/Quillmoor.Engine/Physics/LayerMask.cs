namespace Quillmoor.Engine;

/// <summary>A set of object layers, one bit a layer, that a query or a pick looks at.</summary>
public readonly record struct LayerMask(int Value)
{
    public static LayerMask Everything => new(-1);
    public static LayerMask Nothing => new(0);

    /// <summary>What queries see when given no mask: every layer but <see cref="Layers.NoQuery"/>.</summary>
    public static LayerMask Default => new(~(1 << Layers.NoQuery));

    /// <summary>The mask of the named layers of the current run.</summary>
    public static LayerMask Of(params string[] names)
    {
        var value = 0;
        foreach (var name in names)
            value |= 1 << Layers.Of(name);
        return new LayerMask(value);
    }

    public bool Contains(int layer) => (Value & (1 << layer)) != 0;

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Value | b.Value);
}
