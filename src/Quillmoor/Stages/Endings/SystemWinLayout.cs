/*
 * Builds the win popup's object tree and fills the SystemWin fields through which the popup later
 * changes it. The figures, texts and pictures set here are starting values: Init puts in the
 * selected hero and pet and pays the coins, then SetWin shows the buttons, reveals the gem slot
 * when a gem is won and places the coin slot. SystemWin skips most null fields silently, so a
 * reference left out here shows up as a part that doesn't react. The confetti and firework
 * emitters are described here too.
 */
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// The win popup: light rays and falling confetti behind a window under the VICTORY ribbon, the hero cheering
/// on the page with the pet beside it, the coin and gem slots and the free-hero bar; under the window the
/// video button for the extra coins and the next button between the decor and mode buttons.
/// </summary>
public static class SystemWinLayout
{
    /// <summary>
    /// SystemWin copies this template eight times and plays each burst in turn. SetOff looks for
    /// the ParticleEmitter on the copy's own object, not its children, and scales the copy by 100
    /// to 200, so spark sizes must stay small: 0.1 at a scale of 150 comes to 15.
    /// </summary>
    public const string FireworkPath = "UIGamePlay/Firework";

    private const float Width = 900f;
    private const float Height = 880f;
    private const float PanelY = 170f;
    private const float SlotY = -180f;

    /// <summary>
    /// Each stream emits 7 bits a second that live 5 to 8 seconds, about 45 alive at once, just
    /// under its limit of 48. Three streams therefore keep roughly 136 in the air.
    /// </summary>
    private const int ConfettiStreams = 3;

    public static SceneObject Build()
    {
        var popup = new SystemWin
        {
            coinFly = Assets.Template(string.Format(System.Globalization.CultureInfo.InvariantCulture, EffectPaths.CurrencyFly, CurrencyType.Coin)),
            effects = Assets.Template(FireworkPath),
        };
        var window = KitWindow.Make(nameof(SystemWin), Width, Height, EndingTerms.Victory, y: PanelY);
        popup.bgScale = window.Panel.Transform;
        popup.animShow = Ease.OutBack;
        popup.animHide = Ease.InQuad;
        window.Root.Add(popup);
        WinPopupPieces.Rays(window);
        // The index becomes the seed, 1 to 3, which keeps streams with otherwise equal settings
        // from falling in step.
        for (var i = 0; i < ConfettiStreams; i++) window.Root.Add(Confetti(i));

        var hero = new SkeletonGraphic { DataPath = "figures/humanoid", InitialSkin = AnimKeys.Set_3, StartingClip = AnimKeys.victory, StartingLoop = true, Scale = 1.6f };
        // ShowHero replaces the data path with the selected hero's on Init; without this reference
        // it returns early and the humanoid stays.
        popup.heroFigure = hero;
        window.Body.Add(new SceneObject("Shadow") { RectTransform.At(0, 40, 240, 50), KitArt.Picture("ui/shadow", KitStyle.Ink.WithAlpha(0.2f)) });
        window.Body.Add(new SceneObject("Hero") { RectTransform.At(0, 50, 400, 400), hero });
        var pet = KitArt.Picture("icons/pet", KitStyle.Tan);
        // PetBonus hides the object holding this image when the selected pet isn't owned, so the
        // image needs an object of its own. If the pet's sprite can't be loaded, this tan picture
        // stays.
        popup.imgPet = pet;
        window.Body.Add(new SceneObject("Pet") { RectTransform.At(230, 110, 150, 150), pet });

        var (coins, gems) = WinPopupPieces.RewardSlots(window, SlotY, "1");
        popup.textCoin = WinPopupPieces.Outlined(coins);
        popup.txtGem = WinPopupPieces.Outlined(gems);
        // The coin flight starts from the slot's icon, a child of the slot, so the point moves
        // along when PlaceCoins shifts the slot.
        popup.pointFlyStart = coins.Transform.Find("Icon");
        popup.gemUI = gems;
        popup.coinUI = coins;
        var freeHeroes = Meta.FreeHeroesLayout.Build();
        freeHeroes.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0, -320);
        popup.FreeHeroes = freeHeroes.GetComponent<Meta.FreeHeroes>();
        window.Body.Add(freeHeroes);

