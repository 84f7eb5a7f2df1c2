using System.Numerics;
using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Puzzles;

namespace Game.Combat;

/// <summary>
/// A side of the chain mode's fight. When the merged hero reaches the fight both sides step towards each
/// other and trade blows, the two attack clips alternating, until the side that the outcome names has landed
/// its hits; that side ends the level. The outcome is decided before the first blow; the blows play it out.
/// The losing side starts its blows a moment later, so that the winner's bar never empties before its last hit.
/// </summary>
public abstract class JoinHeroFighter : Actor, IStart, IDestroy
{
    public float distanceMove = 1.8f;
    public float duration = 1f;
    public int count;
    public int maxCount;
    public JoinHeroState joinHeroState;
    public bool endGame;
    public float subEnemyHP;
    public GameJoinHero? gameJoinHero;
    /// <summary>Seconds the losing side waits before stepping in.</summary>
    public float loserDelay = 0.5f;

    private readonly Action<JoinHeroState, GameJoinHero> onSuccess;
    private readonly Action<IActor, TrackEntry> onComplete;
    private readonly Action<IActor, TrackEntry, ClipEvent> onEvent;
    private readonly Action stepped;

    protected JoinHeroFighter(int maxCount)
    {
        count = this.maxCount = maxCount;
        onSuccess = OnJoinHeroSuccess;
        onComplete = AnimComplete;
        onEvent = OnEvent;
        stepped = Stepped;
    }

    /// <summary>Which way the side faces at the start (true: towards smaller x).</summary>
    protected abstract bool FacesLeft { get; }

    /// <summary>+1 when the side steps towards larger x.</summary>
    protected abstract float StepSign { get; }

    /// <summary>The outcome this side wins.</summary>
    protected abstract JoinHeroState Wins { get; }

    /// <summary>What the opponent's health is divided by for each hit, under the outcome.</summary>
    protected abstract float Divisor(JoinHeroState outcome);

    protected abstract bool IsHero { get; }

    public virtual void StartComponent(IActor actor)
    {
        Server.Get<OnJoinHeroSuccess>().AddListener(onSuccess);
        if (AnimComponent is { } anim)
        {
            anim.OnComplete += onComplete;
            anim.OnEvent += onEvent;
            anim.FlipX(FacesLeft);
        }
        endGame = false;
        count = maxCount;
    }

    public virtual void DestroyComponent(IActor actor)
    {
        Server.Get<OnJoinHeroSuccess>().RemoveListener(onSuccess);
        if (AnimComponent is { } anim)
        {
            anim.OnComplete -= onComplete;
            anim.OnEvent -= onEvent;
        }
    }

    private IActor? Opponent => FinderComponent?.Target;

    public void OnJoinHeroSuccess(JoinHeroState state, GameJoinHero game)
    {
        gameJoinHero = game;
        joinHeroState = state;
        subEnemyHP = (Opponent?.HealthComponent?.CurrentHealth ?? 0) / Divisor(state);
        if (state == Wins) StepIn();
        else Invoke(StepIn, loserDelay);
    }

    private void StepIn()
    {
        AnimComponent?.SetAnim_MOVE();
        var p = Transform.Position;
        var to = new Vector3(p.X + StepSign * distanceMove, p.Y, p.Y);
        if (MovementComponent is { } movement) movement.MoveTweening2D(to, duration, stepped, checkingObstacle: true);
        else Stepped();
    }

    private void Stepped() => StateComponent?.Machine?.ChangeState(typeof(AttackState));

    public void AnimComplete(IActor actor, TrackEntry entry)
    {
        if (AnimComponent is not { } anim) return;
        if (endGame)
        {
            anim.SetAnim_WIN();
            return;
        }
        if (entry.Name == anim.ATTACK_1) anim.SetAnim_ATTACK_2();
        else if (entry.Name == anim.ATTACK_2) anim.SetAnim_ATTACK_1();
    }

    public void OnEvent(IActor actor, TrackEntry entry, ClipEvent e)
    {
        if (e.Name != AnimKeys.attack) return;
        count -= 1;
        var opponent = Opponent;
        if (opponent?.HealthComponent is { } health) health.CurrentHealth -= subEnemyHP;
        if (opponent?.FinderComponent?.HitPos is { } hit)
            GameSpawner.Instance.SpawnHitJoinHero(new Vector2(hit.Position.X, hit.Position.Y));
        Server.Get<CameraShakeHit>().Dispatch();
        if (joinHeroState == Wins && count <= 0 && !endGame) EndGame();
        AudioController.Instance.SoundHeroAttack();
    }

    public void EndGame()
    {
        endGame = true;
        var opponentAnim = Opponent?.AnimComponent;
        if (IsHero) opponentAnim?.SetAnim_DEAD();
        else opponentAnim?.SetAnim_LOSE();
        gameJoinHero?.OnGameOver(IsHero);
    }
}
