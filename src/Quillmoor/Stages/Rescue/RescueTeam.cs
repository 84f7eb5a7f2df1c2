using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// One cage group of the Rescue stage: up to four caged slots, allies and enemies, behind one lock. Once the hero
/// has smashed the lock the group plays the whole encounter: allies walk into the hero, enemies into their
/// leader (the first enemy), the leader walks up and the two fight; the stage hears the outcome.
/// </summary>
public sealed partial class RescueTeam : Component, IRescueTeam
{
    public const string Tag = "Rescue";
    public const string CageBreakPath = "UIRescue/EffCageBreak";
    public const float Speed = 2.5f;
    public const float LeaderGap = 0.9f;
    public const float NarrowRope = 0.8f;
    public const float RopeShift = 0.1f;

    public int type;
    public int[] hpEnemy = new int[3];
    public int[] hpUnit = new int[3];
    public int countEne;
    public int countUnit;
    public int countReady;
    public float speed = Speed;
    public BoxCollider? box;
    public bool isWar;
    public SceneObject[] boxRope = [];
    public Transform[] rope = [];
    public HeroTower? heroTower;
    public EnemyRescue[] enemyRescue = [];
    public UIGamePlayRescue? uiGamePlay;
    public readonly List<EnemyRescue> listUnit = [];
    public readonly List<EnemyRescue> listEnemy = [];
    public int hpEnemies;
    public int hpHero;
    public int countBattle;

    protected override void OnCreate() => box = GetComponent<BoxCollider>();

    /// <summary>Fills the slots from the four values of the team's text and lays the ropes out for how many show.</summary>
    public void SetHpForEnemies(int[] values)
    {
        var shown = 0;
        for (var j = 0; j < enemyRescue.Length; j++)
        {
            var slot = enemyRescue[j];
            var value = j < values.Length ? values[j] : 0;
            slot.rescueTeam = this;
            if (value == 0)
            {
                slot.SceneObject.SetActive(false);
                continue;
            }
            slot.SceneObject.SetActive(true);
            slot.SetInfo(value > 0, value);
            RescueTeamLayout.Dress(slot);
            shown++;
        }
        RescueTeamLayout.Fit(this, values);
        switch (shown)
        {
            case 0:
                isWar = true;
                foreach (var piece in boxRope) piece.SetActive(false);
                CloseBox();
                break;
            case 3:
                if (rope.Length > 1) Narrow(rope[1], type == 1 ? RopeShift : -RopeShift);
                break;
            case 2:
                for (var u = 0; u < rope.Length; u++)
                    Narrow(rope[u], type switch { 0 => u == 1 ? -RopeShift : RopeShift, 1 => RopeShift, _ => -RopeShift });
                break;
        }
    }

    private static void Narrow(Transform piece, float x)
    {
        piece.LocalScale = new Vector3(NarrowRope, 1, 1);
        piece.LocalPosition = new Vector3(x, piece.LocalPosition.Y, 0);
    }

    public void War() => isWar = true;

    public bool GetIsWar() => isWar;

    public void OpenBox()
    {
        if (box is not null) box.Enabled = true;
    }

    public void CloseBox()
    {
        if (box is not null) box.Enabled = false;
    }

    /// <summary>One of the shown slots, at random, calls for help.</summary>
    public void SelectTargetHelp()
    {
        var shown = 0;
        foreach (var slot in enemyRescue)
            if (slot.SceneObject.ActiveSelf) shown++;
        if (shown == 0) return;
        var pick = Rng.Range(0, shown);
        foreach (var slot in enemyRescue)
        {
            if (!slot.SceneObject.ActiveSelf) continue;
            if (pick-- == 0)
            {
                slot.ShowTextHelpMe();
                return;
            }
        }
    }

    /// <summary>The lock is smashed: the slots step out and the merges begin.</summary>
    public void BreakLock()
    {
        foreach (var slot in enemyRescue)
        {
            if (!slot.SceneObject.ActiveSelf) continue;
            (slot.isUnit ? listUnit : listEnemy).Add(slot);
            slot.BreakLock();
            CageBurst(slot);
        }
        // From here on the hero's reports are this group's: its upgrade may end before the enemies have merged,
        // and a report to the group before this one would leave the fight waiting for good.
        heroTower?.SetTargetRescueTeam(this);
        AfterBreakLock();
    }

    /// <summary>The cage of a freed slot bursts where it hung.</summary>
    private static void CageBurst(EnemyRescue slot)
    {
        var effect = Assets.Template(CageBreakPath);
        if (effect is null || slot.connect is null) return;
        SceneObject.Instantiate(effect, slot.connect.Transform.GetChild(0).Position);
    }

    /// <summary>The hero's or its pet's blow lands on the leader of the group being fought.</summary>
    public void ShowHitEnemies()
    {
        // A pet keeps the group it first fought for; its blows belong to whichever group the hero fights now.
        if (heroTower?.rescueTeam is RescueTeam current && current != this && current.IsAlive())
        {
            current.ShowHitEnemies();
            return;
        }
        if (listEnemy.Count > 0) InstanceHit(listEnemy[0].trans.Position);
    }

    public void ShowHitPlayer()
    {
        if (heroTower is not null) InstanceHitPlayer(heroTower.trans.Position);
    }

    public void InstanceHit(Vector3 position) => Hit(position);

    public void InstanceHitPlayer(Vector3 position) => Hit(position);

    private static void Hit(Vector3 position) => HitEffect.Spawn(UIGamePlayFindHome.HitPath, position);
}
