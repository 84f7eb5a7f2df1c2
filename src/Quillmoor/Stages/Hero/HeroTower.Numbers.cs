using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

// The hero's number: what it gains from allies and beaten enemies, doubling, halving and defeat.
public sealed partial class HeroTower
{
    public const string EffMergePath = "UIGamePlay/EffMerge";
    public const string EffBuffDoublePath = "UIGamePlay/EffBuffDouble";

    /// <summary>Absorbs an ally's number; with <paramref name="isAnim"/> it also takes a skin step and plays "upgrade".</summary>
    public void Winner(int hpWin, bool isAnim)
    {
        hp += hpWin;
        SetText();
        if (isAnim) AnimUpgrade();
        MergeEffect();
    }

    /// <summary>Won a fight: the beaten enemy's number is added and the hero takes a skin step.</summary>
    public void Battle(int hpLose)
    {
        AudioController.Instance.SoundYouWon();
        hp += hpLose;
        SetText();
        SetSkeletonAfterWin();
        MergeEffect();
    }

    public void BuffDouble()
    {
        hp *= 2;
        SetText();
        AnimUpgrade();
        AudioController.Instance.SoundMerge();
        var effect = Assets.Template(EffBuffDoublePath);
        if (effect is not null) SceneObject.Instantiate(effect, trans.Position - new Vector3(0, 0.3f, 0), trans);
    }

    /// <summary>Halves the number, keeping the larger half: 5 becomes 3, 1 stays 1.</summary>
    public void SeparateHp()
    {
        hp -= hp / 2;
        SetText();
    }

    public void Lose()
    {
        hp = 0;
        CloseBox();
        SetText();
        FigureClip.Play(skeletonHero, AnimKeys.lose, true, 1f);
    }

    /// <summary>One skin step and the "upgrade" clip.</summary>
    public void AnimUpgrade()
    {
        SetSkeletonAfterWin();
        FigureClip.Play(skeletonHero, AnimKeys.upgrade, false, 1f);
    }

    private void MergeEffect()
    {
        AudioController.Instance.SoundMerge();
        var effect = Assets.Template(EffMergePath);
        if (effect is null) return;
        SceneObject.Instantiate(effect, trans.Position, trans).Destroy(0.75f);
    }
}
