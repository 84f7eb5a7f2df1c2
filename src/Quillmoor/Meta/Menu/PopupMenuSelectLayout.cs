using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>The bar popup: a panel over the whole screen that lets presses through, with the bottom bar at its foot.</summary>
public static class PopupMenuSelectLayout
{
    public const string Path = "Popups/" + nameof(PopupMenuSelect);

    public static SceneObject Build()
    {
        var bar = BotMainMenuLayout.Build(null);
        var popup = new PopupMenuSelect { popupType = PopupType.PANEL, botMainMenu = bar.GetComponent<BotMainMenu>() };
        return new SceneObject(nameof(PopupMenuSelect)) { RectTransform.Fill(), popup, bar };
    }
}
