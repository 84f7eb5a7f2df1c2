using System.Numerics;
using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// The daily chest bar: it fills with the share of quest categories whose tiers are all claimed and pays
/// three star chests, at 2, 4 and 6 such categories, each once a day. A chest is paid only when the claim
/// that reaches its number is heard, so the bar must be shown where quests are claimed.
/// </summary>
public sealed class GameQuestBar : Component
{
    public const float FillSeconds = 0.3f;

    public Image? imgBar;
    public QuestBox? QuestBox_1;
    public QuestBox? QuestBox_2;
    public QuestBox? QuestBox_3;
    /// <summary>The chests' markers, shown once their number of categories is reached.</summary>
    public SceneObject[] ticks = [];

    private readonly Action<int> onQuestBarChanged;
    private readonly Func<float> readFill;
    private readonly Action<float> writeFill;
    private Tween? fill;

    public GameQuestBar()
    {
        onQuestBarChanged = OnQuestBarChanged;
        readFill = () => QuestBarFill.Get(imgBar);
        writeFill = amount => QuestBarFill.Set(imgBar, amount);
    }

    protected override void OnCreate()
    {
        var prefs = GameManager.Instance.QuestPrefs;
        QuestBox_1 = prefs.GetQuestBox(0);
        QuestBox_2 = prefs.GetQuestBox(1);
        QuestBox_3 = prefs.GetQuestBox(2);
    }

    /// <summary>Comes in showing how things stand, without the fill's movement.</summary>
    protected override void OnEnable()
    {
        Server.Get<OnQuestBarChanged>().AddListener(onQuestBarChanged);
        HideTicks();
        UpdateBar(false);
    }

    protected override void OnDisable()
    {
        Server.Get<OnQuestBarChanged>().RemoveListener(onQuestBarChanged);
        fill?.Kill();
        fill = null;
    }

    /// <summary>Shows the markers reached and fills the bar to the share of finished categories.</summary>
    public void UpdateBar(bool animate)
    {
        var claimed = GameManager.Instance.QuestPrefs.GetNumberQuestClaimed();
        var total = Tables.Quest.Count;
        for (var j = 0; j < ticks.Length; j++) ticks[j].SetActive(claimed >= 2 * (j + 1));
        var amount = total > 0 ? (float)claimed / total : 0;
        fill?.Kill();
        fill = null;
        if (animate) fill = Tween.To(readFill, writeFill, amount, FillSeconds);
        else QuestBarFill.Set(imgBar, amount);
    }

    /// <summary>The number of finished categories after a claim: a chest whose number it is pays its stars.</summary>
    public void OnQuestBarChanged(int number)
    {
        HideTicks();
        UpdateBar(true);
        switch (number)
        {
            case 6:
                Pay(QuestBox_3, Data.starReward_Quest_3, 2);
                break;
            case 4:
                Pay(QuestBox_2, Data.starReward_Quest_2, 1);
                break;
            case 2:
                Pay(QuestBox_1, Data.starReward_Quest_1, 0);
                break;
        }
    }

    private void Pay(QuestBox? box, int stars, int tick)
    {
        if (box is null || box.IsClaimed()) return;
        box.SetClaimed();
        GameManager.Instance.GameInfoPrefs.AddStar(stars);
        var at = tick < ticks.Length ? ticks[tick].Transform.Position : Transform.Position;
        GameSpawner.Instance.SpawnStarCollect_UI(new Vector2(at.X, at.Y), 1);
        for (var j = 0; j < ticks.Length; j++) ticks[j].SetActive(j <= tick);
    }

    private void HideTicks()
    {
        foreach (var tick in ticks) tick.SetActive(false);
    }
}
