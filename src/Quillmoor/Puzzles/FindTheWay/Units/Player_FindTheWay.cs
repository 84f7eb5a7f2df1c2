using System.Globalization;
using System.Numerics;
using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Game.Combat;

/// <summary>
/// The player's hero on the map, in the selected hero's figure. An accepted tap closes the node it stands on
/// and walks it to the chosen one, where it duels or collects what stands there; after each move it asks
/// whether the stage is won or the way is shut. Its health reaching 0 loses the stage.
/// </summary>
public sealed partial class Player_FindTheWay : Hero_FindTheWay, IEnable
{
    /// <summary>Heroes that settle a duel after one swing.</summary>
    public static readonly int[] RangedHeroes = [3, 5, 10, 16, 27];

    private static readonly string[] Skins = [AnimKeys.Set_0, AnimKeys.Set_1, AnimKeys.Set_2, AnimKeys.Set_3];

    public const string MergeEffectPath = "UIGamePlay/EffMerge";
    public const float MergeEffectSeconds = 0.75f;

    public int heroID;
    public int burnedValue;
    public int countSkin;
    public BoxCollider? box;
    public int id;
    public ParticleEmitter? eff;
    public SceneObject? effObject;

    private Actor? occupant;
    private readonly Action<IHealthComponent, IActor> onHealthChanged;
    private readonly Action<bool> onGameOver;

    public Player_FindTheWay()
    {
        onHealthChanged = OnHealthChanged;
        onGameOver = OnFindTheWayGameOver;
    }

    public void EnableComponent(IActor actor)
    {
        heroID = GameManager.Instance.idHero;
        InitAnimHero();
    }

    private void InitAnimHero()
    {
        if (AnimComponent?.Anim is not { } figure) return;
        figure.DataPath = string.Format(CultureInfo.InvariantCulture, ResKeys.animHeroPath, heroID);
        figure.Data = null;
        figure.InitialSkin = AnimKeys.Set_0;
        figure.Initialize(true);
        AnimComponent.AddListenAnim();
        AnimComponent.SetAnim_IDLE();
    }

    public override void StartComponent(IActor actor)
    {
        base.StartComponent(actor);
        if (box is not null) box.Offset = Vector2.Zero;
        burnedValue = 0;
        countSkin = 0;
        Server.Get<OnFindTheWayGameOver>().AddListener(onGameOver);
        Server.Get<OnHealthChanged>().AddListener(onHealthChanged);
        CheckSetSkin();
        if (CheckIsHeroRanger())
        {
            countAttack = 1;
            maxAttack = 1;
        }
        SetActiveToxic(false);
        if (wayPoint is not null) ShowFlag();
    }

    public override void DestroyComponent(IActor actor)
    {
        base.DestroyComponent(actor);
        Server.Get<OnFindTheWayGameOver>().RemoveListener(onGameOver);
        Server.Get<OnHealthChanged>().RemoveListener(onHealthChanged);
    }

    public bool CheckIsHeroRanger() => Array.IndexOf(RangedHeroes, heroID) >= 0;

    /// <summary>Adds to the health (through the health part, which clamps, floors and announces it) and shows it.</summary>
    public void ChangeHP(float hp)
    {
        Health.CurrentHealth = CurrentHealth + hp;
        ShowHP();
    }

    public void OnCollectDamageFromTower(float hp)
    {
        ChangeHP(-hp);
        Fly(-hp);
    }

    /// <summary>Poisoned: every move from now on costs this much at its start; a second poison replaces the first.</summary>
    public void SetBurned(int value)
    {
        if (value > 0) SetActiveToxic(true);
        burnedValue = value;
    }

    public void SetSkin() => CheckSetSkin();

    public void SetActiveToxic(bool value)
    {
        effObject?.SetActive(value);
        if (value) eff?.Play();
    }

    public void ShowFlag() => wayPoint?.ShowFlag();

    /// <summary>One skin step: "Set_0" first, then "Set_1", "Set_2" and "Set_3" for every later one, each with the merge effect.</summary>
    private void CheckSetSkin()
    {
        var step = Math.Min(countSkin, Skins.Length - 1);
        if (AnimComponent is { Anim: { } figure } anim)
        {
            var facing = Transform.LocalScale.X;
            anim.RemoveListenAnim();
            figure.InitialSkin = Skins[step];
            figure.Initialize(true);
            anim.AddListenAnim();
            Transform.LocalScale = Transform.LocalScale with { X = facing };
        }
        for (var i = 0; i < skinEffs.Length; i++) skinEffs[i].SetActive(i == step);
        if (countSkin > 0) InstanceEffMerge();
        countSkin++;
    }

    private void InstanceEffMerge()
    {
        AudioController.Instance.SoundMerge();
        if (Assets.Registry.TryLoad<Template>(MergeEffectPath) is not { } template) return;
        var effect = SceneObject.Instantiate(template, Transform.Position, Transform);
        effect.Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
        effect.Destroy(MergeEffectSeconds);
    }

    private void Fly(float hp)
    {
        var p = Transform.Position;
        GameSpawner.Instance?.SpawnHPFly(new Vector2(p.X, p.Y), hp);
    }

    public void OnHealthChanged(IHealthComponent health, IActor actor)
    {
        if (actor != this || health.CurrentHealth > 0) return;
        Lose();
        Movement.StopMove();
        tweenMove?.Kill();
        GameFindTheWay.Instance?.GameOver(false);
    }

    public void OnFindTheWayGameOver(bool isWin)
    {
        if (isWin)
        {
            States.ChangeState<WinState>();
            CameraManager.Instance?.ZoomMapFindTheWay(Transform);
        }
        else
        {
            States.ChangeState<DeadState>();
        }
    }
}
