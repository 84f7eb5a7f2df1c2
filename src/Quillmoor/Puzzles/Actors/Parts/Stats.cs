namespace Game.Combat;

/// <summary>One stat: a base value and the timed modifiers added on top of it.</summary>
public sealed class Stats
{
    private float _value;
    private float _baseValue;
    private readonly List<Modifier> _modifiers;

    public Stats(float value, List<Modifier> modifiers)
    {
        _value = value;
        _baseValue = value;
        _modifiers = modifiers;
    }

    /// <summary>Reads the effective value; a set replaces base and effective value alike.</summary>
    public float _BaseValue
    {
        get => _value;
        set
        {
            _value = value;
            _baseValue = value;
        }
    }

    public float Base => _baseValue;
    public IReadOnlyList<Modifier> Modifiers => _modifiers;

    public void AddModifier(float value, float duration)
    {
        _modifiers.Add(new Modifier(value, duration));
        UpdateValueAfterAddModifier();
    }

    /// <summary>Runs every modifier down; one whose time is past is dropped and the value recomputed at once.</summary>
    public void UpdateModifier(float deltaTime)
    {
        for (var i = _modifiers.Count - 1; i >= 0; i--)
        {
            var m = _modifiers[i];
            m._duration -= deltaTime;
            if (m._duration < 0f)
            {
                _modifiers.RemoveAt(i);
                UpdateValueAfterAddModifier();
            }
        }
    }

    public void UpdateValueAfterAddModifier()
    {
        var sum = _baseValue;
        foreach (var m in _modifiers) sum += m._value;
        _value = sum;
    }
}
