/*
 * Tests the components that show the chosen hero and pet outside the game proper: the figures and
 * the pet's icon. The first test uses the real menu; the others use Scene, a small scene holding
 * only the three showcases. Choices are made through GameManager and PetDataPrefs, and the tests
 * then read the figure's data path, its current clip or the icon's sprite. Timing is measured on
 * the driver's clock, so it depends on the order of the waits.
 */
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Meta;

namespace Quillmoor.Tests.Meta.Showcases;

public sealed class ShowcaseTests
{
    /// <summary>A scene holding the three showcases, each figure on a child of its own.</summary>
    private static GameDriver Scene(Action<GameManager>? arrange = null)
    {
        // The arranged choices are in place before the showcases load, so they show them from the
        // start.
        var d = MetaBoot.Start(arrange);
        d.Run.Scenes.Register("Showcases", scene =>
        {
            // Created ahead of the tree because each is used twice: as a component in the scene
            // and as the target its showcase drives.
            var hero = new SkeletonGraphic();
            var pet = new SkeletonGraphic();
            var icon = new Image();
            scene.Add(new SceneObject("Canvas")
            {
                new Canvas(),
                new SceneObject("Hero") { RectTransform.At(0, 0, 400, 400), new SceneObject("Figure") { RectTransform.Fill(), hero }, new HeroActive { anim = hero } },
                new SceneObject("Pet") { RectTransform.At(0, 0, 300, 300), new SceneObject("Figure") { RectTransform.Fill(), pet }, new PetActive { anim = pet } },
                new SceneObject("PetIcon") { RectTransform.At(0, 0, 100, 100), icon, new PetIcon { imgIcon = icon } },
            });
        });
        // The pets' own figures and pictures are stood in for by a hero's and a kit icon.
        Assets.Registry.Register(string.Format(System.Globalization.CultureInfo.InvariantCulture, ResKeys.animPetPath, 1), Assets.Load<SkeletonData>("SkeletonHero/0")!);
        // Must come before the scene loads. It makes pet 1's picture the kit icon, which a later
        // test relies on.
        Assets.Registry.Register(string.Format(System.Globalization.CultureInfo.InvariantCulture, ResKeys.avatarPetPath, 1), KitArt.Find("icons/pet")!);
        d.Run.Scenes.LoadNow("Showcases");
        d.Frames(1);
        return d;
    }

    private static HeroActive Hero => SceneObject.FindFirst<HeroActive>()!;

    /// <summary>
    /// Null when nothing plays on track 0, so a comparison with a clip name simply fails.
    /// </summary>
    private static string? HeroClip => Hero.anim!.GetCurrent(0)?.Name;

    [Fact]
    public void The_menu_s_hero_swings_on_its_plinth_and_the_chosen_pet_stands_beside_it_and_on_its_tab()
    {
        using var d = MetaBoot.Menu(s =>
        {
            s.idHero = 4;
            // The pet is unlocked before it is chosen, since a pet that isn't owned isn't shown.
            s.PetDataPrefs.Unlock(2);
            s.PetDataPrefs.UsePet(2);
        });
        var hero = d.Find("Canvas/Hero/ButtonSoldier").GetComponent<HeroActive>()!;
        Assert.Equal("SkeletonHero/4", hero.anim!.DataPath);
        // The swing starts after a delay, so the test waits for it for up to a second.
        d.Until(() => hero.anim.GetCurrent(0)?.Name == AnimKeys.atk1_A, 1);
        var pet = d.Find("Canvas/Hero/ButtonSoldier/Pet/Figure");
        Assert.True(pet.ActiveInHierarchy);
        Assert.Equal(AnimKeys.idle, pet.GetComponent<SkeletonGraphic>()!.GetCurrent(0)?.Name);
        var tab = d.Find("Popups/PopupMenuSelect/BottomBar/ButtonPet/Icon/Pet").GetComponent<Image>()!;
        Assert.Equal("pets/pet_2", tab.Sprite?.Name);
        // The tab's picture follows the new choice with no frame in between.
        GameManager.Instance.PetDataPrefs.UsePet(0);
        Assert.Equal("pets/pet_0", tab.Sprite?.Name);
    }

