using System.Globalization;
using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// The selected hero on a menu screen, in its grandest skin: it swings half a second after each showing and
/// then every eight seconds of rest, and follows a change of hero while enabled.
/// </summary>
public sealed class HeroActive : Component
{
    public const float FirstSwingDelay = 0.5f;
    public const float RestBetweenSwings = 8f;

    public SkeletonGraphic? anim;
    /// <summary>A hero's figure has been loaded.</summary>
    public bool isInitAnim;

    private readonly Action<int> onHeroIDChanged;
    private readonly Action<TrackEntry> onComplete;
    private readonly Action nextSwing;

    public HeroActive()
    {
        onHeroIDChanged = OnHeroIDChanged;
        onComplete = OnComplete;
        nextSwing = DelayLoopAnim;
    }

    protected override void OnCreate() => isInitAnim = false;

    protected override void OnEnable()
    {
        Server.Get<OnHeroIDChanged>().AddListener(onHeroIDChanged);
        InitAnimHero(GameManager.Instance.idHero);
    }

    protected override void OnDisable()
    {
        Server.Get<OnHeroIDChanged>().RemoveListener(onHeroIDChanged);
        RemoveListenAnim();
        CancelInvoke();
    }

    public void OnHeroIDChanged(int heroID) => InitAnimHero(heroID);

    /// <summary>Loads the hero's figure afresh (also the one already shown) and starts its swing cycle.</summary>
    public void InitAnimHero(int heroID)
    {
        if (anim is null) return;
        RemoveListenAnim();
        anim.DataPath = string.Format(CultureInfo.InvariantCulture, ResKeys.animHeroPath, heroID);
        anim.Data = null;
        anim.InitialSkin = AnimKeys.Set_3;
        anim.StartingClip = AnimKeys.idle;
        anim.StartingLoop = true;
        anim.Initialize(overwrite: true);
        ListenAnim();
        isInitAnim = true;
        if (!SceneObject.ActiveInHierarchy) return;
        CancelInvoke();
        Invoke(DelayInitAnim, FirstSwingDelay);
    }

    public void SetAnimation(string name, bool loop) => anim?.SetAnimation(0, name, loop);

    public void DelayInitAnim() => SetAnimation(AnimKeys.atk1_A, false);

    public void DelayLoopAnim() => SetAnimation(AnimKeys.atk1_A, false);

    private void ListenAnim()
    {
        if (anim is not null) anim.Complete += onComplete;
    }

    private void RemoveListenAnim()
    {
        if (anim is not null) anim.Complete -= onComplete;
    }

    // The swing runs as for a hero just won; here its rest ends in the next swing.
    private void OnComplete(TrackEntry entry)
    {
        if (anim is null) return;
        HeroAnimChain.OnAnimComplete(anim, entry);
        if (entry.Name == AnimKeys.atk1_B && SceneObject.ActiveInHierarchy) Invoke(nextSwing, RestBetweenSwings);
    }
}
