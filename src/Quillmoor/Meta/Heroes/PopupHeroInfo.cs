using Game.UI;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// Announces a hero just unlocked: the hero swings and idles, the stars for the way it was won are paid and
/// fly to the counter, and the player may use the hero at once. Both buttons run the opener's callback.
/// </summary>
public sealed class PopupHeroInfo : BasePopup<PopupHeroInfo>
{
    public SkeletonGraphic? anim;
    public int heroID;
    public BuyType buyType;
    public Action? callback;

    private readonly Action<TrackEntry> onAnimComplete;

    public PopupHeroInfo() => onAnimComplete = OnAnimComplete;

    public static void Show(int heroID, Transform? parent, BuyType buyType, Action? callback)
    {
        var popup = Open();
        popup.heroID = heroID;
        popup.buyType = buyType;
        popup.callback = callback;
        if (parent is not null) popup.Transform.SetParent(parent, worldPositionStays: true);
        Activate(popup);
    }

    public override void Init()
    {
        base.Init();
        if (anim is not null) HeroAnimChain.Start(anim, heroID, onAnimComplete);
        AudioController.Instance.SoundMage();
        var stars = StarBonus(buyType);
        if (stars <= 0) return;
        GameManager.Instance.GameInfoPrefs.AddStar(stars);
        if (anim is not null)
        {
            var at = anim.Transform.Position;
            GameSpawner.Instance.SpawnStarCollect_UI(new System.Numerics.Vector2(at.X, at.Y), 1f);
        }
    }

    /// <summary>The stars a hero brings by the way it was won; none when it was given.</summary>
    public static int StarBonus(BuyType buyType) => buyType switch
    {
        BuyType.Gold => Data.starReward_Gold,
        BuyType.Gem => Data.starReward_Gem,
        BuyType.Video => Data.starReward_Ads,
        _ => 0,
    };

    protected override void OnDisable()
    {
        base.OnDisable();
        if (anim is not null) HeroAnimChain.Stop(anim, onAnimComplete);
    }

    public void ButtonClose()
    {
        callback?.Invoke();
        Dismiss();
    }

    public void ButtonUse()
    {
        GameManager.Instance.UseHero(heroID);
        callback?.Invoke();
        Dismiss();
    }

    private void OnAnimComplete(TrackEntry entry)
    {
        if (anim is not null) HeroAnimChain.OnAnimComplete(anim, entry);
    }
}
