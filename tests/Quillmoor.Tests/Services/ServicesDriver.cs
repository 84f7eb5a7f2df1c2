using Quillmoor.Engine;
using Quillmoor.Services;

namespace Quillmoor.Tests.Services;

/// <summary>
/// A headless game with only the services installed, on a data folder that holds the given settings.json.
/// Its scene "Screen" has a camera, a button under the ads, a <see cref="WaitingScreen"/> and a popup manager.
/// </summary>
internal static class ServicesDriver
{
    public static GameDriver Start(string? settings = null, Action<GameRun>? boot = null, ILogSink? log = null, string? dataDirectory = null)
    {
        var d = Boot(settings, boot, log, dataDirectory);
        // The watched-ads quest's tiers are already reached, so counting an ad opens no completion banner
        // (whose texts belong to the quest screens).
        foreach (var quest in Quillmoor.Core.GameManager.Instance.QuestPrefs.lstQuestData[5].quests)
            quest.rewardState = Quillmoor.Core.RewardState.UNLOCKED;
        return d;
    }

    private static GameDriver Boot(string? settings, Action<GameRun>? boot, ILogSink? log, string? dataDirectory) => new(new DriverOptions
    {
        LogSink = log,
        DataDirectory = dataDirectory,
        Boot = run =>
        {
            if (settings is not null) File.WriteAllText(Path.Combine(run.Options.DataDirectory, SettingsFile.FileName), settings);
            Quillmoor.Core.CoreCatalog.Register(run);
            ServicesCatalog.Register(run);
            run.Scenes.Register("Screen", BuildScreen);
            run.Scenes.Register("Other", scene => scene.Add(new SceneObject("Camera") { new Camera() }));
            boot?.Invoke(run);
        },
        FirstScene = "Screen",
    });

    /// <summary>The waiting screen of the loaded scene.</summary>
    public static WaitingScreen Screen(this GameDriver d) => d.Find("Canvas/Screen").GetComponent<WaitingScreen>()!;

    public static int WatchedAds(this GameDriver d)
    {
        d.Run.MakeCurrent();
        return Quillmoor.Core.GameManager.Instance.QuestPrefs.lstQuestData[5].count;
    }

    private static void BuildScreen(Scene scene)
    {
        scene.Add(new SceneObject("Camera") { new Camera() });
        var presses = new Button();
        var screen = new WaitingScreen();
        presses.OnClick.Add(() => screen.presses++);
        scene.Add(new SceneObject("Canvas")
        {
            new Canvas(),
            new PointerCaster(),
            new SceneObject("Screen") { RectTransform.At(0, 0, 600, 300), new Image(), presses, screen },
        });
        scene.Add(Quillmoor.Core.PopupFrameworkLayout.Manager());
    }
}

/// <summary>A screen that waits for a video and counts what it is paid.</summary>
internal sealed class WaitingScreen : Component
{
    public int paid;
    public int presses;

    public void VideoSuccess() => paid++;
}

/// <summary>Another kind of screen, to catch a reward paid to the wrong type.</summary>
internal sealed class OtherScreen : Component;
