using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Services;

namespace Quillmoor.Puzzles;

/// <summary>What the modes' win and lose popups share.</summary>
public static class ModeEndingButtons
{
    /// <summary>Back to the main sequence's current stage, which costs a heart to play: without one, a message.</summary>
    public static void PlayNormalMode()
    {
        var state = GameManager.Instance;
        if (state.key_heart < 1)
        {
            FirebaseManager.Instance.LogEvent_NotEnoughHeart(state.key_stage + 1);
            PopupNotification.Show(Localisation.Get(ModeTerms.DontHaveHeart));
            return;
        }
        Data.stage = PlayableStage.Of(state.key_stage);
        state.LoadSceneGamePlay();
    }
}
