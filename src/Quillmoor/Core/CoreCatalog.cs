using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>The core's scenes and resources by name, each mapped to the layout that builds it.</summary>
public static class CoreCatalog
{
    public static void Register(GameRun run)
    {
        var assets = Assets.Registry;

        // Audio
        assets.Register(new Template(AudioControllerLayout.TemplatePath, AudioControllerLayout.Build));
        assets.Register(new Template(MusicGamePlayLayout.TemplatePath, MusicGamePlayLayout.Build));

        // Popups: the framework's masks, the shared popups, the toast, the tutorial overlay and the banner.
        assets.Register(new Template(PopupPaths.mask, PopupFrameworkLayout.Mask));
        assets.Register(new Template(PopupPaths.maskClose, PopupFrameworkLayout.MaskClose));
    }
}
