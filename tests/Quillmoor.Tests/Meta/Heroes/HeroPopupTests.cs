/*
 * Checks the hero popup shown for an unlocked hero: the stars it pays, its two buttons and the
 * hero's animation. The tests open it through GameManager.UnlockHero or PopupHeroInfo.Show, then
 * let the driver advance game time before they look at effects, tap a button or follow the swings.
 */
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Meta;

namespace Quillmoor.Tests.Meta.Heroes;

public sealed class HeroPopupTests
{
    private const string Info = "Popups/PopupHeroInfo/Panel/";

    [Theory]
    [InlineData(BuyType.Gold, 100)]
    [InlineData(BuyType.Gem, 150)]
    [InlineData(BuyType.Video, 50)]
    [InlineData(BuyType.None, 0)]
    public void An_unlock_opens_the_hero_popup_which_pays_the_stars_of_its_way(BuyType way, int stars)
    {
        using var d = MetaBoot.Menu();
        GameManager.Instance.UnlockHero(null, way, 4, null);
        Assert.Equal(4, PopupHeroInfo.Instance!.heroID);
        Assert.Equal(stars, GameManager.Instance.GameInfoPrefs.star);
        d.Seconds(0.5f);
        // The None row pays zero stars and must leave no StarCollect in the scene either.
        Assert.Equal(stars > 0, SceneObject.FindFirst<StarCollect>() is not null);
    }

    [Theory]
    [InlineData("ButtonUse", 4)]
    [InlineData("ButtonClose", 0)]
    public void Both_buttons_run_the_callback_once_and_only_use_picks_the_hero(string button, int picked)
    {
        using var d = MetaBoot.Menu();
        var closed = 0;
        GameManager.Instance.UnlockHero(() => closed++, BuyType.Gold, 4, null);
        // Opening alone must not run the callback; the tap below does.
        Assert.Equal(0, closed);
        d.Seconds(0.4f);
        d.Tap(Info + button);
        Assert.Equal(1, closed);
        Assert.Equal(picked, GameManager.Instance.idHero);
        Assert.Null(PopupHeroInfo.Instance);
    }

    [Fact]
    public void The_hero_swings_twice_then_idles()
    {
        using var d = MetaBoot.Menu();
        PopupHeroInfo.Show(3, null, BuyType.None, null);
        var anim = PopupHeroInfo.Instance!.anim!;
        Assert.Equal(AnimKeys.atk1_A, anim.GetCurrent(0)!.Name);
        // Waiting for atk1_B before idle fixes the order, as a jump straight to idle would fail
        // this wait.
        d.Until(() => anim.GetCurrent(0)!.Name == AnimKeys.atk1_B, 5, "the second swing");
        d.Until(() => anim.GetCurrent(0)!.Name == AnimKeys.idle, 5, "the idle");
        Assert.True(anim.GetCurrent(0)!.Loop);
        Assert.Equal(AnimKeys.Set_3, anim.Skin);
    }
}
