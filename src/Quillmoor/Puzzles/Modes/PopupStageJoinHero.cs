using Game.UI;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Stages;

namespace Quillmoor.Puzzles;

/// <summary>
/// The side modes' level select: pages of 20 level buttons over the mode's table, each passed, current or
/// locked by the mode's saved level, paged both ways round. It opens on the page holding the saved level;
/// once every level of a table that fills its last page is won, one page more shows the level past the end.
/// </summary>
public sealed class PopupStageJoinHero : BasePopup<PopupStageJoinHero>
{
    public const int PageSize = 20;

    public List<ItemStage> itemStages = [];
    /// <summary>0 passed, 1 current, 2 locked.</summary>
    public Sprite?[] sprButtons = new Sprite?[3];
    public SceneObject? objTitlesJoinHero;
    public SceneObject? objTitlesDragRope;
    public int currentStage;
    public int maxStage;
    public ModeType modeType;

    public static void Show(ModeType mode)
    {
        var popup = Open();
        popup.modeType = mode;
        Activate(popup);
    }

    public void ButtonClose() => Dismiss();

    public override void Init()
    {
        base.Init();
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (modeType == ModeType.JoinHero) UpdateUI_JoinHero();
        else UpdateUI_DragRope();
        UpdateStage();
    }

    public void UpdateUI_JoinHero() => UpdatePages(ModeType.JoinHero);

    public void UpdateUI_DragRope() => UpdatePages(ModeType.DragRope);

    private void UpdatePages(ModeType mode)
    {
        var count = ModeLevels.Count(mode);
        maxStage = (count + PageSize - 1) / PageSize;
        var stored = ModeLevels.Stored(mode);
        if (count % PageSize == 0 && stored > count) maxStage += 1;
        currentStage = (stored - 1) / PageSize;
        objTitlesJoinHero?.SetActive(mode == ModeType.JoinHero);
        objTitlesDragRope?.SetActive(mode != ModeType.JoinHero);
    }

    public void UpdateStage()
    {
        for (var i = 0; i < itemStages.Count; i++) itemStages[i].Init(this, currentStage * PageSize + i, modeType);
    }

    /// <summary>Plays the level (its index from 0), or tells that it is still to come when it lies past the table.</summary>
    public void OnClickLevel(int id)
    {
        if (id >= ModeLevels.Count(modeType))
        {
            PopupNotification.Show(Localisation.Get(ModeTerms.ComingSoon));
            return;
        }
        var state = GameManager.Instance;
        state.currentLevel = id + 1;
        state.LoadScene(ModeLevels.Scene(modeType));
    }

    public void ButtonNext()
    {
        currentStage = currentStage + 1 < maxStage ? currentStage + 1 : 0;
        UpdateStage();
    }

    public void ButtonBack()
    {
        currentStage -= 1;
        if (currentStage < 0) currentStage = maxStage - 1;
        UpdateStage();
    }

    public void ButtonStart() { }
}
