/*
 * Holds localisation keys, not display text: a key is passed to a lookup such as Localisation.Get,
 * so changing one means changing the matching entry in the translations too.
 */
namespace Quillmoor.Puzzles;

/// <summary>The terms the side modes' level select and their win and lose popups show.</summary>
public static class ModeTerms
{
    public const string TitleJoinHero = "Modes/TitleJoinHero";
    public const string TitleDragRope = "Modes/TitleDragRope";
    public const string SelectLevel = "Modes/SelectLevel";
    public const string Victory = "UIGamePlay/Victory";
    public const string Defeat = "UIGamePlay/Defeat";
    public const string Next = "UIGamePlay/Next";
    public const string Replay = "UIGamePlay/Replay";
    public const string Home = "Modes/Home";
    public const string LoseHint = "Modes/LoseHint";
    public const string LoseHintDragRope = "Modes/LoseHintDragRope";
    public const string ComingSoon = "Notification/Notifice_ComingSoon";
    /// <summary>
    /// Shown by ModeEndingButtons.PlayNormalMode when key_heart is below 1, in place of loading the
    /// stage.
    /// </summary>
    public const string DontHaveHeart = "Notification/Notifice_DontHaveHeart";
}
