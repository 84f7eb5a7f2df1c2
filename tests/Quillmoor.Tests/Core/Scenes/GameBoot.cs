using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Core.Scenes;

/// <summary>The game booted headless, with stand-in scenes for the ones that come later and an ads recorder.</summary>
internal static class GameBoot
{
    public static readonly string[] LaterScenes = [SceneKeys.Menu, SceneKeys.Dungeon, SceneKeys.FindTheWay, SceneKeys.FindHome];

    public static GameDriver Start(Action<GameRun>? before = null, bool withLaterScenes = true, BannerRecorder? banner = null, bool failOnErrors = true) => new(new DriverOptions
    {
        FailOnErrors = failOnErrors,
        Boot = run =>
        {
            QuillmoorGame.Install(run);
            if (withLaterScenes)
                foreach (var name in LaterScenes) run.Scenes.Register(name, _ => { });
            if (banner is not null) run.SetService<IBannerAds>(banner);
            before?.Invoke(run);
        },
    });
}

internal sealed class BannerRecorder : IBannerAds
{
    public List<double> Requests { get; } = [];

    public void ShowBanner() => Requests.Add(GameRun.Current.Time.Time);
}
