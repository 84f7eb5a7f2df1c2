namespace Game.Combat;

/// <summary>The named-stats part.</summary>
public interface IStatsComponent
{
    void SetStats(string name, float baseValue);
}

/// <summary>Named stats with timed modifiers, which run down every frame.</summary>
public class StatsComponent : BaseComponent, IStatsComponent, IUpdate
{
    protected readonly Dictionary<string, Stats> stats = [];

    public IReadOnlyDictionary<string, Stats> All => stats;

    /// <summary>A new stat, or the base and effective value of an existing one (its modifiers count again at the next recomputation).</summary>
    public virtual void SetStats(string name, float baseValue)
    {
        if (stats.TryGetValue(name, out var stat)) stat._BaseValue = baseValue;
        else stats.Add(name, new Stats(baseValue, []));
    }

    /// <summary>Adds a modifier for <paramref name="duration"/> seconds; an unknown stat starts from 0.</summary>
    public void AddModifier(string name, float modifierValue, float duration)
    {
        if (!stats.TryGetValue(name, out var stat))
        {
            stat = new Stats(0f, []);
            stats.Add(name, stat);
        }
        stat.AddModifier(modifierValue, duration);
    }

    public virtual void UpdateComponent(float deltaTime)
    {
        foreach (var stat in stats.Values) stat.UpdateModifier(deltaTime);
    }
}
