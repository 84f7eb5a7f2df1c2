namespace Quillmoor.Core;

/// <summary>Where the popup framework finds its templates.</summary>
public static class PopupPaths
{
    /// <summary>Filled with the popup's class name.</summary>
    public const string popup = "Popups/{0}";
    public const string mask = "Popups/Mask";
    public const string maskClose = "Popups/MaskClose";
    public const string toast = "NotificeToast";
}
