using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

// The hero's figure: the selected hero's skeleton, the skin steps that follow its merges, the level effect
// of the current step, and the pet that hero 7 brings along at its third step.
public sealed partial class HeroTower
{
    public const string LevelEffectPath = "UIGamePlay/Eff_Hero_Lv";
    public const string PetPath = "UIGamePlay/Pet";
    public const int PetHero = 7;
    public const int LastSkinStep = 3;

    private static readonly string[] LevelEffects = [LevelEffectPath + "1", LevelEffectPath + "2", LevelEffectPath + "3", LevelEffectPath + "4"];

    /// <summary>The figure of the selected hero at its first skin, with the attack counts of its row.</summary>
    private void SetupSkeleton()
    {
        idHero = GameManager.Instance.idHero;
        var row = DataConnector.Instance.DB_Soldier?.GetModel(idHero);
        maxAtk = row?.maxAtkAllHero ?? 0;
        maxAtkXich = row?.maxAtkXichAllHero ?? 0;
        if (skeletonHero is not null)
        {
            skeletonHero.DataPath = string.Format(ResKeys.animHeroPath, idHero);
            skeletonHero.Data = null;
            skeletonHero.InitialSkin = AnimKeys.Set_0;
            skeletonHero.Initialize(overwrite: true);
            Subscribe();
        }
        RefreshLevelEffect();
    }

    /// <summary>One skin step, up to "Set_3"; the figure is re-initialised on the new skin.</summary>
    private void SetSkeletonAfterWin()
    {
        countMerge++;
        CheckPet();
        countMerge = Math.Min(countMerge, LastSkinStep);
        if (skeletonHero is not null)
        {
            Unsubscribe();
            skeletonHero.InitialSkin = FigureClip.SkinOf(countMerge);
            skeletonHero.Initialize(overwrite: true);
            Subscribe();
        }
        RefreshLevelEffect();
    }

    private void Subscribe()
    {
        skeletonHero!.Complete += OnClipComplete;
        skeletonHero.Event += OnClipEvent;
    }

    private void Unsubscribe()
    {
        skeletonHero!.Complete -= OnClipComplete;
        skeletonHero.Event -= OnClipEvent;
    }

    /// <summary>Shows the level effect of the current step, made only when the step changed.</summary>
    private void RefreshLevelEffect()
    {
        if (countMerge == countMergeOld) return;
        if (transEffHero is not null)
        {
            for (var i = transEffHero.ChildCount - 1; i >= 0; i--)
                transEffHero.GetChild(i).SceneObject.Destroy();
            var effect = Assets.Template(LevelEffects[countMerge]);
            if (effect is not null)
            {
                var made = SceneObject.Instantiate(effect, trans.Position, transEffHero).Transform;
                made.LocalScale = Vector3.One;
                made.LocalPosition = Vector3.Zero;
                made.LocalEulerAngles = Vector3.Zero;
            }
        }
        countMergeOld = countMerge;
    }

    /// <summary>Hero 7 brings its pet at the step to "Set_3": from then on the hero swings once a series.</summary>
    private void CheckPet()
    {
        if (countMerge != LastSkinStep || idHero != PetHero || pet.IsAlive()) return;
        maxAtk = 0;
        maxAtkXich = 0;
        var template = Assets.Template(PetPath);
        if (template is null) return;
        pet = SceneObject.Instantiate(template, trans.Position, trans);
        pet.Transform.LocalPosition = new Vector3(0.1f, 0.1f, 0);
        _pet = pet.GetComponent<Pet>();
        if (_pet is null) return;
        // The pet keeps the target the hero has now; later changes of the hero's targets don't reach it.
        if (floorsTower.IsSet()) _pet.SetTargetFloosTower(floorsTower!);
        else if (rescueTeam.IsSet()) _pet.SetTargetRescueTeam(rescueTeam!, uiGamePlayRescue);
        else if (uiGamePlayFindHome.IsSet()) _pet.SetTargetFindHome(uiGamePlayFindHome!);
        else if (uiGamePlayTrapBoss.IsSet()) _pet.SetTargetTrapBoss(uiGamePlayTrapBoss!);
    }
}
