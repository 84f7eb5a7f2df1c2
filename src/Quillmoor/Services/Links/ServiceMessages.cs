using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>How the services tell the player something: the shared message popup and the toast.</summary>
internal static class ServiceMessages
{
    /// <summary>The shared message popup with a term.</summary>
    public static void ShowMessage(string term) => ShowMessageText(Localisation.Get(term));

    public static void ShowMessageText(string text) => Log.Info($"message: {text}");

    /// <summary>The toast under an anchor.</summary>
    public static void ShowToast(string term, Transform? parent) => Log.Info($"toast: {Localisation.Get(term)}");
}
