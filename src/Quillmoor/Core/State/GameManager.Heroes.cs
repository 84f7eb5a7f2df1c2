using Game.Common;
using Quillmoor.Engine;

namespace Quillmoor.Core;

// Hero ownership, stage selection and scene loading. Ids outside the arrays change nothing and answer no.
public sealed partial class GameManager
{
    /// <summary>
    /// Marks a hero owned, then opens the hero-info popup (which runs the callback when it closes) or runs the
    /// callback now. Hero 1, tests and a menu tutorial not yet begun skip the popup.
    /// </summary>
    public void UnlockHero(Action? callback, BuyType buyType, int heroID, Transform? parent, bool isTest = false, bool forceShow = false)
    {
        if (!IsHero(heroID))
        {
            callback?.Invoke();
            return;
        }
        unlockHero[heroID] = 1;
        if (!isTest && heroID != 1 && (forceShow || tutorialMain >= 1))
            Meta.PopupHeroInfo.Show(heroID, parent, buyType, callback);
        else
            callback?.Invoke();
        AchievementPrefs.SetAchievement_CollectingHroes(1);
    }

    /// <summary>Selects a hero; ownership is the caller's business.</summary>
    public void UseHero(int heroID)
    {
        if (!IsHero(heroID)) return;
        idHero = heroID;
        Server.Get<OnHeroIDChanged>().Dispatch(heroID);
    }

    public bool HeroUnlocked(int heroID) => IsHero(heroID) && unlockHero[heroID] > 0;

    public bool UnlockedAllHero()
    {
        foreach (var owned in unlockHero)
            if (owned < 1) return false;
        return true;
    }

    public void SetTimesWatchedVideo(int heroID)
    {
        if (heroID >= 0 && heroID < watchVideosHero.Length) watchVideosHero[heroID]++;
    }

    public int GetTimesWatchVideoCollectHero(int heroID) =>
        heroID >= 0 && heroID < watchVideosHero.Length ? watchVideosHero[heroID] : 0;

    /// <summary>The lowest hero id not owned, other than 1 (which is never offered); -1 when none.</summary>
    public int GetCurrentHero_PlayGame() => NextHero(luckySpinOnly: false);

    /// <summary>The hero that would be given after <paramref name="skip"/> others have been: -1 when none would be left.</summary>
    public int GetHeroAfter_PlayGame(int skip) => NextHero(luckySpinOnly: false, skip);

    /// <summary>The same among the heroes won on the lucky wheel.</summary>
    public int GetCurrentHero_LuckySpin() => NextHero(luckySpinOnly: true);

    private int NextHero(bool luckySpinOnly, int skip = 0)
    {
        var table = Tables.Soldier;
        for (var id = 0; id < table.Count; id++)
        {
            if (id == 1 || HeroUnlocked(id)) continue;
            if (luckySpinOnly && table.GetModel(id).heroRewardType != HeroRewardType.LuckySpin) continue;
            if (skip-- > 0) continue;
            return id;
        }
        return -1;
    }

    private bool IsHero(int heroID) => heroID >= 0 && heroID < unlockHero.Length;

    /// <summary>Sets the highest unlocked stage from a 1-based level.</summary>
    public void SetLevel(int level) => key_stage = level - 1;

    /// <summary>Switches to a scene at the end of this frame.</summary>
    public void LoadScene(string sceneName) => Scenes.Load(sceneName);

    /// <summary>Switches to the scene of the current stage's type; an unknown type loads nothing.</summary>
    public void LoadSceneGamePlay()
    {
        var scene = SceneKeys.OfStageType(Tables.LevelMap.GetModel(Data.stage).type);
        if (scene is not null) LoadScene(scene);
    }
}
