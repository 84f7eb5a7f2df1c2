/*
 * Keeps one flag per one-time tip; the setters only turn flags on, and the queries read them back.
 * The first-purchase query also consults the decor prefs through GameManager.State, so that state
 * must exist while its flag is still false.
 */
namespace Quillmoor.Core;

/// <summary>Which one-time tips have been shown.</summary>
public sealed class TutorialPrefs : BasePrefs
{
    public bool tutFirstBuyDecorComplete;
    public bool tutDungeoenComplete;
    public bool tutBeeComplete;
    public bool tutX2TowerComplete;

    public TutorialPrefs() { }

    public TutorialPrefs(bool tutFirstBuyDecorComplete, bool tutDungeoenComplete, bool tutBeeComplete, bool tutX2TowerComplete)
    {
        this.tutFirstBuyDecorComplete = tutFirstBuyDecorComplete;
        this.tutDungeoenComplete = tutDungeoenComplete;
        this.tutBeeComplete = tutBeeComplete;
        this.tutX2TowerComplete = tutX2TowerComplete;
    }

    /// <summary>The first-purchase tip is due while it hasn't run and the first room's group 2 has nothing bought.</summary>
    public bool IsTutFirstBuyDecor() => !tutFirstBuyDecorComplete && !GameManager.State.decorPrefs.IsUnlockItem_Tut(2, 0);

    /// <summary>
    /// Once set, IsTutFirstBuyDecor returns false without reading the decor prefs.
    /// </summary>
    public void SetCompteteTutFirstBuyDecor() => tutFirstBuyDecorComplete = true;

    public void SetTutDungeon() => tutDungeoenComplete = true;

    public void SetTutBee() => tutBeeComplete = true;

    public void SetTutX2Tower() => tutX2TowerComplete = true;

    /// <summary>
    /// True once the tip is done, the opposite sense to IsTutFirstBuyDecor, which is true while its
    /// tip is still due.
    /// </summary>
    public bool IsTutDungeon() => tutDungeoenComplete;

    public bool IsTutBeeComplete() => tutBeeComplete;

    public bool IsTutX2TowerComplete() => tutX2TowerComplete;
}
