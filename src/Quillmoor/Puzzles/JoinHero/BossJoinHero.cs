using Quillmoor.Core;

namespace Game.Combat;

/// <summary>The chain mode's boss: two hits to win, facing left.</summary>
public sealed class BossJoinHero : JoinHeroFighter
{
    public BossJoinHero() : base(2) { }

    protected override bool FacesLeft => true;

    protected override float StepSign => -1f;

    protected override JoinHeroState Wins => JoinHeroState.Lose;

    protected override bool IsHero => false;

    protected override float Divisor(JoinHeroState outcome) => outcome == JoinHeroState.Lose ? 2f : 3f;
}
