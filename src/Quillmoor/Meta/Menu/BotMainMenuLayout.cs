/*
 * Builds the bar's object tree and wires a BotMainMenu to it. The component is made first, because
 * Tab reads its small size and binds its click methods, then stores the tab's parts in its fields.
 * Every tab starts small, with a clear background and a hidden name; one looks chosen only after
 * ChangeFuture has run.
 */
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>The bottom bar: a dark strip along the screen's foot with five tabs; the chosen one is a raised gold tab.</summary>
public static class BotMainMenuLayout
{
    /// <summary>
    /// With the default sizes the chosen tab (190) stands 20 above the strip, and a small one (165)
    /// ends 5 below its top.
    /// </summary>
    public const float Height = 170f;

    public static SceneObject Build(MenuController? menu)
    {
        // The plain sprites stay null, so SetBackground makes the image of a tab that isn't chosen
        // clear.
        var bar = new BotMainMenu { menuController = menu, sprSelectedHero = KitArt.Find("ui/tab-active") };
        bar.sprSelectedMid = bar.sprSelectedHero;
        bar.sprSelectedMode = bar.sprSelectedHero;
        // Stretched across the parent, so LayTabs centres the row on the real width: 350 + 4 *
        // 177.5 = 1060 on a 1080 bar leaves 10 at each side.
        var rect = new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = new Vector2(1, 0), Pivot = new Vector2(0.5f, 0), SizeDelta = new Vector2(0, Height) };
        bar.bar = rect;
        var root = new SceneObject("BottomBar")
        {
            rect,
            new SceneObject("Strip") { RectTransform.Fill(), KitArt.Sliced("ui/tab-bar", KitStyle.Purple, 0) },
            bar,
        };
        root.Add(Tab(bar, FutureMainMenuType.Hero, "ButtonHero", "icons/hero", "Menu/TabHero", bar.ButtonHero));
        root.Add(Tab(bar, FutureMainMenuType.Pet, "ButtonPet", "icons/pet", "Menu/TabPet", bar.ButtonPet));
        root.Add(Tab(bar, FutureMainMenuType.Home, "ButtonHome", "icons/home", "Menu/TabHome", bar.ButtonHome));
        root.Add(Tab(bar, FutureMainMenuType.Decor, "ButtonDecor", "icons/decor", "Menu/TabDecor", bar.ButtonDecor));
        root.Add(Tab(bar, FutureMainMenuType.Mode, "ButtonMode", "icons/mode", "Menu/TabMode", bar.ButtonMode));
        return root;
    }

    private static SceneObject Tab(BotMainMenu bar, FutureMainMenuType type, string name, string icon, string term, Action onClick)
    {
        // Anchored to the bar's bottom left corner, from which LayTabs measures; it sets the
        // position, so none is given here.
        var rect = new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, SizeDelta = bar.sizeDeltaHide };
        var background = new Image { Color = Color.Clear, Type = ImageType.Sliced };
        var button = new Game.UI.UIButton { isScale = false };
        button.OnClick.Add(onClick);
        // Hung from the tab's top edge, so the icon rises as the tab grows.
        var iconObj = new SceneObject("Icon")
        {
            new RectTransform { AnchorMin = new Vector2(0.5f, 1), AnchorMax = new Vector2(0.5f, 1), AnchoredPosition = new Vector2(0, -78), SizeDelta = new Vector2(96, 96) },
        };
        if (type == FutureMainMenuType.Pet) iconObj.Add(PetPicture(icon));
        else iconObj.Add(KitArt.Picture(icon, KitStyle.Cream));
        // The width follows the tab less 30, so the name has 320 on a chosen tab of 350.
        var label = KitText.Bold("Name", new RectTransform { AnchorMin = new Vector2(0, 0), AnchorMax = new Vector2(1, 0), AnchoredPosition = new Vector2(0, 44), SizeDelta = new Vector2(-30, 56) }, 44, term).Inactive();
        var tab = new SceneObject(name) { rect, background, button, iconObj, label };
        // BotMainMenu reaches a tab only through these fields. Hero also keeps its root object,
        // which GetButtonHero hands to the tutorial pointer.
        switch (type)
        {
            case FutureMainMenuType.Hero:
                (bar.imgHero, bar.imgBgHero, bar.tfIconHero, bar.txtHero, bar.objHero) = (rect, background, iconObj.Transform, label, tab);
                break;
            case FutureMainMenuType.Pet:
                (bar.imgPet, bar.imgBgPet, bar.tfIconPet, bar.txtPet) = (rect, background, iconObj.Transform, label);
                break;
            case FutureMainMenuType.Home:
                (bar.imgHome, bar.imgBgHome, bar.tfIconHome, bar.txtHome) = (rect, background, iconObj.Transform, label);
                break;
            case FutureMainMenuType.Decor:
                (bar.imgDecor, bar.imgBgDecor, bar.tfIconDecor, bar.txtDecor) = (rect, background, iconObj.Transform, label);
                break;
            default:
                (bar.imgMode, bar.imgBgMode, bar.tfIconMode, bar.txtMode) = (rect, background, iconObj.Transform, label);
                break;
        }
        return tab;
    }

    /// <summary>
    /// The pet tab shows the selected pet's picture, drawn at its own size (a pet picture is 190 across) and
    /// scaled to the tab's icon; the paw stands in until the picture is drawn.
    /// </summary>
    private static SceneObject PetPicture(string placeholder)
    {
        var image = KitArt.Picture(placeholder, KitStyle.Cream);
        var picture = new SceneObject("Pet") { RectTransform.At(0, 0, PetPictureSize, PetPictureSize), image, new PetIcon { imgIcon = image } };
        // 96 / 190 is about 0.505. This scale sits on the child because ChangeFuture overwrites
        // the icon's own scale; the two multiply, so a chosen pet shows at 96 * 1.2 = 115.2.
        var scale = IconSize / PetPictureSize;
        picture.Transform.LocalScale = new Vector3(scale, scale, 1);
        return picture;
    }

    private const float IconSize = 96f;
    private const float PetPictureSize = 190f;
}
