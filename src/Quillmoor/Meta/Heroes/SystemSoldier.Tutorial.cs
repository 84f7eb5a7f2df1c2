using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

// The window's part of the menu's guided first steps: the overlay goes from the first coin hero's card to its
// buy button, its use button and the close button, one tap at a time; the overlay's steps move it on.
public sealed partial class SystemSoldier
{
    /// <summary>The hero the guided steps preview, buy and pick: the head of the coin list.</summary>
    public const int TutorialHero = HeadOfCoin;

    /// <summary>The overlay on screen, and its step machine.</summary>
    public SceneObject? tu;
    public TutorialController? tutorialCon;

    /// <summary>Once the window has grown in: the guided steps start on the first coin hero's card.</summary>
    public void ProgressTutorial()
    {
        if (Instance == this && GameManager.Instance.tutorialMain == 0) TutorialSoldier();
    }

    public void TutorialSoldier() => ShowTutorial(HeroCard(TutorialHero)?.Transform);

    /// <summary>
    /// Lays the overlay over the screen at the button and lifts the button into it. A button that isn't on
    /// screen (the hero is owned already, or the buy failed) can't be shown: the guided steps end there
    /// rather than leave the player under a dimming with nothing to tap.
    /// </summary>
    public void ShowTutorial(Transform? button)
    {
        var parent = pointParent ?? Transform.Parent;
        if (button is not null && button.SceneObject.ActiveInHierarchy && parent is not null)
        {
            // A card's row lays its buttons out at the end of the frame: the one just shown must stand in place first.
            button.Parent?.SceneObject.GetComponent<LayoutGroup>()?.Rebuild();
            tutorialCon = TutorialController.ShowOn(parent, button);
        }
        else tutorialCon = null;
        if (tutorialCon is null)
        {
            tu = null;
            GameManager.Instance.tutorialMain = 2;
            Data.tutorialNoSave = 0;
            return;
        }
        tutorialCon.SoldierTut(this);
        tu = tutorialCon.SceneObject;
    }

    /// <summary>
    /// Hands the overlay on: step 0 from the hero's card to its buy button, 1 from there to its use button,
    /// 2 from there to the close button, 3 back to the menu's start button.
    /// </summary>
    public void btnComeBack(int step)
    {
        if (step is < 0 or > 3) return;
        tutorialCon.OrNull()?.Release();
        var card = HeroCard(TutorialHero);
        switch (step)
        {
            case 0: ShowTutorial(card?.objButtonPrice?.Transform); break;
            case 1: ShowTutorial(card?.objButtonSelect?.Transform); break;
            case 2: ShowTutorial(btnClose); break;
            case 3: menuCon.OrNull()?.TutorialStart(); break;
        }
    }

    /// <summary>The shown card of a hero, if the window has one.</summary>
    public ItemHero? HeroCard(int heroID)
    {
        foreach (var pool in (ReadOnlySpan<List<ItemHero>>)[lstItem_Coin, lstItem_Gem, lstItem_Video])
        {
            foreach (var card in pool)
                if (card.heroID == heroID && card.SceneObject.ActiveSelf) return card;
        }
        return null;
    }

    /// <summary>The window went away mid-walk: its held button goes home and the overlay with it.</summary>
    private void EndTutorialOverlay()
    {
        if (tutorialCon.OrNull() is not { } overlay) return;
        overlay.Release();
        overlay.SceneObject.Destroy();
        tu = null;
        tutorialCon = null;
    }
}
