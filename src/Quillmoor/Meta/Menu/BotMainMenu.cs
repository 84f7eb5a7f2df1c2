using System.Numerics;
using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Services;

namespace Quillmoor.Meta;

/// <summary>
/// The menu's bottom bar of five tabs. The chosen tab grows and takes the raised background, its icon grows
/// and its name shows; the others shrink. The hero and pet tabs open their windows and close the other's;
/// home and mode close both. After each change the bar popup is shown again, in front of the window just
/// opened. Other screens press tabs through the bus.
/// </summary>
public sealed partial class BotMainMenu : Component
{
    public const float SelectedIcon = 1.2f;
    public const float HiddenIcon = 0.9f;

    public MenuController? menuController;
    /// <summary>The bar the tabs stand on.</summary>
    public RectTransform? bar;
    public SceneObject? objHero;
    public Image? imgBgHero, imgBgPet, imgBgHome, imgBgDecor, imgBgMode;
    public RectTransform? imgHero, imgPet, imgHome, imgDecor, imgMode;
    public Transform? tfIconHero, tfIconPet, tfIconHome, tfIconDecor, tfIconMode;
    /// <summary>The tab names, shown on the chosen tab only.</summary>
    public SceneObject? txtHero, txtPet, txtHome, txtDecor, txtMode;
    public Sprite? sprSelectedHero, sprHero, sprSelectedMid, sprMid, sprSelectedMode, sprMode;
    public FutureMainMenuType curFutureMainMenuType = FutureMainMenuType.Mode;
    public Vector2 sizeDeltaSelected = new(350, 190);
    public Vector2 sizeDeltaHide = new(177.5f, 165);
    public float durationScale = 0.15f;

    // The current tab's window has been open since the tab was chosen.
    private bool tabWindowSeen;

    private readonly Action onShowHomeMenu;
    private readonly Action<FutureMainMenuType, FutureMainMenuType> onShowTapMenu;
    private readonly Action onDecorCovered;

    public BotMainMenu()
    {
        onShowHomeMenu = OnShowHomeMenu;
        onShowTapMenu = OnShowTapMenu;
        onDecorCovered = DecorCovered;
    }

    protected override void OnEnable()
    {
        LayTabs();
        Server.Get<OnShowHomeMenu>().AddListener(onShowHomeMenu);
        Server.Get<OnShowTapMenu>().AddListener(onShowTapMenu);
    }

    protected override void OnDisable()
    {
        Server.Get<OnShowHomeMenu>().RemoveListener(onShowHomeMenu);
        Server.Get<OnShowTapMenu>().RemoveListener(onShowTapMenu);
    }

    // However the window of the current tab closed (its close button, the back key...), the bar goes back to
    // Home, so that the tab can be pressed again. A tab that opened no window (the pet tab of a bar without a
    // menu) stays as it is.
    protected override void OnUpdate()
    {
        if (TabWindowOpen(curFutureMainMenuType)) tabWindowSeen = true;
        else if (tabWindowSeen) ChangeFuture(FutureMainMenuType.Home);
    }

    private static bool TabWindowOpen(FutureMainMenuType tab) => tab switch
    {
        FutureMainMenuType.Hero => SystemSoldier.Instance is not null,
        FutureMainMenuType.Pet => PopupPet.Instance is not null,
        FutureMainMenuType.Mode => PopupMode.Instance is not null,
        _ => true,
    };

    public void Init(FutureMainMenuType type, MenuController? menu)
    {
        ChangeFuture(type);
        menuController = menu;
    }

    public SceneObject? GetButtonHero() => objHero;

