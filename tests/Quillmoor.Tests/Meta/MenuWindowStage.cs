using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Meta;

/// <summary>The installed game on a scene with a camera, the ad controller and the popup layer, where a menu window opens on its own.</summary>
internal static class MenuWindowStage
{
    public const string Scene = "MenuWindowStage";
    public const string RewardClaim = "Popups/PopupReward/Panel/ButtonClose";

    public static GameDriver Start(Action<GameManager>? arrange = null, Action<GameRun>? boot = null)
    {
        var d = new GameDriver(new DriverOptions
        {
            Boot = run =>
            {
                QuillmoorGame.Install(run);
                run.Scenes.Register(Scene, scene =>
                {
                    scene.Add(new SceneObject("Main Camera") { new Camera { OrthographicSize = 6 } }.At(0, 0, -10));
                    scene.Add(new SceneObject("Ads") { new Quillmoor.Services.AdsVideoController() });
                    scene.Add(PopupFrameworkLayout.Manager());
                });
                boot?.Invoke(run);
            },
            FirstScene = Scene,
        });
        var state = GameManager.Instance;
        state.tutorialMain = 2;
        // Counting a spin or a watched ad would reach quest tiers whose banner belongs to the quest screens.
        foreach (var data in state.QuestPrefs.lstQuestData)
            foreach (var quest in data.quests) quest.rewardState = RewardState.UNLOCKED;
        arrange?.Invoke(state);
        d.Frames(2);
        return d;
    }

    public static GameManager State(this GameDriver d)
    {
        d.Run.MakeCurrent();
        return GameManager.Instance;
    }

    /// <summary>Closes the hero popup of a hero just won, if it is open; the hero's id, or -1.</summary>
    public static int CloseHeroInfo(this GameDriver d)
    {
        d.Run.MakeCurrent();
        if (Quillmoor.Meta.PopupHeroInfo.Instance is not { } popup || !d.Shows(HeroInfoClose)) return -1;
        var hero = popup.heroID;
        d.Tap(HeroInfoClose);
        return hero;
    }

    public const string HeroInfoClose = "Popups/PopupHeroInfo/Panel/ButtonClose";

    /// <summary>Whether an object is shown at the path.</summary>
    public static bool Shows(this GameDriver d, string path)
    {
        d.Run.MakeCurrent();
        return ObjectPath.Find(d.Run, path) is { ActiveInHierarchy: true };
    }
}
