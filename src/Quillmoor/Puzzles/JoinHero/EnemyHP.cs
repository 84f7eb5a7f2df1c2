/*
 * While enabled, the bar writes each reported health straight to its label and fill, with no slide
 * and no filter on the actor, so a change on one side replaces what the other side last showed.
 */
using Game.Combat;
using Game.Common;
using Quillmoor.Engine;

namespace Quillmoor.Puzzles;

/// <summary>A bar that shows, at once, whichever actor's health changed last.</summary>
public sealed class EnemyHP : Component
{
    public Label? txtHP;
    public Image? imgHP;

    /// <summary>
    /// Held in a field so that OnDisable removes the same delegate OnEnable added.
    /// </summary>
    private readonly Action<IHealthComponent, IActor> onHealth;

    public EnemyHP() => onHealth = OnHealthChanged;

    protected override void OnEnable() => Server.Get<OnHealthChanged>().AddListener(onHealth);

    protected override void OnDisable() => Server.Get<OnHealthChanged>().RemoveListener(onHealth);

    private void OnHealthChanged(IHealthComponent health, IActor who)
    {
        if (txtHP is not null) txtHP.Text = health.CurrentHealth.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (imgHP is not null) imgHP.FillAmount = health.Percent();
    }
}