    public void ButtonHero()
    {
        if (curFutureMainMenuType == FutureMainMenuType.Hero) return;
        ChangeFuture(FutureMainMenuType.Hero);
        if (menuController.OrNull() is { } menu)
        {
            PopupPet.Dismiss();
            DismissModes();
            menu.showWindow = true;
            menu.CheckClickMain();
            SystemSoldier.Show(menu, null, menu.pointHigh, menu.SoldierClosed);
        }
        else
        {
            SystemSoldier.Show(null, null, null, null);
        }
        PopupMenuSelect.Reshow(menuController, FutureMainMenuType.Hero);
        FirebaseManager.Instance.LogClick_Hero();
    }

    public void ButtonPet()
    {
        if (curFutureMainMenuType == FutureMainMenuType.Pet) return;
        ChangeFuture(FutureMainMenuType.Pet);
        if (menuController.OrNull() is { } menu)
        {
            DismissModes();
            menu.showWindow = true;
            menu.CheckClickMain();
            SystemSoldier.Dismiss();
            PopupPet.Show();
            if (PopupPet.Instance is { } pets) pets.menuCon = menu;
        }
        PopupMenuSelect.Reshow(menuController, FutureMainMenuType.Pet);
        FirebaseManager.Instance.LogClick_Pet();
    }

    public void ButtonHome()
    {
        if (curFutureMainMenuType == FutureMainMenuType.Home) return;
        ChangeFuture(FutureMainMenuType.Home);
        if (menuController.OrNull() is { } menu)
        {
            PopupPet.Dismiss();
            SystemSoldier.Dismiss();
            DismissModes();
            menu.CheckClickMain();
        }
        PopupMenuSelect.Reshow(menuController, FutureMainMenuType.Home);
    }

    /// <summary>The decor tab: its scene once the decor is unlocked; before that a message, and the tab stays.</summary>
    public void ButtonDecor()
    {
        if (curFutureMainMenuType == FutureMainMenuType.Decor) return;
        menuController.OrNull()?.CheckClickMain();
        var state = GameManager.Instance;
        if (state.decorPrefs.CheckUnlockedDecor())
        {
            PopupDecorLoading.Show(PopupDecorLoading.DecorLoadingType.NextScene, onDecorCovered);
        }
        else
        {
            PopupNotification.Show(string.Format(System.Globalization.CultureInfo.InvariantCulture,
                Localisation.Get(MenuController.UnlockDecorTerm), Data.levelShowDecor));
        }
        FirebaseManager.Instance.LogClick_Decor();
    }

    // Under the decor cover: the tab changes and the decor scene loads.
    private void DecorCovered()
    {
        ChangeFuture(FutureMainMenuType.Decor);
        GameManager.Instance.LoadScene(SceneKeys.Decor);
        PopupMenuSelect.Reshow(menuController, FutureMainMenuType.Decor);
    }

    /// <summary>The mode tab: it closes the hero and pet windows and opens the mode window.</summary>
    public void ButtonMode()
    {
        if (curFutureMainMenuType == FutureMainMenuType.Mode) return;
        menuController.OrNull()?.CheckClickMain();
        ChangeFuture(FutureMainMenuType.Mode);
        PopupPet.Dismiss();
        SystemSoldier.Dismiss();
        PopupMode.Show();
        PopupMenuSelect.Reshow(menuController, FutureMainMenuType.Mode);
        FirebaseManager.Instance.LogClick_Mode();
    }

    /// <summary>The mode window and the level select close when another tab is chosen.</summary>
    private static void DismissModes()
    {
        Puzzles.PopupStageJoinHero.Dismiss();
        PopupMode.Dismiss();
    }

    public void OnShowHomeMenu() => ButtonHome();

    public void OnShowTapMenu(FutureMainMenuType from, FutureMainMenuType to)
    {
        ShowFuture_NotUseAnim(from);
        switch (to)
        {
            case FutureMainMenuType.Hero: ButtonHero(); break;
            case FutureMainMenuType.Pet: ButtonPet(); break;
            case FutureMainMenuType.Home: ButtonHome(); break;
            case FutureMainMenuType.Decor: ButtonDecor(); break;
            case FutureMainMenuType.Mode: ButtonMode(); break;
        }
    }
}
