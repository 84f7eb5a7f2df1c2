using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>The Core folder's scenes and resources: which layout builds each path.</summary>
public static class CoreCatalog
{
    public static void Register(GameRun run)
    {
        var assets = Assets.Registry;

        // Popups: the framework's masks, the shared popups, the toast, the tutorial overlay and the banner.
        assets.Register(new Template(PopupPaths.mask, PopupFrameworkLayout.Mask));
        assets.Register(new Template(PopupPaths.maskClose, PopupFrameworkLayout.MaskClose));
    }
}
