using Quillmoor.Core;

namespace Quillmoor.Puzzles.Dungeon;

/// <summary>A boss: it walks like a monster; on a map without a chest or a king its death wins.</summary>
public sealed class BossDungeon : FighterDungeon
{
    protected override bool GoesAtFall => true;

    protected override void PlayDeath() => PlayLastFall(this);

    protected override void OnKilled() => CountKill();

    protected override bool DeathWins() => lstChest.Count == 0 && lstKing.Count == 0;

    public override void SpawnHit()
    {
        base.SpawnHit();
        effHit?.SetAnimation(0, AnimKeys.idle, false);
    }

    /// <summary>The boss's and the dragon's fall: "lose" once, then the body goes.</summary>
    internal static void PlayLastFall(BaseHero unit)
    {
        if (unit.anim is null)
        {
            unit.SceneObject.SetActive(false);
            return;
        }
        unit.anim.SetAnimation(0, AnimKeys.lose, false);
    }

    internal static void CountKill()
    {
        var state = GameManager.Instance;
        state.AchievementPrefs.SetAchievement_KillTheBoss(1);
        state.QuestPrefs.SetQuest_1_KillTheBoss(1);
    }
}
