using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Meta;
using Quillmoor.Tests.Core.UI;

namespace Quillmoor.Tests.Meta.Quests;

/// <summary>
/// The popup stage with the quests window open, a wheel that records how it was opened, and stand-in scenes for
/// the first stage and the decor, so that the Go buttons have somewhere to go.
/// </summary>
internal sealed class QuestStage
{
    public const string Decor = SceneKeys.Decor;

    private QuestStage() { }

    /// <summary>How the shown wheel was opened, if one is shown.</summary>
    public List<string> Wheels => Brisvane.LuckyWheel.Instance is { } w
        ? [$"menu {w.isMenu}, callback {w.callBack is not null}, parent {w.parent is not null}"]
        : [];
    public GameDriver D { get; private set; } = null!;
    public string StageScene { get; private set; } = "";

    public static QuestStage Open(Action<QuestPrefs, AchievementPrefs>? arrange = null)
    {
        var stage = new QuestStage();
        stage.D = PopupStage.Boot(run =>
        {
            stage.StageScene = SceneKeys.OfStageType(Tables.LevelMap.GetModel(0).type)!;
            run.Scenes.Register(stage.StageScene, _ => { });
            run.Scenes.Register(Decor, _ => { });
        });
        var state = GameManager.Instance;
        arrange?.Invoke(state.QuestPrefs, state.AchievementPrefs);
        PopupQuest.Show(null, null);
        stage.D.Seconds(0.5f);
        return stage;
    }

    public PopupQuest Popup => PopupQuest.Instance!;

    public List<ItemQuest> QuestRows => Popup.BGQuest!.lstItemQuest;

    public List<ItemAchievement> AchievementRows => Popup.BGAchievement!.lstItemAchievements;

    public void Daily()
    {
        D.Tap("PopupQuest/Panel/ButtonQuest");
        D.Frames(2);
    }

    /// <summary>Closes the reward popup with its button.</summary>
    public void CloseReward()
    {
        D.Seconds(0.4f);
        D.Tap("PopupReward/Panel/ButtonClose");
        D.Seconds(0.4f);
    }

    /// <summary>The row's place among the shown rows, from the top.</summary>
    public static int Place(QuestRow row)
    {
        var place = 0;
        foreach (var sibling in row.Transform.Parent!.Children)
        {
            if (sibling == row.Transform) return place;
            if (sibling.SceneObject.ActiveSelf) place++;
        }
        return -1;
    }

    /// <summary>What the row offers: "go", "claim" or "tick".</summary>
    public static string StateOf(QuestRow row) =>
        row.objV!.ActiveSelf ? "tick" : row.objButtonClaim!.ActiveSelf ? "claim" : row.objGo!.ActiveSelf ? "go" : "none";

    /// <summary>Every tier of a quest category claimed.</summary>
    public static void Finish(QuestData data)
    {
        foreach (var q in data.quests) q.SetClaimed();
    }

    public static void Finish(AchievementData data)
    {
        foreach (var a in data.achievements) a.SetClaimed();
    }
}
