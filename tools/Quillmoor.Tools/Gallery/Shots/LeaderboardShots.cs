/*
 * Reaches the leaderboard the way a player does, by tapping the ranking button in the menu. Menu
 * prepares the player and loads the scene; its signedIn flag decides whether that tap leads to the
 * login popup or to the list. Shots that need settings or other players write them as files into
 * the driver's data directory first, before Menu runs.
 */
using System.Text.Json;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Services;

namespace Quillmoor.Tools.Gallery;

/// <summary>The way to the leaderboard from the menu: the login popup, the local-profile sheet, and the list.</summary>
internal sealed class LeaderboardShots : IGalleryShots
{
    public IEnumerable<GalleryShot> Shots()
    {
        yield return new GalleryShot("services-login", d =>
        {
            Menu(d, signedIn: false);
            d.Tap("Canvas/ButtonRanking");
            d.Seconds(0.8f);
        });
        yield return new GalleryShot("services-local-profile", d =>
        {
            Menu(d, signedIn: false);
            d.Tap("Canvas/ButtonRanking");
            d.Seconds(0.8f);
            // This path exists only once the login popup is open, so the wait after the first tap
            // can't be dropped.
            d.Tap("PopupLogin/Panel/ButtonGoogle");
            d.Seconds(0.3f);
        });
        // With a leaderboard address, the sheet says what goes to the server.
        yield return new GalleryShot("services-local-profile-sent", d =>
        {
            // Written before the menu loads, so the address is there when the sheet is opened. The
            // host name ends in a reserved suffix that never resolves, so no real server can be
            // reached.
            File.WriteAllText(Path.Combine(d.DataDirectory, SettingsFile.FileName), """{ "addresses": { "leaderboard": "https://leaderboard.invalid" } }""");
            Menu(d, signedIn: false);
            d.Tap("Canvas/ButtonRanking");
            d.Seconds(0.8f);
            d.Tap("PopupLogin/Panel/ButtonGoogle");
            d.Seconds(0.3f);
        });
        yield return new GalleryShot("services-leaderboard", d =>
        {
            // Three profiles of this machine that signed in before, and the player's.
            var accounts = new[]
            {
                new { UserId = "local-a", UserName = "Mira", Score = 812, Avatar = "", Block = 0 },
                new { UserId = "local-b", UserName = "Tobias", Score = 455, Avatar = "", Block = 0 },
                new { UserId = "local-c", UserName = "Jun", Score = 120, Avatar = "", Block = 0 },
            };
            // The anonymous objects' property names become the JSON keys, so renaming one changes
            // the file's format. The ids skip local-d, which Menu gives to the player.
            File.WriteAllText(Path.Combine(d.DataDirectory, LocalLeaderboardServer.FileName), JsonSerializer.Serialize(accounts));
            Menu(d, signedIn: true);
            d.Tap("Canvas/ButtonRanking");
            d.Seconds(1.0f);
        });
        yield return new GalleryShot("services-leaderboard-long-names", d =>
        {
            // Names as players type them: far too long for the row, and with pictures no font has.
            var accounts = new[]
            {
                new { UserId = "local-a", UserName = "Maximiliana Wolfeschlegelsteinhausen-Bergerdorff", Score = 2147483647, Avatar = "", Block = 0 },
                new { UserId = "local-b", UserName = "🐉🔥 Tobias the Unbeatable 🔥🐉", Score = 455, Avatar = "", Block = 0 },
                new { UserId = "local-c", UserName = "😀😀😀", Score = 120, Avatar = "", Block = 0 },
                new { UserId = "local-e", UserName = "WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW", Score = 99, Avatar = "", Block = 0 },
            };
            // The first score is the largest an int can hold, which tests the width of the score
            // column along with the names.
            File.WriteAllText(Path.Combine(d.DataDirectory, LocalLeaderboardServer.FileName), JsonSerializer.Serialize(accounts));
            // The player's own row gets a long name as well, with a sign at its end that fonts may
            // lack.
            Menu(d, signedIn: true, name: "Samantha-Josephine Featherstonehaugh ✨");
            d.Tap("Canvas/ButtonRanking");
            d.Seconds(1.0f);
        });
    }

    private static void Menu(GameDriver d, bool signedIn, string name = "Sam")
    {
        var s = GameManager.Instance;
        // Puts the player past the menu's tutorial, so the ranking button can be tapped.
        s.tutorialMain = 2;
        s.key_stage = 13;
        s.GameInfoPrefs.star = 300;
        // The login is stored before the scene loads; when signedIn is false nothing is written
        // and name goes unused.
        if (signedIn) s.LoginDataPrefs.SetLogin(2, "local-d", name, "");
        d.Run.Scenes.LoadNow(SceneKeys.Menu);
        d.Seconds(1.2f);
    }
}
