using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// One floor of the enemy tower with its occupant. When the hero lands here it plays out what the occupant
/// is: an ally runs into the hero, a doubling unit doubles it, a halving unit blows up and halves it, an
/// enemy fights it (a doubled enemy first swells to twice its number). Each action hands the hero back to the
/// player, or ends in the loss, and asks the stage whether it is won.
/// </summary>
public sealed class FloorsTower : Component, IFloorDriver
{
    public const string Unit0Path = "UITower/Unit0";
    public const string UnitDoublePath = "UITower/UnitDouble";
    public const string EnemiesPath = "UITower/Enemies";
    public const string EnemiesDoublePath = "UITower/EnemiesDouble";
    public const string EnemiesSeparatePath = "UITower/EnemiesSeparate";
    public const string HitPath = "UIGamePlay/EffHit";
    public const string ExplosionPath = "UIGamePlay/Eff_Explosion_Bomb";
    public const string FloorsLayer = "Floors";

    public const float RoarDelay = 0.5f;
    public const float TrustDelay = 1f;
    public const float ExplosionLife = 0.75f;
    public const float AllyRunSpeed = 1f;
    public const float FallenSeconds = 1.2f;

    /// <summary>Where the occupant stands on the floor, and where the hero does.</summary>
    public static readonly Vector3 UnitSpot = new(-0.55f, -0.55f, 0);
    public const float HeroSpotX = 0.55f;

    private int hpEnemies;
    private int hpHero;
    public int id;
    private HeroTower? heroTower;
    private bool isDouble;
    private bool isUnitDouble;
    private bool isSeparate;
    public BoxCollider? box;
    public EnemyTower? enemyTower;
    public UIGamePlayTower? uiGamePlay;
    public SceneObject? canDrag;
    public SpriteRenderer? bg;
    public Sprite? spriteBg;

    /// <summary>Whether the hero has landed here.</summary>
    public bool Visited => heroTower is not null;

    /// <summary>Puts the floor's occupant in place, made from the template of its kind.</summary>
    public void SetUnit(bool isUnit, bool isDouble, bool isSeparate, bool isUnitDouble, int hp)
    {
        this.isSeparate = isSeparate;
        this.isDouble = isDouble;
        this.isUnitDouble = isUnitDouble;
        var path = isUnit
            ? isUnitDouble ? UnitDoublePath : Unit0Path
            : isDouble ? EnemiesDoublePath : isSeparate ? EnemiesSeparatePath : EnemiesPath;
        enemyTower = Place(path, Math.Abs(hp));
    }

    private EnemyTower? Place(string path, int hp)
    {
        if (Assets.Template(path) is not { } template) return null;
        var made = SceneObject.Instantiate(template, Transform.Position);
        made.Transform.SetParent(Transform, worldPositionStays: true);
        made.Transform.LocalScale = Vector3.One;
        made.Transform.LocalPosition = UnitSpot;
        var unit = made.GetComponent<EnemyTower>();
        unit?.SetInfo(hp, this);
        return unit;
    }

    /// <summary>The hero lands on this floor.</summary>
    public void Attack(HeroTower hero)
    {
        var stage = uiGamePlay;
        if (stage is not null)
        {
            stage.countDrag++;
            if (stage.countDrag > 1) stage.MoveMyTower();
            stage.floorTowerOld = this;
        }
        if (box is not null) box.Enabled = false;
        heroTower = hero;
        hero.floorsTower = this;
        hero.CloseBox();
        hero.idFloor = id;
        if (enemyTower is not { } unit) return;
        hpEnemies = unit.hp;
        if (unit.isUnit)
        {
            hero.Roar();
            Invoke(AfterRoar, RoarDelay);
        }
        else if (isDouble && !isSeparate)
        {
            unit.ShowDouble();
        }
        else if (isSeparate)
        {
            Explode();
        }
        else
        {
            Fight(unit);
        }
    }

    private void Fight(EnemyTower unit)
    {
        var hero = heroTower!;
        hero.posTargetOfPet = unit.trans.Position;
        hero.Attack();
        unit.Attack();
        hpHero = hero.hp;
    }

    public void AfterRoar()
    {
        if (enemyTower is not { } unit || heroTower is not { } hero) return;
        if (isUnitDouble)
        {
            unit.SceneObject.SetActive(false);
            hero.BuffDouble();
            uiGamePlay?.CheckWin();
            hero.OpenBox();
            ChangeBg();
            return;
        }
        unit.Run();
        unit.trans.MoveLocalX(HeroSpotX, AllyRunSpeed).SetSpeedBased().SetEase(Ease.Linear).OnComplete(MergeHero);
    }

    public void MergeHero()
    {
        if (enemyTower is not { } unit || heroTower is not { } hero) return;
        unit.SceneObject.SetActive(false);
        hero.Winner(hpEnemies, true);
        hero.OpenBox();
        uiGamePlay?.CheckWin();
        ChangeBg();
    }

    public void Explode()
    {
        if (heroTower is not { } hero) return;
        AudioController.Instance.SoundBomb();
        hero.SeparateHp();
        if (Assets.Template(ExplosionPath) is { } explosion)
            SceneObject.Instantiate(explosion, Transform.Position).Destroy(ExplosionLife);
        enemyTower?.SceneObject.SetActive(false);
        hero.OpenBox();
        uiGamePlay?.CheckWin();
        ChangeBg();
    }

    /// <summary>The swollen enemy gives way to one with twice its number, which fights a second later.</summary>
    public void AttackDouble(int hp)
    {
        enemyTower = Place(EnemiesPath, hp * 2);
        Invoke(AttackTrust, TrustDelay);
    }

    public void AttackTrust()
    {
        if (enemyTower is not { } unit || heroTower is null) return;
        hpEnemies = unit.hp;
        Fight(unit);
    }

    /// <summary>The occupant finished its swings: the hero wins exactly when its number is the larger.</summary>
    public void ShowResult(bool isBoss)
    {
        if (enemyTower is not { } unit || heroTower is not { } hero) return;
        if (hpEnemies < hpHero)
        {
            unit.Lose();
            Invoke(ClearFallen, FallenSeconds);
            hero.Battle(hpEnemies);
            hero.OpenBox();
            ChangeBg();
        }
        else
        {
            unit.Winner(hpHero);
            hero.Lose();
            uiGamePlay?.Lose();
        }
        uiGamePlay?.CheckWin();
    }

    /// <summary>The beaten occupant lies still a moment, then is gone: the floor is the hero's now.</summary>
    public void ClearFallen()
    {
        if (enemyTower.IsAlive()) enemyTower!.SceneObject.SetActive(false);
    }

    public void ShowDrag() => canDrag?.SetActive(true);

    public void HideDrag() => canDrag?.SetActive(false);

    public void ChangeBg()
    {
        if (bg is not null && spriteBg is not null) bg.Sprite = spriteBg;
    }

    /// <summary>
    /// A blow on the occupant. The pet keeps the floor it first saw, so a blow meant for the floor the hero
    /// stands on now is passed on there rather than drawn on a floor long cleared.
    /// </summary>
    public void ShowHitEnemies()
    {
        if (heroTower is { floorsTower: FloorsTower current } && current != this && current.IsAlive())
        {
            current.ShowHitEnemies();
            return;
        }
        if (enemyTower.IsAlive() && enemyTower!.SceneObject.ActiveInHierarchy) HitEffect.Spawn(HitPath, enemyTower.trans.Position);
    }

    public void ShowHitPlayer()
    {
        if (heroTower is not null) HitEffect.Spawn(HitPath, heroTower.trans.Position);
    }

}
