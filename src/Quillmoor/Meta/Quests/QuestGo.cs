using System.Globalization;
using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>Where a row's Go button takes the player: the current stage, the decor, the wheel or the hero tab.</summary>
internal static class QuestGo
{
    public const string UnlockDecorTerm = "content/i2_content_unlock_decor";

    /// <summary>The current stage's scene, without a heart test; once every stage is cleared, the last one.</summary>
    public static void Stage()
    {
        Data.stage = PlayableStage.Of(Data.stage);
        GameManager.Instance.LoadSceneGamePlay();
    }

    /// <summary>The decor scene once it is open; before that, a message saying at which stage it opens.</summary>
    public static void Decor()
    {
        var state = GameManager.Instance;
        if (state.decorPrefs.CheckUnlockedDecor())
        {
            state.LoadScene(SceneKeys.Decor);
            return;
        }
        PopupNotification.Show(string.Format(CultureInfo.InvariantCulture, Localisation.Get(UnlockDecorTerm), Data.levelShowDecor));
    }

    /// <summary>The lucky wheel in the menu's way, with no follow-up and no parent.</summary>
    public static void Wheel() => Brisvane.LuckyWheel.Show(true, null, null);

    /// <summary>The bottom bar switches from the home tab to the hero tab.</summary>
    public static void Heroes() => Server.Get<OnShowTapMenu>().Dispatch(FutureMainMenuType.Home, FutureMainMenuType.Hero);
}
