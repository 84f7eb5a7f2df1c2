using System.Globalization;
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// What every number the hero meets shares, friend or foe: its number on a label, its clips, and the fight,
/// which it does not decide. It loops its attack, counts the completed loops and then asks its driver for
/// the result; the driver compares the numbers and calls back <see cref="Winner"/> or <see cref="Lose"/>.
/// </summary>
public abstract class EnemyUnit : Component
{
    public const string EffMergePath = "UIGamePlay/EffMerge";

    public int count;
    public int randomAtk;
    public bool isUnit;
    public int hp;
    public Skeleton? skeletonEnemies;
    public Label? textHealth;
    public Transform trans = null!;

    /// <summary>The stage piece that decides this unit's fight.</summary>
    protected abstract IUnitDriver? Driver { get; }

    /// <summary>Completed attack loops after which the result is asked.</summary>
    protected virtual int FightLength => 2;

    /// <summary>Whether the label shows the number (a unit without animation keeps its template's label).</summary>
    protected virtual bool WritesLabel => true;

    /// <summary>Whether clips and facing apply.</summary>
    protected virtual bool PlaysClips => true;

    protected virtual bool IsBossFight => false;

    protected override void OnCreate() => trans = Transform;

    public int GetHp() => hp;

    public bool CheckUnit() => isUnit;

    /// <summary>"+n" for an ally, the bare number for an enemy.</summary>
    public virtual void SetText()
    {
        if (!WritesLabel || textHealth is null) return;
        textHealth.Text = isUnit
            ? string.Format(CultureInfo.InvariantCulture, StrKeys.plus, hp)
            : hp.ToString(CultureInfo.InvariantCulture);
    }

    public void Idle() => SetAnim(AnimKeys.idle, true, 1f);

    public void Run() => SetAnim(AnimKeys.run, true, 2f);

    public virtual void Attack() => SetAnim(randomAtk != 0 ? AnimKeys.atk2 : AnimKeys.atk1, true, 1.5f);

    /// <summary>The unit won a fight: the hero's number joins its own.</summary>
    public virtual void Winner(int hpWin)
    {
        hp += hpWin;
        SetText();
    }

    /// <summary>The unit died: its label empties and it plays a death clip once, staying on the last frame.</summary>
    public virtual void Lose() => Die();

    public void InstanceEffMerge()
    {
        AudioController.Instance.SoundMerge();
        var effect = Assets.Template(EffMergePath);
        if (effect is null) return;
        SceneObject.Instantiate(effect, trans.Position, trans).Destroy(0.75f);
    }

    /// <summary>Counts the attack loops and asks for the result; any other finished clip freezes the figure.</summary>
    public void AnimationComplete(TrackEntry entry)
    {
        var clip = entry.Name;
        if (IgnoresCompletion(clip)) return;
        if (clip is AnimKeys.atk1 or AnimKeys.atk2)
        {
            count++;
            if (count < FightLength) return;
            Idle();
            Driver?.ShowResult(IsBossFight);
            return;
        }
        if (skeletonEnemies is not null) skeletonEnemies.TimeScale = 0f;
    }

    /// <summary>Every event of an attack clip is a blow on the hero, whatever its name.</summary>
    public void ActiveSkill(TrackEntry entry, ClipEvent e)
    {
        if (entry.Name is not (AnimKeys.atk1 or AnimKeys.atk2)) return;
        if (IsBossFight) AudioController.Instance.SoundBossMace();
        else AudioController.Instance.SoundEnemySword();
        Driver?.ShowHitPlayer();
    }

    protected virtual bool IgnoresCompletion(string clip) => clip is AnimKeys.idle or AnimKeys.run;

    protected void SetAnim(string name, bool loop, float timeScale)
    {
        if (PlaysClips) FigureClip.Play(skeletonEnemies, name, loop, timeScale);
    }

    /// <summary>Turns the figure toward a point, without changing its clip.</summary>
    public void DirEnemy(Vector3 position)
    {
        if (PlaysClips) FigureClip.Face(skeletonEnemies, trans.Position.X, position.X);
    }

    protected void Subscribe()
    {
        if (skeletonEnemies is null) return;
        skeletonEnemies.Complete += AnimationComplete;
        skeletonEnemies.Event += ActiveSkill;
    }

    protected void Die()
    {
        if (textHealth is not null) textHealth.Text = "";
        SetAnim(AnimKeys.die, false, 1f);
    }
}
