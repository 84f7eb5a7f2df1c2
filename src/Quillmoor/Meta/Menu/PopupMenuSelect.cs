using Game.UI;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// The bar the player sees: a panel of the popup layer that hosts the bottom bar, shown again after every tab
/// change so the bar stays in front of the window its tab just opened (and behind anything opened later).
/// </summary>
public sealed class PopupMenuSelect : BasePopup<PopupMenuSelect>
{
    public BotMainMenu? botMainMenu;
    public FutureMainMenuType futureMainMenuType;
    public MenuController? menuController;

    public static void Show(MenuController? menu, FutureMainMenuType type)
    {
        var popup = Open();
        popup.menuController = menu;
        popup.futureMainMenuType = type;
        Activate(popup);
    }

    /// <summary>Hides the bar and shows it at once on the given tab, which brings it to the front.</summary>
    public static void Reshow(MenuController? menu, FutureMainMenuType type)
    {
        // A bar standing outside a menu scene has no popup layer to come back to.
        if (PopupManager.Instance is null) return;
        Dismiss();
        Show(menu, type);
    }

    public override void Init()
    {
        base.Init();
        botMainMenu.OrNull()?.Init(futureMainMenuType, menuController);
    }

    public void ButtonClose() => Dismiss();

    public void ButtonSetting() => SystemSetting.Show(null, Transform.Parent);

    public SceneObject? GetButtonHero() => botMainMenu.OrNull()?.GetButtonHero();
}
