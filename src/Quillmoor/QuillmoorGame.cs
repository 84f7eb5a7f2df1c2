using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor;

/// <summary>Installs the game into a run: its scenes, resources and first scene.</summary>
public static class QuillmoorGame
{
    public static string FirstScene => SceneKeys.LoadingFirst;

    /// <summary>Registers everything the game has with the run (nothing is loaded yet).</summary>
    public static void Install(GameRun run)
    {
        run.MakeCurrent();
        SortingLayers.Define("Background", SortingLayers.Default, "Units", "Effects", "UI", "Top");
        CoreCatalog.Register(run);
        Services.ServicesCatalog.Register(run);
        Stages.StagesCatalog.Register(run);
        Meta.MetaCatalog.Register(run);
        Puzzles.PuzzlesCatalog.Register(run);
    }

    /// <summary>
    /// Starts reading and making the first scene's files on worker threads, in a window (not headless): what a
    /// window does before it opens, so that the work goes on while it is made. <see cref="Start(GameRun)"/> then
    /// finds them made or being made.
    /// </summary>
    public static void Prefetch(GameRun run)
    {
        run.MakeCurrent();
        if (!run.Options.Headless) LoadingFirstLayout.Prefetch();
    }

    /// <summary>Installs the game and opens its first scene: what the window does at start.</summary>
    public static void Start(GameRun run) => Start(run, developer: false, scene: null);

    /// <summary>
    /// The same for a developer: the test switch on, and the named scene (the test scene, say) opened in place of
    /// the first one.
    /// </summary>
    public static void Start(GameRun run, bool developer, string? scene)
    {
        Install(run);
        if (developer) DeveloperMode.TurnOn();
        // In a window the first scene's files are read on worker threads while the scene is built, and the rest
        // of the art after the first frame.
        if (!run.Options.Headless)
        {
            LoadingFirstLayout.Prefetch();
            run.Scenes.Persistent.Add(new SceneObject("WarmAhead") { new WarmAhead() });
        }
        run.Scenes.LoadNow(DeveloperMode.FirstScene(run, developer, scene));
    }
}
