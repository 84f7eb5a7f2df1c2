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

    /// <summary>True when the area overlaps a shown title or pressable button under <paramref name="root"/>; it makes nothing.</summary>
    public static bool VoiceOverlaps(Transform root, ScreenBox area)
    {
        var children = root.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var obj = children[i].SceneObject;
            if (!obj.ActiveSelf) continue;
            var voice = string.Equals(obj.Name, TitleName, StringComparison.Ordinal) || obj.GetComponent<Button>() is { } b && b.IsInteractable();
            if (voice && obj.GetComponent<RectTransform>() is { } rect && ScreenBox.Of(rect) is { } box && area.Overlaps(box)) return true;
            if (VoiceOverlaps(children[i], area)) return true;
        }
        return false;
    }

    private static IEnumerable<RectTransform> Named(BasePopup popup, string name) =>
        popup.SceneObject.GetComponentsInChildren<RectTransform>()
            .Where(r => r.SceneObject.ActiveInHierarchy && string.Equals(r.SceneObject.Name, name, StringComparison.Ordinal));
}
