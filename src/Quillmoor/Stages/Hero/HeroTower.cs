using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// The player's hero in the battle stages: a figure of the selected hero with its number on a badge, a
/// level effect under it and a box collider. The stages walk it, tell it to attack and hand it the numbers
/// it gains or loses; the hero keeps its number, its skin steps, its swing count and its pet.
/// </summary>
public sealed partial class HeroTower : Component
{
    public int idFloor = -1;
    public int count;
    public int hp;
    public Skeleton? skeletonHero;
    public Label? textHealth;
    public Transform? transEffHero;
    public bool isWin;
    public Transform trans = null!;
    public BoxCollider? box;
    public IFloorDriver? floorsTower;
    public IRescueTeam? rescueTeam;
    public IHitTarget? uiGamePlayFindHome;
    public IHitTarget? uiGamePlayTrapBoss;
    public ICageBreaker? uiGamePlayRescue;
    public int idHero;
    public int maxAtk;
    public int maxAtkXich;
    public Vector3 posTargetOfPet;
    public int countMerge;
    public int countMergeOld = -1;
    public SceneObject? pet;
    public Pet? _pet;

    protected override void OnCreate()
    {
        trans = Transform;
        box = GetComponent<BoxCollider>();
    }

    /// <summary>The hero's appearance in FindHome, TrapBoss and Tower.</summary>
    public void SetTargetAll() => Appear();

    public void SetTargetUIRescue(ICageBreaker stage)
    {
        uiGamePlayRescue = stage;
        Appear();
    }

    public void SetInfo(int hp)
    {
        this.hp = hp;
        SetText();
    }

    public void SetTargetFindHome(IHitTarget stage) => uiGamePlayFindHome = stage;

    public void SetTargetTrapBoss(IHitTarget stage) => uiGamePlayTrapBoss = stage;

    public void SetTargetFloosTower(IFloorDriver floor) => floorsTower = floor;

    public void SetTargetRescueTeam(IRescueTeam team) => rescueTeam = team;

    public void SetIdFloors(int id) => idFloor = id;

    public int GetIdFloors() => idFloor;

    public int GetHp() => hp;

    public void SetPosTargetOfPet(Vector3 point) => posTargetOfPet = point;

    public void OpenBox()
    {
        if (box is not null) box.Enabled = true;
    }

    public void CloseBox()
    {
        if (box is not null) box.Enabled = false;
    }

    /// <summary>Hidden until the arrival effect's event; then shown where it stands, z taking y.</summary>
    private void Appear()
    {
        SetupSkeleton();
        if (skeletonHero is not null) skeletonHero.Visible = false;
        textHealth?.SceneObject.SetActive(false);
        transEffHero?.SceneObject.SetActive(false);
        var p = trans.Position;
        GameSpawner.Instance.SpawnHeroIsComing(new Vector2(p.X, p.Y), Arrive);
    }

    private void Arrive()
    {
        if (skeletonHero is not null) skeletonHero.Visible = true;
        transEffHero?.SceneObject.SetActive(true);
        textHealth?.SceneObject.SetActive(true);
        var p = trans.Position;
        GameSpawner.Instance.SpawnEffectStartItem(new Vector2(p.X, p.Y));
        SetText();
        AudioController.Instance.SoundMage();
        trans.Position = new Vector3(p.X, p.Y, p.Y);
    }

    private void SetText()
    {
        if (textHealth is not null) textHealth.Number = hp;
    }
}
