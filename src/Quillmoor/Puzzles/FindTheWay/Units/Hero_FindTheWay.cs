using System.Globalization;
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Game.Combat;

/// <summary>
/// A fighter of the map with its health on a label: the player, an enemy or the boss. A duel's outcome is
/// fixed when the player arrives (more health wins, equal ties); both then swing, and once the winner (in a
/// tie, either side) has swung its count, the loser's health passes to it and the results follow.
/// </summary>
public class Hero_FindTheWay : Actor, IStart, IDestroy
{
    public const int MaxHealth = 10000;
    public const float AttackClipSpeed = 1.5f;

    public WayPoint? wayPoint;
    public Label? txtHP;
    public int HP = 1;
    public float speed = 4f;
    public float speedMax = 4f;
    public float speedMoveEnemy = 4f;
    public int countAttack;
    public int maxAttack = 3;
    public string attack = AnimKeys.attack;
    public FindTheWayType findTheWayType;
    public Tween? tweenMove;
    public SceneObject[] skinEffs = [];

    private readonly Action<bool> onFlipX;
    private readonly Action<IActor, TrackEntry> onComplete;
    private readonly Action<IActor, TrackEntry> onStart;
    private readonly Action<IActor, TrackEntry, ClipEvent> onEvent;

    public Hero_FindTheWay()
    {
        onFlipX = OnFlipX;
        onComplete = OnComplete;
        onStart = OnStart;
        onEvent = OnEvent;
    }

    protected IAnimComponent Anim => AnimComponent ?? throw new InvalidOperationException($"{Name} has no animation part.");
    protected StateMachine<IActor> States => StateComponent?.Machine ?? throw new InvalidOperationException($"{Name} has no state machine yet.");
    protected IHealthComponent Health => HealthComponent ?? throw new InvalidOperationException($"{Name} has no health part.");
    protected IMovementComponent Movement => MovementComponent ?? throw new InvalidOperationException($"{Name} has no movement part.");

    public float CurrentHealth => HealthComponent?.CurrentHealth ?? 0f;

    public virtual void StartComponent(IActor actor)
    {
        Health.MaxHealth = MaxHealth;
        Health.CurrentHealth = HP;
        ShowHP();
        var anim = Anim;
        anim.OnFlipX += onFlipX;
        anim.OnComplete += onComplete;
        anim.OnStart += onStart;
        anim.OnEvent += onEvent;
        IsDie = false;
        countAttack = maxAttack;
    }

    public virtual void DestroyComponent(IActor actor)
    {
        if (AnimComponent is not { } anim) return;
        anim.OnFlipX -= onFlipX;
        anim.OnComplete -= onComplete;
        anim.OnStart -= onStart;
        anim.OnEvent -= onEvent;
    }

    /// <summary>The label (with its badge, on the label's own object) shows the whole health, and goes once it reaches 0.</summary>
    public void ShowHP()
    {
        if (txtHP is null) return;
        var hp = CurrentHealth;
        txtHP.SceneObject.SetActive(hp > 0);
        txtHP.Text = ((int)hp).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Fixes the duel's outcome for this unit and its opponent by their health now.</summary>
    public void CheckHP(IActor opponent)
    {
        if (opponent is not Hero_FindTheWay other) return;
        var mine = CurrentHealth;
        var theirs = other.CurrentHealth;
        if (mine == theirs)
        {
            findTheWayType = FindTheWayType.Equal;
            other.findTheWayType = FindTheWayType.Equal;
        }
        else if (theirs > mine)
        {
            findTheWayType = FindTheWayType.Lose;
            other.findTheWayType = FindTheWayType.Win;
        }
        else
        {
            findTheWayType = FindTheWayType.Win;
            other.findTheWayType = FindTheWayType.Lose;
        }
    }

    /// <summary>Swings alternate between the two attack clips; the winner counts its swings down to the transfer.</summary>
    public virtual void OnComplete(IActor actor, TrackEntry entry)
    {
        var anim = Anim;
        if (entry.Name == anim.ATTACK_1) States.ChangeState<AttackState_2>();
        else if (entry.Name == anim.ATTACK_2) States.ChangeState<AttackState>();
        else return;
        if (findTheWayType == FindTheWayType.Lose) return;
        countAttack--;
        if (countAttack > 0) return;
        countAttack = maxAttack;
        CheckAndSubHP();
        CheckResult();
    }

    public virtual void OnStart(IActor actor, TrackEntry entry)
    {
        if (Anim.Anim is not { } figure) return;
        figure.TimeScale = entry.Name == Anim.ATTACK_1 || entry.Name == Anim.ATTACK_2 ? AttackClipSpeed : 1f;
    }

    public virtual void OnAttack() { }

    public void OnEvent(IActor actor, TrackEntry entry, ClipEvent e)
    {
        if (e.Name != attack || FinderComponent?.Target?.FinderComponent?.HitPos is not { } hit) return;
        var p = hit.Position;
        if (GameSpawner.Instance is { } spawner) spawner.SpawnHitJoinHero(new Vector2(p.X, p.Y));
        AudioController.Instance.SoundHeroAttack();
        OnAttack();
    }

    /// <summary>The label stays readable whichever way the unit faces.</summary>
    public void OnFlipX(bool flipped)
    {
        if (txtHP?.SceneObject.Transform is not { } holder) return;
        var s = holder.LocalScale;
        var x = MathF.Abs(s.X);
        holder.LocalScale = s with { X = flipped ? x : -x };
    }

    /// <summary>The transfer, on the side that finished counting: the winner takes the loser's health; a tie empties both.</summary>
    public void CheckAndSubHP()
    {
        if (FinderComponent?.Target is not Hero_FindTheWay target) return;
        if (findTheWayType == FindTheWayType.Win)
        {
            Health.CurrentHealth = CurrentHealth + target.CurrentHealth;
            target.Health.CurrentHealth = 0;
        }
        else if (findTheWayType == FindTheWayType.Equal)
        {
            target.Health.CurrentHealth = 0;
            Health.CurrentHealth = 0;
        }
    }

    public virtual void CheckResult()
    {
        if (FinderComponent?.Target is not Hero_FindTheWay target) return;
        switch (findTheWayType)
        {
            case FindTheWayType.Win:
                target.Lose();
                Win();
                break;
            case FindTheWayType.Equal:
                target.Lose();
                Lose();
                break;
        }
    }

    public virtual void Win() => ShowHP();

    public virtual void Lose()
    {
        ShowHP();
        IsDie = true;
    }

    public virtual void Equal() => ShowHP();

    /// <summary>The first step of a move: aim at what stands on the node and hold the stage's taps.</summary>
    public virtual void MoveToTarget(WayPoint node)
    {
        if (FinderComponent is { } finder) finder.Target = node.hero;
        GameFindTheWay.Instance?.ChangeState(FindTheWayState.Playing);
    }

    public void SetWayPoint(WayPoint node) => wayPoint = node;

    /// <summary>Faces a point: toward smaller x when it lies to the left.</summary>
    protected void Face(float x) => Anim.FlipX(Transform.Position.X > x);

    protected Tween Walk(Vector3 to, float atSpeed, Action? then) => Movement.MoveTweening2D_BaseSpeed(to, atSpeed, then, false, Ease.Linear);
}
