/*
 * Gathers the popups' term keys as constants in a category/name form, so that callers share one
 * spelling.
 */
namespace Quillmoor.Stages;

/// <summary>The terms the win and lose popups show.</summary>
public static class EndingTerms
{
    public const string Victory = "UIGamePlay/Victory";
    public const string Defeat = "UIGamePlay/Defeat";
    public const string Next = "UIGamePlay/Next";
    public const string Replay = "UIGamePlay/Replay";
    public const string Skip = "UIGamePlay/Skip";
    public const string Decor = "UIGamePlay/Decor";
    public const string Mode = "UIGamePlay/Mode";
    public const string HeartsLeft = "UIGamePlay/HeartsLeft";
    public const string NextHeartIn = "UIGamePlay/NextHeartIn";
    /// <summary>
    /// The spelling "Notifice" is part of the key; tidying it here alone would ask for a different
    /// term.
    /// </summary>
    public const string DontHaveHeart = "Notification/Notifice_DontHaveHeart";
    public const string ComingSoon = "Notification/Notifice_ComingSoon";
}
