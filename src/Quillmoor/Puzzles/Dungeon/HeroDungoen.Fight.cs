/*
 * Contact with a fighter stops the hero's walk and starts a looping swing, whose attack events
 * count down to one HP exchange with the units gathered in targets. A win raises the skin and
 * resumes the search; a defeat goes through SetHP into OnDie. Pickups use the same SetHP, then
 * play an upgrade clip whose end resumes the search, unless the fighting flag shows a swing that
 * must go on.
 */
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Puzzles.Dungeon;

// The hero's fights, pickups, skins, death and victory.
public sealed partial class HeroDungoen : ITriggerHandler
{
    public void OnTriggerEnter(Collider other)
    {
        if (!IsState(HeroState.Active)) return;
        if (other.GetComponent<Actor>() is not { } unit || unit is not (BossDungeon or MonsterDungoen or Dragon_Dungeon)) return;
        // A repeated contact must not restart the countdown; a new unit joins the fight and does
        // restart it.
        if (targets.Contains(unit)) return;
        target = unit;
        targets.Add(unit);
        fighting = true;
        StopTween();
        ClearListPath();
        SetFlipX(unit.Transform.Position.X - Transform.Position.X < 0);
        Attack();
    }

    public void OnTriggerExit(Collider other) { }

    /// <summary>Starts the attack countdown and a swing.</summary>
    public void Attack()
    {
        countAttack = maxAttack;
        SetAnimation(Rng.Range(0, 100) > 50 ? AnimKeys.atk1_B : AnimKeys.atk1_A, true);
    }

    public override void OnEvent(TrackEntry entry, ClipEvent e)
    {
        if (e.Name != AnimKeys.attack) return;
        // The call itself lowers the countdown, so it stands first; with maxAttack at 3, the third
        // attack event settles the fight.
        if (CheckCountAttack() && targets.Count > 0) Settle();
        if (target.IsAlive())
        {
            target!.SpawnHit();
            SoundSkill();
        }
    }

    private void Settle()
    {
        // The copy keeps the whole group for the exchange, while the unit touched first becomes
        // the target that OnDie hands the win to. A hero of 10 against monsters of 4 and 5 beats
        // their 9 and ends at 19.
        lstEnemies.Clear();
        lstEnemies.AddRange(targets);
        target = targets[0];
        targets.RemoveAt(0);
        fighting = false;
        SetAnimation(AnimKeys.idle, true);
        if (CalculateHP_Victory(this, lstEnemies)) CheckSetSkin();
        if (IsState(HeroState.Active)) FindEnemy();
    }

    public override void OnComplete(TrackEntry entry)
    {
        if (entry.Name != AnimKeys.upgrade) return;
        // Idle comes first, or it would replace the run clip FindEnemy may start.
        SetAnimation(AnimKeys.idle, true);
        FindEnemy();
    }

    public override void OnHPMultiplication(int multiply)
    {
        var p = heroInfo.hp;
        // SetHP adds, so only the difference goes in: 10 tripled passes 20.
        SetHP(multiply * p - p);
        Upgrade();
    }

    public override void OnBuffHP(int hp)
    {
        SetHP(hp);
        Upgrade();
    }

    /// <summary>
    /// Takes away the whole-number quotient: 10 with a divisor of 3 loses 3 and keeps 7; a divisor
    /// of 0 takes nothing.
    /// </summary>
    public override void OnHPDivision(int division) => SetHP(-(division == 0 ? 0 : heroInfo.hp / division));

    public override void OnTrap(int hp) => SetHP(hp);

    private void Upgrade()
    {
        if (!IsState(HeroState.Active)) return;
        ClearListPath();
        CheckSetSkin();
        // In a fight the swing goes on: its blows settle the fight, which then looks for the next target, as
        // the upgrade's end would. Replacing it would leave the fight unsettled and the hero stuck.
        if (!fighting) SetAnimation(AnimKeys.upgrade, false);
        if (effAnim is not null)
        {
            effAnim.SceneObject.SetActive(true);
            effAnim.SetAnimation(0, AnimKeys.effects_zhiliao, false);
        }
        AudioController.Instance.SoundMerge();
    }

    public void CheckSetSkin() => OnSetSkin();

    /// <summary>One skin step up, to "Set_3" at most; the figure keeps the way it faces.</summary>
    public override void OnSetSkin()
    {
        countSkin++;
        var step = Math.Clamp(countSkin, 0, 3);
        if (anim is not null)
        {
            DetachClipListeners();
            var scale = anim.Transform.LocalScale;
            // Read before the rebuild so the same clip, with its loop flag, can be started again
            // on the new skin.
            var clip = anim.GetCurrent(0);
            anim.InitialSkin = GetAnimName(step);
            anim.Initialize(overwrite: true);
            anim.Transform.LocalScale = scale;
            if (clip is not null) anim.SetAnimation(0, clip.Name, clip.Loop);
            AttachClipListeners();
        }
        ShowSkinEff(step);
    }

    public static string GetAnimName(int step) => step switch
    {
        <= 0 => AnimKeys.Set_0,
        1 => AnimKeys.Set_1,
        2 => AnimKeys.Set_2,
        _ => AnimKeys.Set_3,
    };

    public void ShowSkinEff(int index)
    {
        // An index past the array's end turns every effect off.
        for (var i = 0; i < skinEffs.Length; i++) skinEffs[i]?.SetActive(i == index);
    }

    /// <summary>Falls; the unit it fought last takes the win, or the stage is lost.</summary>
    public override void OnDie()
    {
        base.OnDie();
        fighting = false;
        SetAnimationForce(AnimKeys.lose, true);
        if (target.IsAlive()) target!.OnVictory();
        else GameDungeon.Instance?.Lose();
    }

    public override void OnVictory()
    {
        ChangeState(HeroState.InActive);
        SetAnimation(AnimKeys.victory, true);
        ClearListPath();
        // Clearing the path alone would let the step under way finish.
        StopTween();
        GameDungeon.Instance?.Win();
    }
}
