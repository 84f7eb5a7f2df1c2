using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// The developers' switch: it turns on the configuration table's test flag, which shows the hidden cheat
/// button, and may open a scene of their choosing (the test scene) instead of the first one.
/// </summary>
public static class DeveloperMode
{
    public static bool IsOn => Tables.Config.isTest;

    /// <summary>Turns the test flag on for this run, whatever the shipped table says.</summary>
    public static void TurnOn()
    {
        var connector = DataConnector.Instance;
        connector.DB_Config ??= new DB_Config();
        connector.DB_Config.isTest = true;
    }

    /// <summary>The scene to open: the asked one when developing and it exists, else the first scene.</summary>
    public static string FirstScene(GameRun run, bool developer, string? scene)
    {
        if (!developer || string.IsNullOrEmpty(scene)) return QuillmoorGame.FirstScene;
        if (run.Scenes.Has(scene)) return scene;
        run.Log.Warning($"There is no scene '{scene}'; opening the first scene.");
        return QuillmoorGame.FirstScene;
    }
}
