using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Tests.Meta;

namespace Quillmoor.Tests.Services.Leaderboard;

/// <summary>The menu of a player past the tutorial, on a data folder that holds the given settings.json.</summary>
internal static class LeaderboardBoot
{
    public const string RankingButton = "Canvas/ButtonRanking";

    public static GameDriver Menu(string? settings, Action<GameManager>? arrange = null)
    {
        var d = new GameDriver(new DriverOptions
        {
            Boot = run =>
            {
                if (settings is not null)
                    File.WriteAllText(Path.Combine(run.Options.DataDirectory, Quillmoor.Services.SettingsFile.FileName), settings);
                QuillmoorGame.Install(run);
                run.Scenes.Register(MetaBoot.Blank, scene => scene.Add(PopupFrameworkLayout.Manager()));
                run.Scenes.LoadNow(MetaBoot.Blank);
                GameManager.Instance.tutorialMain = 2;
                arrange?.Invoke(GameManager.Instance);
            },
        });
        d.Run.Scenes.LoadNow(SceneKeys.Menu);
        d.Frames(1);
        return d;
    }

    /// <summary>Lets every web request out now come back, then steps the frame that delivers the replies.</summary>
    public static async Task Replies(this GameDriver d, int rounds = 4)
    {
        for (var round = 0; round < rounds; round++)
        {
            // A reply may start the next request (the top list, then the player's entry), so wait in rounds.
            // A guard against a request that would never end (the time limit is on the game's clock); it is
            // generous because a busy machine can take long to hand a cancelled request back.
            await d.Run.System<WebRequests>().WhenAllPosted().WaitAsync(TimeSpan.FromSeconds(90));
            d.Run.MakeCurrent();
            d.Frames(2);
        }
    }

    public static bool Shown(this GameDriver d, string path) => ObjectPath.Find(d.Run, path) is { ActiveInHierarchy: true };
}
