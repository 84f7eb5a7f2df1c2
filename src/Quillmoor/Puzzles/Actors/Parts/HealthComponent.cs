using Game.Common;

namespace Game.Combat;

/// <summary>The health part: a whole number between 0 and the maximum.</summary>
public interface IHealthComponent
{
    float CurrentHealth { get; set; }
    float MaxHealth { get; set; }
    float Percent();
}

/// <summary>
/// Health as a whole number. Every set of the current health clamps it to 0..maximum, floors it and
/// announces it on the bus (also when it did not change), so bars and the stages hear every blow. Set the
/// maximum first: while it is 0 every health becomes 0.
/// </summary>
public class HealthComponent : BaseComponent, IHealthComponent
{
    protected float _currentHealth;
    protected float _maxHealth;

    public virtual float CurrentHealth
    {
        get => _currentHealth;
        set
        {
            var v = Math.Max(Math.Min(value, _maxHealth), 0f);
            _currentHealth = MathF.Floor(v);
            Server.Get<OnHealthChanged>().Dispatch(this, Owner);
        }
    }

    /// <summary>Stored floored; the current health is not clamped again until its next set.</summary>
    public virtual float MaxHealth
    {
        get => _maxHealth;
        set => _maxHealth = MathF.Floor(value);
    }

    public virtual float Percent()
    {
        var p = _currentHealth / _maxHealth;
        return float.IsNaN(p) ? 0f : p;
    }
}