    [Fact]
    public void The_hero_swings_half_a_second_after_showing_then_rests_eight_seconds_between_swings()
    {
        using var d = Scene(s => s.idHero = 2);
        Assert.Equal("SkeletonHero/2", Hero.anim!.DataPath);
        Assert.Equal(AnimKeys.Set_3, Hero.anim.Skin);
        Assert.Equal(AnimKeys.idle, HeroClip);
        d.Seconds(0.5f);
        Assert.Equal(AnimKeys.atk1_A, HeroClip);
        // One swing is two clips in a row, A and then B, before the hero goes back to idle.
        d.Until(() => HeroClip == AnimKeys.atk1_B, 3);
        d.Until(() => HeroClip == AnimKeys.idle, 3);
        // The rest is timed from the return to idle, not from the start of the swing.
        var rested = d.Now;
        d.Until(() => HeroClip == AnimKeys.atk1_A, 10);
        // The margin around eight seconds leaves room for the clock moving in whole frames.
        Assert.InRange(d.Now - rested, 7.95, 8.1);
    }

    [Fact]
    public void A_hero_chosen_while_disabled_is_shown_on_the_next_enabling_with_a_fresh_swing()
    {
        using var d = Scene();
        var hero = Hero;
        hero.SceneObject.SetActive(false);
        GameManager.Instance.UseHero(3);
        // A disabled showcase ignores the new choice and keeps hero 0 until it is enabled.
        Assert.Equal("SkeletonHero/0", hero.anim!.DataPath);
        // Longer than the swing delay, to show that time spent disabled doesn't count towards it.
        d.Seconds(2f);
        hero.SceneObject.SetActive(true);
        Assert.Equal("SkeletonHero/3", hero.anim.DataPath);
        // The two waits straddle the half second: at 0.45 the hero still idles, at 0.55 it swings.
        d.Seconds(0.45f);
        Assert.Equal(AnimKeys.idle, HeroClip);
        d.Seconds(0.1f);
        Assert.Equal(AnimKeys.atk1_A, HeroClip);
        // While enabled, a new choice is shown at once.
        GameManager.Instance.UseHero(4);
        Assert.Equal("SkeletonHero/4", hero.anim.DataPath);
    }

    [Fact]
    public void The_pet_shows_only_while_owned_and_its_icon_follows_the_choice_not_the_balances()
    {
        using var d = Scene();
        var pets = GameManager.Instance.PetDataPrefs;
        var figure = SceneObject.FindFirst<PetActive>()!.anim!;
        var icon = SceneObject.FindFirst<PetIcon>()!.SceneObject.GetComponent<Image>()!;
        var before = icon.Sprite;
        // Locked but chosen: the figure is hidden, while the icon still shows the choice, because
        // ownership matters only to the figure.
        pets.lstPet[1].rewardState = RewardState.LOCKED;
        pets.UsePet(1);
        Assert.False(figure.SceneObject.ActiveSelf);
        Assert.Equal(KitArt.Find("icons/pet"), icon.Sprite);
        pets.lstPet[1].rewardState = RewardState.CLAIMED;
        // Chosen again after the state changed, as writing the field alone isn't relied on to
        // refresh the figure.
        pets.UsePet(1);
        Assert.True(figure.SceneObject.ActiveSelf);
        Assert.Equal(AnimKeys.idle, figure.GetCurrent(0)?.Name);
        // Choosing a pet with a picture shows it; money moving changes nothing.
        pets.UsePet(2);
        var chosen = icon.Sprite;
        Assert.Equal("pets/pet_2", chosen?.Name);
        GameManager.Instance.AddCurrency(new RewardInfo(CurrencyType.Coin, 50));
        // The very same sprite must remain after coins are added.
        Assert.Same(chosen, icon.Sprite);
        Assert.NotEqual(before, icon.Sprite);
    }
}
