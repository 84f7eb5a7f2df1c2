using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// How a hero that has just been won is shown: its grandest skin, one swing in two parts, then idling. The
/// hero-info and free-hero popups both use it.
/// </summary>
internal static class HeroAnimChain
{
    public static void Start(SkeletonGraphic anim, int heroID, Action<TrackEntry> onComplete)
    {
        anim.DataPath = string.Format(System.Globalization.CultureInfo.InvariantCulture, ResKeys.animHeroPath, heroID);
        anim.Data = null;
        anim.InitialSkin = AnimKeys.Set_3;
        anim.Initialize(overwrite: true);
        anim.SetAnimation(0, AnimKeys.atk1_A, false);
        anim.Complete += onComplete;
    }

    public static void Stop(SkeletonGraphic anim, Action<TrackEntry> onComplete) => anim.Complete -= onComplete;

    /// <summary>The first half of the swing leads into the second, and that into the idle loop.</summary>
    public static void OnAnimComplete(SkeletonGraphic anim, TrackEntry entry)
    {
        if (entry.Name == AnimKeys.atk1_A) anim.SetAnimation(0, AnimKeys.atk1_B, false);
        else if (entry.Name == AnimKeys.atk1_B) anim.SetAnimation(0, AnimKeys.idle, true);
    }
}
