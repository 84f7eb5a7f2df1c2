using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// A caged slot of a rescue team: an ally or an enemy behind a lock and chain, with a speech bubble. Its
/// figure is chosen when it is given its number; an ally's label is white and an enemy's orange.
/// </summary>
public sealed class EnemyRescue : EnemyUnit
{
    public const string AllyFigure = "SkeletonUnit/0";
    public const string EnemyFigure = "SkeletonEnemy/0";
    public const string SaidFreed = "Notification/RescueUnit_Said_0";
    public const string SaidHelp = "Notification/RescueEnemy_Said_0";
    public const float HelpSeconds = 3f;

    public static readonly Color AllyColor = new(1, 1, 1, 1);
    public static readonly Color EnemyColor = new(1, 146f / 255f, 0, 1);

    public SceneObject? connect;
    public SceneObject? lockMyself;
    public SceneObject? bgText;
    public IRescueTeam? rescueTeam;
    public Label? textTroll;

    // Made once: a call for help every few seconds then allocates nothing.
    private readonly Action endHelpMe;

    public EnemyRescue() => endHelpMe = EndHelpMe;

    protected override IUnitDriver? Driver => rescueTeam.IsSet() ? rescueTeam : null;

    protected override void OnStart()
    {
        randomAtk = Rng.Range(0, 2);
        // The call for help is laid out and drawn ahead, where nothing shows, rather than in the frame it is first
        // shown: its label's picture and its bubble's kept pixels are then there to show it.
        if (textTroll is null) return;
        textTroll.Text = Localisation.Get(SaidHelp);
        _ = textTroll.Layout;
        if (bgText is not null) GameRun.Current.System<RenderList>().DrawAhead(bgText);
    }

    public void SetInfo(bool isUnit, int hp)
    {
        this.isUnit = isUnit;
        this.hp = Math.Abs(hp);
        SetText();
        SetUnit();
    }

    /// <summary>Puts on the ally's or the enemy's figure, which drops the old listeners.</summary>
    public void SetUnit()
    {
        if (skeletonEnemies is null) return;
        skeletonEnemies.Data = null;
        skeletonEnemies.DataPath = isUnit ? AllyFigure : EnemyFigure;
        skeletonEnemies.Initialize(overwrite: true);
        Subscribe();
    }

    public override void SetText()
    {
        base.SetText();
        if (textHealth is not null) textHealth.Color = isUnit ? AllyColor : EnemyColor;
    }

    public void FollowDir(Vector3 position)
    {
        Run();
        DirEnemy(position);
    }

    public void FollowDirNoRun(Vector3 position) => DirEnemy(position);

    /// <summary>The cage broke: lock and chain go, and an ally says its thanks half the time.</summary>
    public void BreakLock()
    {
        lockMyself?.SetActive(false);
        connect?.SetActive(false);
        if (!isUnit || Rng.Range(0f, 100f) >= 50f) return;
        CancelInvoke(endHelpMe);
        bgText?.SetActive(true);
        if (textTroll is not null) textTroll.Text = Localisation.Get(SaidFreed);
    }

    public void ShowTextHelpMe()
    {
        bgText?.SetActive(true);
        if (textTroll is not null) textTroll.Text = Localisation.Get(SaidHelp);
        CancelInvoke(endHelpMe);
        Invoke(endHelpMe, HelpSeconds);
    }

    public void EndHelpMe() => bgText?.SetActive(false);
}
