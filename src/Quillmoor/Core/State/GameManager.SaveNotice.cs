using Game.UI;
using Quillmoor.Engine;

namespace Quillmoor.Core;

// Telling the player, once a run, that the disk refused the save. The game goes on in memory, and the store
// keeps retrying on every change, so progress is saved again once the disk has room.
public sealed partial class GameManager
{
    public const string CantSaveTerm = "Notification/Notifice_CantSave";

    /// <summary>The store the state is saved to, heard for refused writes.</summary>
    private PreferenceStore? savedTo;
    private bool saveRefusedPending;
    private bool saveRefusedTold;

    /// <summary>Whether the player has been told this run that progress can't be saved.</summary>
    public bool SaveRefusedTold => saveRefusedTold;

    private void OnWriteRefused()
    {
        if (!saveRefusedTold) saveRefusedPending = true;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (saveRefusedPending) TellSaveRefused();
    }

    /// <summary>The toast over the scene's popups; a scene without a popup layer waits for the next that has one.</summary>
    private void TellSaveRefused()
    {
        var layer = PopupManager.Instance;
        if (layer is null) return;
        saveRefusedPending = false;
        saveRefusedTold = true;
        ShowNotification(Localisation.Get(CantSaveTerm), layer.Transform);
    }
}
