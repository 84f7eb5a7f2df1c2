using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

// The tabs' look: sizes that ease to the chosen and the small size, backgrounds that follow once the chosen
// tab has grown, and the icons' scale.
public sealed partial class BotMainMenu
{
    /// <summary>Moves the bar to a tab, animating every tab from the size it has now.</summary>
    public void ChangeFuture(FutureMainMenuType type)
    {
        curFutureMainMenuType = type;
        tabWindowSeen = false;
        for (var i = 0; i <= (int)FutureMainMenuType.Mode; i++)
        {
            var tab = (FutureMainMenuType)i;
            var chosen = tab == type;
            ScaleSize(tab, chosen ? sizeDeltaSelected : sizeDeltaHide, chosen ? SetBackgrounds : null);
            IconOf(tab)?.ScaleTo(chosen ? SelectedIcon : HiddenIcon, durationScale);
        }
    }

    /// <summary>
    /// Lays the current tab out again with the icons set at once. The pet tab is left as it is, and with the
    /// pet tab current nothing changes: its window keeps the bar in its own state.
    /// </summary>
    public void ShowFuture_NotUseAnim(FutureMainMenuType type)
    {
        var c = curFutureMainMenuType;
        if (c == FutureMainMenuType.Pet) return;
        for (var i = 0; i <= (int)FutureMainMenuType.Mode; i++)
        {
            var tab = (FutureMainMenuType)i;
            if (tab == FutureMainMenuType.Pet) continue;
            var chosen = tab == c;
            ScaleSize(tab, chosen ? sizeDeltaSelected : sizeDeltaHide, chosen ? SetBackgrounds : null);
            if (IconOf(tab) is { } icon) ScaleIcon_NotAnim(icon, chosen ? SelectedIcon : HiddenIcon);
        }
    }

    public void ScaleIcon(Transform icon, float scale) => icon.ScaleTo(scale, durationScale);

    public static void ScaleIcon_NotAnim(Transform icon, float scale) => icon.LocalScale = new Vector3(scale, scale, scale);

    public void ScaleSizeSelected_Hero(float width, float height, Action? callback = null) => ScaleSize(FutureMainMenuType.Hero, new Vector2(width, height), callback);

    public void ScaleSizeSelected_Pet(float width, float height, Action? callback = null) => ScaleSize(FutureMainMenuType.Pet, new Vector2(width, height), callback);

    public void ScaleSizeSelected_Home(float width, float height, Action? callback = null) => ScaleSize(FutureMainMenuType.Home, new Vector2(width, height), callback);

    public void ScaleSizeSelected_Decor(float width, float height, Action? callback = null) => ScaleSize(FutureMainMenuType.Decor, new Vector2(width, height), callback);

    public void ScaleSizeSelected_Mode(float width, float height, Action? callback = null) => ScaleSize(FutureMainMenuType.Mode, new Vector2(width, height), callback);

    /// <summary>Eases one tab from the size its image has now to the given one, through the tab's size property.</summary>
    private void ScaleSize(FutureMainMenuType tab, Vector2 end, Action? done)
    {
        if (SizeOf(tab) is not { } rect) return;
        var tween = Tween.To(() => rect.SizeDelta, v => SetValue(tab, v), end, durationScale).SetOwner(SceneObject);
        if (done is not null) tween.OnComplete(done);
    }

    /// <summary>Lines the tabs up from the left, standing on the bar's bottom edge, the row centred on the bar.</summary>
    public void LayTabs()
    {
        var width = 0f;
        for (var i = 0; i <= (int)FutureMainMenuType.Mode; i++) width += SizeOf((FutureMainMenuType)i)?.SizeDelta.X ?? 0f;
        var x = bar is null ? 0f : (bar.Size.X - width) / 2;
        for (var i = 0; i <= (int)FutureMainMenuType.Mode; i++)
        {
            if (SizeOf((FutureMainMenuType)i) is not { } tab) continue;
            tab.AnchoredPosition = new Vector2(x + tab.SizeDelta.X / 2, tab.SizeDelta.Y / 2);
            x += tab.SizeDelta.X;
        }
    }

    private void SetBackgrounds()
    {
        var c = curFutureMainMenuType;
        SetBackground(imgBgHero, txtHero, c == FutureMainMenuType.Hero, sprSelectedHero, sprHero);
        SetBackground(imgBgPet, txtPet, c == FutureMainMenuType.Pet, sprSelectedMid, sprMid);
        SetBackground(imgBgHome, txtHome, c == FutureMainMenuType.Home, sprSelectedMid, sprMid);
        SetBackground(imgBgDecor, txtDecor, c == FutureMainMenuType.Decor, sprSelectedMid, sprMid);
        SetBackground(imgBgMode, txtMode, c == FutureMainMenuType.Mode, sprSelectedMode, sprMode);
    }

    private static void SetBackground(Image? image, SceneObject? name, bool chosen, Sprite? selected, Sprite? plain)
    {
        name?.SetActive(chosen);
        if (image is null) return;
        var sprite = chosen ? selected : plain;
        image.Sprite = sprite;
        // A tab without a plain picture simply lies on the bar.
        image.Color = sprite is null ? Color.Clear : Color.White;
    }

    private RectTransform? SizeOf(FutureMainMenuType tab) => tab switch
    {
        FutureMainMenuType.Hero => imgHero,
        FutureMainMenuType.Pet => imgPet,
        FutureMainMenuType.Home => imgHome,
        FutureMainMenuType.Decor => imgDecor,
        _ => imgMode,
    };

    private Transform? IconOf(FutureMainMenuType tab) => tab switch
    {
        FutureMainMenuType.Hero => tfIconHero,
        FutureMainMenuType.Pet => tfIconPet,
        FutureMainMenuType.Home => tfIconHome,
        FutureMainMenuType.Decor => tfIconDecor,
        _ => tfIconMode,
    };
}
