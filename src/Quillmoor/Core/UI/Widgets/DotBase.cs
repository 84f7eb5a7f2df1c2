using Game.Common;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// A red dot on a button: it follows its channel of the badge event while enabled and checks itself as soon
/// as it is shown, so it is right from its first frame.
/// </summary>
public abstract class DotBase : Component
{
    private readonly Action<string> onShowDotNotifi;

    public SceneObject? objDot;

    protected DotBase() => onShowDotNotifi = OnShowDotNotifi;

    protected override void OnEnable() => Server.Get<OnShowDotNotifi>().AddListener(onShowDotNotifi);

    protected override void OnDisable() => Server.Get<OnShowDotNotifi>().RemoveListener(onShowDotNotifi);

    public virtual void OnShowDotNotifi(string key)
    {
        switch (Check(key))
        {
            case DotType.show:
                objDot?.SetActive(true);
                break;
            case DotType.hide:
                objDot?.SetActive(false);
                break;
        }
    }

    /// <summary>None for another channel's key; else whether the dot should be lit.</summary>
    public abstract DotType Check(string name);
}

/// <summary>A badge of one channel, lit while its test holds.</summary>
public abstract class ChannelDot(string name) : DotBase
{
    public readonly string name = name;

    protected override void OnEnable()
    {
        base.OnEnable();
        OnShowDotNotifi(name);
    }

    public sealed override DotType Check(string name)
    {
        if (name != this.name) return DotType.none;
        return IsLit() ? DotType.show : DotType.hide;
    }

    protected abstract bool IsLit();
}
