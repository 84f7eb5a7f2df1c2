namespace Game.Combat;

/// <summary>An amount added to a stat for a time.</summary>
public sealed class Modifier(float value, float duration)
{
    public float _value = value;
    public float _duration = duration;
}
