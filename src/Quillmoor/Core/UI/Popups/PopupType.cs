namespace Quillmoor.Core;

/// <summary>Whether a popup is modal (it takes the shared dimming and close masks) or a panel without them.</summary>
public enum PopupType
{
    POPUP = 0,
    PANEL = 1,
}
