using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>Opens addresses outside the game (the store page, the fan page) through the host.</summary>
public interface ILinkOpener
{
    /// <summary>False when this machine has nothing that opens such an address.</summary>
    bool TryOpen(string url);
}

/// <summary>
/// Opens a link with the host's opener. Where there is none, or it can't open that kind of address (a store
/// link on the desktop), the player is told so in a notice that shows the link.
/// </summary>
public static class Links
{
    /// <summary>The app's identifier in the store.</summary>
    public const string PackageId = "com.quillmoor.game";

    public const string CantOpenTerm = "Notification/Notifice_CantOpenLink";

    public static void Open(string url)
    {
        var opener = GameRun.Current.Service<ILinkOpener>();
        var opened = false;
        if (opener is not null)
        {
            try
            {
                opened = opener.TryOpen(url);
            }
            catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception or IOException)
            {
                Log.Warning($"Could not open {url}: {e.Message}");
            }
        }
        if (!opened) ServiceMessages.ShowMessageText(string.Format(System.Globalization.CultureInfo.InvariantCulture, Localisation.Get(CantOpenTerm), url));
    }
}
