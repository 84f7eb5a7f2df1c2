using Quillmoor.Engine;

namespace Game.UI;

/// <summary>
/// The parts of a shown popup that others must leave clear: its panel, its title ribbon and the buttons a
/// player can press. Found by the kit's names, so every window made with the kit has them.
/// </summary>
public static class PopupParts
{
    public const string PanelName = "Panel";

    /// <summary>The moving card of a banner, its panel.</summary>
    public const string BannerName = "Banner";
    public const string TitleName = "Ribbon";

    /// <summary>The panel: the one its animations scale, else the first child named as the kit names a panel or a banner.</summary>
    public static RectTransform? Panel(BasePopup popup) =>
        popup.bgScale?.SceneObject.GetComponent<RectTransform>()
        ?? Named(popup, PanelName).FirstOrDefault() ?? Named(popup, BannerName).FirstOrDefault();

    public static IEnumerable<RectTransform> Titles(BasePopup popup) => Named(popup, TitleName);

    /// <summary>The shown buttons that take a press.</summary>
    public static IEnumerable<Button> Buttons(BasePopup popup) =>
        popup.SceneObject.GetComponentsInChildren<Button>().Where(b => b.SceneObject.ActiveInHierarchy && b.IsInteractable());

    /// <summary>Title and buttons: what a banner must not cover.</summary>
    public static IEnumerable<ScreenBox> Voice(BasePopup popup)
    {
        foreach (var title in Titles(popup))
            if (ScreenBox.Of(title) is { } box) yield return box;
        foreach (var button in Buttons(popup))
            if (button.SceneObject.GetComponent<RectTransform>() is { } rect && ScreenBox.Of(rect) is { } box) yield return box;
    }

    private static IEnumerable<RectTransform> Named(BasePopup popup, string name) =>
        popup.SceneObject.GetComponentsInChildren<RectTransform>()
            .Where(r => r.SceneObject.ActiveInHierarchy && string.Equals(r.SceneObject.Name, name, StringComparison.Ordinal));
}
