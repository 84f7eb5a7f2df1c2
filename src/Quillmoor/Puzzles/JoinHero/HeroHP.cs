/*
 * Health events for one actor type drive a tween over hpValue, and SetValue redraws the label and
 * fill at each step of it. The actor last heard from is kept, because its maximum health scales
 * the fill.
 */
using Game.Combat;
using Game.Common;
using Quillmoor.Engine;

namespace Quillmoor.Puzzles;

/// <summary>A side's bar: it slides to each new health of an actor of its side over <see cref="duration"/> seconds.</summary>
public sealed class HeroHP : Component
{
    public Label? txtHP;
    public Image? imgHP;
    public ActorType actorType;
    public float duration = 1f;
    public IActor? actor;
    public float hpValue;

    private readonly Action<IHealthComponent, IActor> onHealth;
    private readonly Func<float> getValue;
    private readonly Action<float> setValue;

    public HeroHP()
    {
        onHealth = OnHealthChanged;
        getValue = () => hpValue;
        setValue = SetValue;
    }

    protected override void OnEnable() => Server.Get<OnHealthChanged>().AddListener(onHealth);

    protected override void OnDisable() => Server.Get<OnHealthChanged>().RemoveListener(onHealth);

    private void OnHealthChanged(IHealthComponent health, IActor who)
    {
        if (who.ActorType != actorType) return;
        // The first event sets hpValue to the new health at once, so the bar does not slide up
        // from 0.
        if (actor is null)
        {
            actor = who;
            hpValue = health.CurrentHealth;
        }
        actor = who;
        // The tween's getter reads hpValue, so a slide sets out from the value now shown.
        Tween.To(getValue, setValue, health.CurrentHealth, duration).SetOwner(SceneObject);
    }

    private void SetValue(float value)
    {
        hpValue = value;
        // The cast drops the fraction, so 7.9 on the way to 8 reads 7.
        if (txtHP is not null) txtHP.Number = (long)hpValue;
        var max = actor?.HealthComponent?.MaxHealth ?? 0;
        if (imgHP is not null) imgHP.FillAmount = max > 0 ? hpValue / max : 0;
    }
}
