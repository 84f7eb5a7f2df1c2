using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

// The hero's clips, its attack series and swing counting, its facing, and where its hits go.
public sealed partial class HeroTower
{
    public void Idle() => FigureClip.Play(skeletonHero, AnimKeys.idle, true, 1f);

    public void Run() => FigureClip.Play(skeletonHero, AnimKeys.run, true, 2f);

    public void Roar() => FigureClip.Play(skeletonHero, AnimKeys.call, false, 1f);

    public void Victory()
    {
        isWin = true;
        FigureClip.Play(skeletonHero, AnimKeys.victory, true, 2f);
    }

    /// <summary>One series of the first attack: <see cref="maxAtk"/> + 1 swings, then idle.</summary>
    public void Attack()
    {
        count = 0;
        var r = Rng.Range(0, 2);
        FigureClip.Play(skeletonHero, r == 1 ? AnimKeys.atk1_B : AnimKeys.atk1_A, true, 1.5f);
        AimPet();
        if (_pet.IsAlive()) _pet!.Attack(r, posTargetOfPet);
    }

    /// <summary>One series of the second attack (cages): <see cref="maxAtkXich"/> + 1 swings, then idle.</summary>
    public void Attack1()
    {
        count = 0;
        FigureClip.Play(skeletonHero, AnimKeys.atk2, true, 1.5f);
        AimPet();
        if (_pet.IsAlive()) _pet!.Attack1(posTargetOfPet);
    }

    public void FollowDir(Vector3 target)
    {
        Run();
        FollowDirNoRun(target);
    }

    /// <summary>Faces the target (an equal x faces left), and so does the pet.</summary>
    public void FollowDirNoRun(Vector3 target)
    {
        FigureClip.Face(skeletonHero, trans.Position.X, target.X);
        if (_pet.IsAlive()) _pet!.FollowDirNoRun(target);
    }

    /// <summary>The pet strikes from half a unit on the hero's side of the point the stage stored.</summary>
    private void AimPet()
    {
        var t = posTargetOfPet;
        posTargetOfPet = new Vector3(trans.Position.X < t.X ? t.X - 0.5f : t.X + 0.5f, t.Y, 0);
    }

    private void OnClipComplete(TrackEntry entry)
    {
        var clip = entry.Name;
        if (clip is AnimKeys.idle or AnimKeys.lose or AnimKeys.run) return;
        if (isWin) return;
        if (FigureClip.IsFirstAttack(clip))
        {
            if (count >= maxAtk) Idle();
            else count++;
        }
        else if (clip == AnimKeys.atk2)
        {
            if (count >= maxAtkXich) Idle();
            else count++;
        }
        else if (!rescueTeam.IsSet())
        {
            Idle();
        }
        else if (clip == AnimKeys.upgrade)
        {
            rescueTeam!.AfterMerge();
        }
    }

    /// <summary>Every event of an attack clip is a blow; with a pet beside it, the pet's blows show instead.</summary>
    private void OnClipEvent(TrackEntry entry, ClipEvent e)
    {
        var clip = entry.Name;
        if (FigureClip.IsFirstAttack(clip))
        {
            if (pet.IsAlive()) return;
            PlayAttackSound(idHero);
            StageTarget.ShowHit(floorsTower, rescueTeam, uiGamePlayFindHome, uiGamePlayTrapBoss);
        }
        else if (clip == AnimKeys.atk2)
        {
            AudioController.Instance.SoundHeroAttackXich();
            if (!pet.IsAlive() && uiGamePlayRescue.IsSet()) uiGamePlayRescue!.ShowHitBreak();
        }
    }

    /// <summary>Heroes 5 and 10 carry guns and hero 3 is a mage; the others strike.</summary>
    internal static void PlayAttackSound(int idHero)
    {
        var audio = AudioController.Instance;
        if (idHero is 10 or 5) audio.SoundGunHe();
        else if (idHero == 3) audio.SoundMage();
        else audio.SoundHeroAttack();
    }
}
