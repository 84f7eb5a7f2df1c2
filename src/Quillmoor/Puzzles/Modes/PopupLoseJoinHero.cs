using Game.UI;
using Quillmoor.Core;
using Quillmoor.Services;
using Quillmoor.Stages;

namespace Quillmoor.Puzzles;

/// <summary>The lose popup of a side mode: a replay of the same level (an interstitial on every second one) and the menu.</summary>
public sealed class PopupLoseJoinHero : BasePopup<PopupLoseJoinHero>
{
    public ModeType modeType;
    /// <summary>The hint under the ribbon, which speaks of the mode just lost.</summary>
    public TermText? txtHint;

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
        if (txtHint is not null)
        {
            txtHint.term = modeType == ModeType.JoinHero ? ModeTerms.LoseHint : ModeTerms.LoseHintDragRope;
            txtHint.Refresh();
        }
        AudioController.Instance.SoundLose();
    }

    /// <summary>One counter paces the replays of both modes.</summary>
    public void ButtonReplay()
    {
        if (GameController.Instance.CheckShowAdsCountLoseGamePlay_JoinHero())
            AdsVideoController.ShowAdFull(modeType == ModeType.JoinHero ? PlacementKeys.full_lose_join_hero : PlacementKeys.full_lose_drag_rope);
        GameManager.Instance.LoadScene(ModeLevels.Scene(modeType));
    }

    public void ButtonHome() => GameManager.Instance.LoadScene(SceneKeys.Menu);

    public void PlayNormalMode() => ModeEndingButtons.PlayNormalMode();
}
