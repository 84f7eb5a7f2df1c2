using Quillmoor.Engine;

namespace Quillmoor.Desktop;

/// <summary>What the window shows while the game registers no scenes of its own: an empty scene with a camera.</summary>
internal static class BlankStartup
{
    public const string SceneName = "Blank";

    public static void Start(GameRun run)
    {
        run.Scenes.Register(SceneName, scene => scene.Add(new SceneObject("Main Camera") { new Camera() }));
        run.Scenes.LoadNow(SceneName);
    }
}
