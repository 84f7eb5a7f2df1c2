using Quillmoor.Core;

namespace Game.Combat;

/// <summary>The merged hero of the chain mode: the selected hero's figure, three hits to win, facing right.</summary>
public sealed class HeroJoinHero : JoinHeroFighter, IEnable
{
    public int heroID;

    public HeroJoinHero() : base(3) { }

    protected override bool FacesLeft => false;

    protected override float StepSign => 1f;

    protected override JoinHeroState Wins => JoinHeroState.Win;

    protected override bool IsHero => true;

    protected override float Divisor(JoinHeroState outcome) => outcome == JoinHeroState.Win ? 3f : 4f;

    /// <summary>Dresses the figure as the selected hero each time the hero shows.</summary>
    public void EnableComponent(IActor actor)
    {
        heroID = GameManager.Instance.idHero;
        if (AnimComponent is not { Anim: { } figure } anim) return;
        anim.RemoveListenAnim();
        figure.DataPath = string.Format(System.Globalization.CultureInfo.InvariantCulture, ResKeys.animHeroPath, heroID);
        figure.InitialSkin = AnimKeys.Set_3;
        figure.Initialize(overwrite: true);
        anim.AddListenAnim();
        anim.SetAnim_IDLE();
    }
}
