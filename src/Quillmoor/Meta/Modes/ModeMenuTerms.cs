/*
 * Holds the term keys PopupModeLayout passes to the kit: the window's title, a name and a text for
 * each mode card, and the two captions its buttons carry.
 */
namespace Quillmoor.Meta;

/// <summary>The terms of the mode window.</summary>
public static class ModeMenuTerms
{
    public const string Title = "Modes/Title";
    public const string JoinHero = "Modes/TitleJoinHero";
    public const string DragRope = "Modes/TitleDragRope";
    public const string Tower = "Modes/TitleTower";
    public const string JoinHeroText = "Modes/JoinHeroText";
    public const string DragRopeText = "Modes/DragRopeText";
    public const string TowerText = "Modes/TowerText";
    public const string Play = "Modes/Play";
    public const string Soon = "Modes/Soon";
}