        // Placed from the panel's bottom edge: 170 - 440 - 230 = -500. At 400 high the group
        // starts at -300, 30 below the panel.
        var buttons = new SceneObject("Buttons") { RectTransform.At(0, PanelY - Height / 2 - 230, 1000, 400) };
        // The text is fixed, while VideoSuccess pays coinBonus * 10, which is 100 for the base of
        // 10. Change either number and this text must follow.
        var watch = KitButton.Make("ButtonWatch", KitColor.Gold, RectTransform.At(0, 100, 470, 150), popup.OnclickWatchDoubleCoin, text: "+100", icon: "icons/video", textSize: 76);
        var next = KitButton.Make("ButtonNext", KitColor.Green, RectTransform.At(0, -90, 400, 150), popup.OnclickNext, term: EndingTerms.Next, textSize: 76);
        var decor = KitButton.Make("ButtonDecor", KitColor.Blue, RectTransform.At(-330, -90, 150, 156), popup.ButtonDecor, icon: "icons/decor");
        var mode = KitButton.Make("ButtonMode", KitColor.Blue, RectTransform.At(330, -90, 150, 156), popup.ButtonMode, icon: "icons/mode");
        popup.btnWatch = watch;
        popup.btnNext = next;
        popup.tfButtonDecor = decor.Transform;
        popup.tfButtonMode = mode.Transform;
        popup.allBtn = buttons;
        buttons.Add(watch);
        buttons.Add(next);
        buttons.Add(decor);
        buttons.Add(mode);
        // Hidden until SetWin calls ShowBtn. SetWin also stores crrStage, from which OnclickNext
        // works out the next stage; pressed earlier, it would count from the field's default of 0.
        buttons.SetActive(false);
        window.Root.Add(buttons);
        return window.Root;
    }

    /// <summary>Paper bits drifting down over the top half of the screen while the popup is open.</summary>
    private static SceneObject Confetti(int kind) => new($"Confetti{kind}")
    {
        RectTransform.At(0, 980, 1100, 10),
        new ParticleEmitter
        {
            Shape = ParticleShape.Confetti,
            Seed = (uint)(kind + 1),
            Rate = 7,
            Duration = 9999,
            MaxParticles = 48,
            Radius = 540,
            Angle = new(250, 290),
            Speed = new(120, 260),
            Gravity = new Vector2(0, -60),
            Drag = 0.3f,
            Spin = new(-220, 220),
            Size = new(18, 30),
            EndSize = 1,
            Lifetime = new(5, 8),
            Colors = [KitStyle.Red, KitStyle.Gold, KitStyle.Green, KitStyle.Blue, KitStyle.Purple],
            EndTint = Color.White,
            UnscaledTime = true,
            SortingLayer = "UI",
            SortingOrder = 55,
        },
    };

    /// <summary>One firework: sparks in the kit's colours bursting out and falling; placed in units that the popup scales.</summary>
    public static SceneObject Firework() => new("Firework")
    {
        RectTransform.At(0, 0, 10, 10),
        new ParticleEmitter
        {
            PlayOnStart = false,
            Burst = 36,
            MaxParticles = 36,
            Speed = new(1.5f, 3.2f),
            Drag = 1.6f,
            Gravity = new Vector2(0, -1.2f),
            Size = new(0.08f, 0.16f),
            EndSize = 0.3f,
            Lifetime = new(0.9f, 1.5f),
            Shape = ParticleShape.Streak,
            Colors = [KitStyle.Gold, KitStyle.Red, KitStyle.Blue, KitStyle.Green, Color.White],
            SortingLayer = "UI",
            SortingOrder = 56,
        },
    };
}
