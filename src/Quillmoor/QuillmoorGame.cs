using Quillmoor.Engine;

namespace Quillmoor;

/// <summary>Installs the game into a run: its scenes, resources and first scene.</summary>
public static class QuillmoorGame
{
    public static string FirstScene => Showcase.ShowcaseScene.Name;

    /// <summary>Registers everything the game has with the run (nothing is loaded yet).</summary>
    public static void Install(GameRun run)
    {
        run.MakeCurrent();
        SortingLayers.Define("Background", SortingLayers.Default, "Units", "Effects", "UI", "Top");
        Stages.StagesCatalog.Register(run);
        Showcase.ShowcaseScene.Register(run);
    }

    /// <summary>Installs the game and opens its first scene: what the window does at start.</summary>
    public static void Start(GameRun run)
    {
        Install(run);
        run.Scenes.LoadNow(FirstScene);
    }
}
