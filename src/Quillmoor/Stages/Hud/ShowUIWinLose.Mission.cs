using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

// The mission line, written when the stage's controller says what the stage asks.
public sealed partial class ShowUIWinLose
{
    /// <summary>The mission line's format: in English it reads as the format of the key table, in the others their own.</summary>
    public const string MissionTerm = "UIGamePlay/Mission";

    private Action<MissionDesType, int>? onMission;
    private Action<MissionDesType, int>? onMissionAll;
    private Action? onMissionJoin;

    protected override void OnEnable()
    {
        onMission ??= OnShowMissionDescription;
        onMissionAll ??= OnShowMissionDescriptionAll;
        onMissionJoin ??= OnShowMissionDescription_Join;
        Server.Get<OnShowMissionDescription>().AddListener(onMission);
        Server.Get<OnShowMissionDescriptionAll>().AddListener(onMissionAll);
        Server.Get<OnShowMissionDescription_Join>().AddListener(onMissionJoin);
    }

    protected override void OnDisable()
    {
        if (onMission is not null) Server.Get<OnShowMissionDescription>().RemoveListener(onMission);
        if (onMissionAll is not null) Server.Get<OnShowMissionDescriptionAll>().RemoveListener(onMissionAll);
        if (onMissionJoin is not null) Server.Get<OnShowMissionDescription_Join>().RemoveListener(onMissionJoin);
    }

    public void OnShowMissionDescription(MissionDesType type, int level)
    {
        var index = (int)type;
        if (index < 0 || index >= HudTerms.Missions.Length) return;
        SetMission(level, HudTerms.Missions[index]);
    }

    /// <summary>The way-finding game's mission: the dungeon kinds only.</summary>
    public void OnShowMissionDescriptionAll(MissionDesType type, int level)
    {
        if (type < MissionDesType.Dungeon_King || type > MissionDesType.Dungeon_MoreEnemy) return;
        OnShowMissionDescription(type, level);
    }

    public void OnShowMissionDescription_Join() => SetMission(State.currentLevel, HudTerms.Missions[0]);

    /// <summary>The mission line takes the place of the plain stage label in the top bar.</summary>
    private void SetMission(int level, string term)
    {
        if (txtMission is null) return;
        txtMission.Text = NamedColours.ToHex(string.Format(System.Globalization.CultureInfo.InvariantCulture, Localisation.Get(MissionTerm), level, Localisation.Get(term)));
        txtMission.SceneObject.SetActive(true);
        if (textStage is not null && textStage != txtMission) textStage.SceneObject.SetActive(false);
    }
}
