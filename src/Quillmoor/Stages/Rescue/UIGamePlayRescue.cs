using System.Numerics;
using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// The Rescue stage: fills the five cage groups from the stage row, turns a tap on a group into the hero's walk
/// and its blows on the lock, lets the group play its encounter, counts the groups resolved and ends the stage
/// through the display. Between taps it keeps two groups calling for help.
/// </summary>
public sealed partial class UIGamePlayRescue : Component, ICageBreaker
{
    public const string DecorPath = "Decor/Decor_Rescue";
    public const int Groups = 5;
    public const int FewGroups = 3;
    public const float FewGroupsDrop = 1.6f;
    public const float HelpEvery = 10f;

    public RescueTeam? currentRescue;
    public HeroTower? heroTower;
    public RescueTeam[] rescueTeam = new RescueTeam[Groups];
    public ShowUIWinLose? showUIWinLose;
    public CameraAspectRatio? cameraAspectRatio;
    public TutorialRescue? tutorialRescue;
    public Transform? pointDecor;
    public StageRescue? stageRescue;
    public string[] rescueTeam1 = [];
    public string[] rescueTeam2 = [];
    public string[] rescueTeam3 = [];
    public string[] rescueTeam4 = [];
    public string[] rescueTeam5 = [];
    public int[] hpRescueTeam1 = new int[RescueTeamText.Slots];
    public int[] hpRescueTeam2 = new int[RescueTeamText.Slots];
    public int[] hpRescueTeam3 = new int[RescueTeamText.Slots];
    public int[] hpRescueTeam4 = new int[RescueTeamText.Slots];
    public int[] hpRescueTeam5 = new int[RescueTeamText.Slots];
    public int countHaveRescue;
    public int countWin;
    public bool isTutorial;
    public Vector3 positionOld;

    /// <summary>The decor variant made at the start.</summary>
    public int DecorIndex { get; private set; } = -1;

    private readonly List<RescueTeam> waiting = [];

    // Made once: the call for help every ten seconds schedules itself again without allocating.
    private readonly Action checkRescueHelp;

    public UIGamePlayRescue() => checkRescueHelp = CheckRescueHelp;

    protected override void OnEnable() => Gestures.TouchStart += On_TouchStart;

    protected override void OnDisable() => Gestures.TouchStart -= On_TouchStart;

    protected override void OnStart()
    {
        CheckDataStage();
        heroTower!.SetTargetUIRescue(this);
        CheckRescueHelp();
        SetDecor();
        Server.Get<OnShowMissionDescription>().Dispatch(MissionDesType.Rescue, Data.stage + 1);
    }

    /// <summary>The stage row of the current stage: its number within the Rescue stages picks the row.</summary>
    public static StageRescue CurrentRow() =>
        DataController.Instance.GetStageRescueByID(Tables.LevelMap.GetModel(Data.stage).level_of_type);

    /// <summary>A row's five team texts in group order.</summary>
    public static string[] Teams(StageRescue row) => [row.rescueTeam1, row.rescueTeam2, row.rescueTeam3, row.rescueTeam4, row.rescueTeam5];

    public void CheckDataStage()
    {
        stageRescue = CurrentRow();
        heroTower!.SetInfo(stageRescue.hpPlayer);
        var texts = Teams(stageRescue);
        rescueTeam1 = texts[0].Split(RescueTeamText.Separator);
        rescueTeam2 = texts[1].Split(RescueTeamText.Separator);
        rescueTeam3 = texts[2].Split(RescueTeamText.Separator);
        rescueTeam4 = texts[3].Split(RescueTeamText.Separator);
        rescueTeam5 = texts[4].Split(RescueTeamText.Separator);
        int[][] values = [hpRescueTeam1, hpRescueTeam2, hpRescueTeam3, hpRescueTeam4, hpRescueTeam5];
        countHaveRescue = 0;
        for (var k = 0; k < Groups; k++)
        {
            // The import refuses a team the stage can't play; one that slips through stands empty.
            if (RescueTeamText.Parse(texts[k], out var problem) is { } parsed) parsed.CopyTo(values[k], 0);
            else Deb.LogError($"Rescue stage {stageRescue.id}, team {k + 1}: {problem}");
            rescueTeam[k].SetHpForEnemies(values[k]);
            if (RescueTeamText.Counts(values[k])) countHaveRescue++;
        }
        if (countHaveRescue > FewGroups) return;
        for (var k = 0; k < FewGroups; k++)
        {
            var p = rescueTeam[k].Transform.Position;
            rescueTeam[k].Transform.Position = new Vector3(p.X, p.Y - FewGroupsDrop, 0);
        }
    }

    /// <summary>One of the five decor variants for a full field, or of the five for three groups or fewer.</summary>
    public void SetDecor()
    {
        DecorIndex = countHaveRescue <= FewGroups ? Rng.Range(5, 10) : Rng.Range(0, 5);
        var template = Assets.Template(DecorPath + DecorIndex.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (template is null || pointDecor is null) return;
        var made = SceneObject.Instantiate(template, pointDecor).Transform;
        made.LocalPosition = Vector3.Zero;
        made.LocalScale = Vector3.One;
    }

    /// <summary>Two groups still waiting call for help, or the one left; then again in ten seconds.</summary>
    public void CheckRescueHelp()
    {
        waiting.Clear();
        foreach (var team in rescueTeam)
            if (!team.isWar) waiting.Add(team);
        if (waiting.Count == 0)
        {
            CancelInvoke(checkRescueHelp);
            return;
        }
        for (var calls = 0; calls < 2 && waiting.Count > 0; calls++)
        {
            var pick = Rng.Range(0, waiting.Count);
            waiting[pick].SelectTargetHelp();
            waiting.RemoveAt(pick);
        }
        Invoke(checkRescueHelp, HelpEvery);
    }

    public void Tutorial() => isTutorial = true;

    public void CloseBoxAll()
    {
        foreach (var team in rescueTeam) team.CloseBox();
    }

    public void OpenBoxAll()
    {
        foreach (var team in rescueTeam)
            if (!team.isWar) team.OpenBox();
    }
}
