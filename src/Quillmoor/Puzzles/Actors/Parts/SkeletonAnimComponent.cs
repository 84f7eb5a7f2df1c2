using Quillmoor.Engine;

namespace Game.Combat;

/// <summary>The animation part: an actor's eight named clips on one figure, and the figure's notices.</summary>
public interface IAnimComponent
{
    Skeleton? Anim { get; set; }
    TrackEntry? SetAnimation(string animationName, bool isLoop);
    Action<IActor, TrackEntry>? OnStart { get; set; }
    Action<IActor, TrackEntry, ClipEvent>? OnEvent { get; set; }
    Action<IActor, TrackEntry>? OnComplete { get; set; }
    Action<bool>? OnFlipX { get; set; }
    string IDLE { get; set; }
    string MOVE { get; set; }
    string ATTACK_1 { get; set; }
    string ATTACK_2 { get; set; }
    string DEAD { get; set; }
    string WIN { get; set; }
    string LOSE { get; set; }
    string LEVEL_UP { get; set; }
    void RemoveListenAnim();
    void AddListenAnim();
    void FlipX(bool value);
    void SetAnim_IDLE();
    void SetAnim_MOVE();
    void SetAnim_ATTACK_1();
    void SetAnim_ATTACK_2();
    void SetAnim_DEAD();
    void SetAnim_WIN();
    void SetAnim_LOSE();
    void SetAnim_LEVEL_UP();
    void SetActiveRenderer(bool value);
    void SetSortingRenderer(int number);
}

/// <summary>
/// Plays the actor's clips on track 0 of its figure and relays the figure's start, event and completion
/// notices with the actor. An empty clip name plays nothing. Listening starts at the actor's first frame;
/// whoever re-initialises the figure (a skin change) removes and re-adds the listeners around it.
/// </summary>
public class SkeletonAnimComponent : BaseComponent, IAnimComponent, IStart, IDestroy
{
    public Skeleton? _anim;
    protected Renderer? meshRenderer;

    public string idle = "";
    public string move = "";
    public string attack_1 = "";
    public string attack_2 = "";
    public string dead = "";
    public string win = "";
    public string lose = "";
    public string levelUp = "";

    private Action<IActor, TrackEntry>? onStart;
    private Action<IActor, TrackEntry, ClipEvent>? onEvent;
    private Action<IActor, TrackEntry>? onComplete;
    private Action<bool>? onFlipX;
    private readonly Action<TrackEntry> completeHandler;
    private readonly Action<TrackEntry, ClipEvent> eventHandler;
    private bool listening;

    public SkeletonAnimComponent()
    {
        completeHandler = OnCompleteAnim;
        eventHandler = OnEventAnim;
    }

    public virtual Skeleton? Anim
    {
        get => _anim;
        set => _anim = value;
    }

    // Hides the engine hook of the same name, which parts never use: their start comes through the actor.
    public new virtual Action<IActor, TrackEntry>? OnStart { get => onStart; set => onStart = value; }
    public virtual Action<IActor, TrackEntry, ClipEvent>? OnEvent { get => onEvent; set => onEvent = value; }
    public virtual Action<IActor, TrackEntry>? OnComplete { get => onComplete; set => onComplete = value; }
    public virtual Action<bool>? OnFlipX { get => onFlipX; set => onFlipX = value; }

    public virtual string IDLE { get => idle; set => idle = value; }
    public virtual string MOVE { get => move; set => move = value; }
    public virtual string ATTACK_1 { get => attack_1; set => attack_1 = value; }
    public virtual string ATTACK_2 { get => attack_2; set => attack_2 = value; }
    public virtual string DEAD { get => dead; set => dead = value; }
    public virtual string WIN { get => win; set => win = value; }
    public virtual string LOSE { get => lose; set => lose = value; }
    public virtual string LEVEL_UP { get => levelUp; set => levelUp = value; }

    public override void AwakeComponent(IActor actor)
    {
        base.AwakeComponent(actor);
        // The figure draws itself: it is its own renderer.
        meshRenderer = _anim;
    }

    public virtual void StartComponent(IActor actor) => AddListenAnim();

    public virtual void DestroyComponent(IActor actor) => RemoveListenAnim();

    public virtual void AddListenAnim()
    {
        if (_anim is null || listening) return;
        _anim.Complete += completeHandler;
        _anim.Event += eventHandler;
        listening = true;
    }

    public virtual void RemoveListenAnim()
    {
        if (_anim is null) return;
        _anim.Complete -= completeHandler;
        _anim.Event -= eventHandler;
        listening = false;
    }

    /// <summary>Starts a clip on track 0, replacing what plays there, then raises <see cref="OnStart"/>.</summary>
    public virtual TrackEntry? SetAnimation(string animationName, bool isLoop)
    {
        var entry = Figure.SetAnimation(0, animationName, isLoop);
        if (entry is not null && _actor is { } actor) onStart?.Invoke(actor, entry);
        return entry;
    }

    /// <summary>True faces toward smaller x (scale +|x|), false toward larger x.</summary>
    public virtual void FlipX(bool value)
    {
        var s = Transform.LocalScale;
        var x = MathF.Abs(s.X);
        Transform.LocalScale = s with { X = value ? x : -x };
        onFlipX?.Invoke(value);
    }

    public virtual void SetAnim_IDLE() => Play(idle, true);
    public virtual void SetAnim_MOVE() => Play(move, true);
    public virtual void SetAnim_ATTACK_1() => Play(attack_1, true);
    public virtual void SetAnim_ATTACK_2() => Play(attack_2, true);
    public virtual void SetAnim_DEAD() => Play(dead, false);
    public virtual void SetAnim_WIN() => Play(win, true);
    public virtual void SetAnim_LOSE() => Play(lose, true);
    public virtual void SetAnim_LEVEL_UP() => Play(levelUp, false);

    /// <summary>Shows or hides the figure; it goes on animating either way.</summary>
    public virtual void SetActiveRenderer(bool value)
    {
        if (meshRenderer is Skeleton figure) figure.Visible = value;
        else if (meshRenderer is not null) meshRenderer.Enabled = value;
    }

    public virtual void SetSortingRenderer(int number)
    {
        if (meshRenderer is not null) meshRenderer.SortingOrder = number;
    }

    private Skeleton Figure => _anim ?? throw new InvalidOperationException($"{Name} has an animation part without a figure.");

    private void Play(string clip, bool loop)
    {
        if (!string.IsNullOrEmpty(clip)) SetAnimation(clip, loop);
    }

    private void OnCompleteAnim(TrackEntry entry)
    {
        if (_actor is { } actor) onComplete?.Invoke(actor, entry);
    }

    private void OnEventAnim(TrackEntry entry, ClipEvent e)
    {
        if (_actor is { } actor) onEvent?.Invoke(actor, entry, e);
    }
}
