using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// The quests window: a tall framed page under its ribbon, two tabs across its top, and below them either the
/// daily quests (the chest bar over a scrolling list) or the achievements (a scrolling list).
/// </summary>
public static class PopupQuestLayout
{
    public const float Width = 1000f;
    public const float Height = 1640f;
    private const float TabHeight = 140f;
    private const float TabsTop = 150f;

    public static SceneObject Build()
    {
        var popup = new PopupQuest
        {
            color_1 = Color.White,
            color_2 = Color.FromHex("#EDE8F5"),
            sprButton_1 = KitArt.Find(KitArt.ButtonSprite(KitColor.Gold)),
            sprButton_2 = KitArt.Find(KitArt.ButtonSprite(KitColor.Grey)),
        };
        var window = KitWindow.Make(nameof(PopupQuest), Width, Height, QuestTerms.Title, popup.ButtonClose, y: -40);
        PopupLooks.Animated(popup, window);
        var questTab = Tab("ButtonQuest", -225, QuestTerms.TabQuest, popup.ButtonQuest);
        var achievementTab = Tab("ButtonAchievement", 225, QuestTerms.TabAchievement, popup.ButtonAchievement);
        popup.imgButton_1 = questTab.GetComponent<Image>();
        popup.imgButton_2 = achievementTab.GetComponent<Image>();
        popup.txtQuest = questTab.Transform.Find("Label")!.SceneObject.GetComponent<Label>();
        popup.txtAchievement = achievementTab.Transform.Find("Label")!.SceneObject.GetComponent<Label>();
        window.Panel.Add(questTab);
        window.Panel.Add(achievementTab);

        var bar = GameQuestBarLayout.Build();
        var questList = List(out var questRows, top: GameQuestBarLayout.Height + 20);
        var quests = new BGQuest { itemPrefab = QuestRowLayout.Quest, content = questRows };
        popup.BGQuest = quests;
        window.Panel.Add(new SceneObject(nameof(BGQuest)) { Below(), quests, bar, questList });

        var achievementList = List(out var achievementRows, top: 0);
        var achievements = new BGAchievement { itemPrefab = QuestRowLayout.Achievement, content = achievementRows };
        popup.BGAchievement = achievements;
        window.Panel.Add(new SceneObject(nameof(BGAchievement)) { Below(), achievements, achievementList });
        return window.Root;
    }

    /// <summary>A tab: a button whose picture the popup swaps between the selected and the other look.</summary>
    private static SceneObject Tab(string name, float x, string term, Action onClick) =>
        KitButton.Make(name, KitColor.Gold, RectTransform.At(x, -TabsTop - TabHeight / 2, 430, TabHeight, anchorY: 1), onClick, term: term, textSize: 58);

    /// <summary>The page's area under the tabs.</summary>
    private static RectTransform Below() => new()
    {
        AnchorMin = Vector2.Zero,
        AnchorMax = Vector2.One,
        SizeDelta = new Vector2(-70, -(TabsTop + TabHeight + 20) - 50),
        AnchoredPosition = new Vector2(0, -(TabsTop + TabHeight + 20 - 50) / 2),
    };

    /// <summary>A list that scrolls by drag and by wheel, clipped to its well, with its rows one under another.</summary>
    private static SceneObject List(out Transform rows, float top)
    {
        var content = new SceneObject("Content")
        {
            new RectTransform { AnchorMin = new Vector2(0, 1), AnchorMax = new Vector2(1, 1), Pivot = new Vector2(0.5f, 1), SizeDelta = Vector2.Zero },
            new VerticalLayout { Spacing = 16, Padding = new Padding(14, 16, 14, 16) },
        };
        rows = content.Transform;
        return new SceneObject("Scroll")
        {
            new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(0, -top), AnchoredPosition = new Vector2(0, -top / 2) },
            KitArt.Sliced("ui/slot", KitStyle.Tan, 28),
            new RectMask(),
            new ScrollList { Content = content.GetComponent<RectTransform>() },
            content,
        };
    }
}
