/*
 * Shows the trooper's number with the plus format and, when the hero walks into it, lets
 * PickupDungeon.OnTriggerEnter call Give to add that number and then After to count the rescue.
 */
using System.Globalization;
using Quillmoor.Core;

namespace Quillmoor.Puzzles.Dungeon;

/// <summary>A trooper to rescue: it joins the hero and adds its number.</summary>
public sealed class TrooperDungeon : PickupDungeon
{
    protected override void OnStart()
    {
        base.OnStart();
        ShowHP();
    }

    public override void ShowHP()
    {
        if (textHP is null) return;
        // A negative number leaves the badge blank, while 0 is still shown.
        textHP.Text = heroInfo.hp < 0 ? "" : string.Format(CultureInfo.InvariantCulture, StrKeys.plus, heroInfo.hp);
    }

    protected override void Give(HeroDungoen hero) => hero.OnBuffHP(heroInfo.hp);

    /// <summary>
    /// Replaces the base's item effect instead of adding to it.
    /// </summary>
    protected override void After(System.Numerics.Vector2 at) => GameManager.Instance.AchievementPrefs.SetAchievement_RescueTheHostage(1);
}
