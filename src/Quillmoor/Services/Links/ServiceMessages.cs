using Game.UI;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>How the services tell the player something: the shared message popup and the toast.</summary>
internal static class ServiceMessages
{
    /// <summary>The shared message popup with a term.</summary>
    public static void ShowMessage(string term) => ShowMessageText(Localisation.Get(term));

    /// <summary>The shared message popup; a scene without popups gets the text in the log instead.</summary>
    public static void ShowMessageText(string text)
    {
        if (PopupManager.Instance is null)
        {
            Log.Warning($"No popup can show this here: {text}");
            return;
        }
        PopupNotification.Show(text);
    }

    /// <summary>The toast under an anchor; without a live anchor, the message popup.</summary>
    public static void ShowToast(string term, Transform? parent)
    {
        if (parent.IsAlive()) GameManager.Instance.ShowNotification(Localisation.Get(term), parent!);
        else ShowMessage(term);
    }
}
