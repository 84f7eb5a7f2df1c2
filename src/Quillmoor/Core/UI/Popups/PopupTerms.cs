/*
 * Names the text keys that the layouts pass as terms to their windows, labels and buttons, so they
 * hold keys and not the shown wording.
 */
namespace Quillmoor.Core;

/// <summary>The terms the shared popups show.</summary>
public static class PopupTerms
{
    public const string Notice = "Popup/Notice";
    public const string Ok = "Popup/Ok";
    public const string Reward = "Popup/Reward";
    public const string Claim = "Popup/Claim";
    public const string Loading = "Popup/Loading";
    public const string Cancel = "Popup/Cancel";
    public const string StuckTitle = "Popup/StuckTitle";
    public const string StuckMessage = "Popup/StuckMessage";
    public const string SkipTitle = "Popup/SkipTitle";
    public const string SkipMessage = "Popup/SkipMessage";
    public const string SkipButton = "Popup/SkipButton";
    /// <summary>
    /// PopupTutorialLayout gives this to its start button; its key stands under Tutorial, not
    /// Popup.
    /// </summary>
    public const string TapToStart = "Tutorial/TapToStart";
}
