/*
 * Follows a refused save through a running stage: the disk's open function is swapped for one that
 * throws, saves are triggered, and the log, the toasts and the file on disk are compared. The
 * normal function is put back at the end to show that the next save carries everything earned
 * meanwhile.
 */
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Tests.Stages.Endings;

namespace Quillmoor.Tests.Core;

/// <summary>A disk that refuses the save: the player is told once on the screen, plays on, and is saved once it has room.</summary>
public sealed class RefusedSaveTests
{
    public static TheoryData<string> Refusals => ["disk full", "read-only folder"];

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_save_is_told_once_on_the_screen_and_the_game_plays_on_and_saves_when_the_disk_allows(string refusal)
    {
        using var d = EndingStage.Boot(new FakeAds());
        d.Seconds(0.5f);
        var state = GameManager.Instance;
        var store = Preferences.Store;
        var file = Path.Combine(d.DataDirectory, PreferenceDisk.FileName);
        state.SaveGame();
        // These bytes are the last good save, and refused saves must leave them unchanged.
        var before = File.ReadAllBytes(file);
        var normal = store.Disk!.OpenForWrite;
        store.Disk.OpenForWrite = refusal == "disk full"
            ? _ => throw new IOException("No space left on device")
            : _ => throw new UnauthorizedAccessException("Access to the path is denied.");

        // Showing the win triggers a save by itself, so the first refusal comes from play and not
        // from a direct SaveGame.
        EndingStage.Hud.ShowWin(true);
        Refused(d);
        d.Frames(1);
        var text = Assert.Single(Toasts());
        Assert.Equal(Localisation.Get(GameManager.CantSaveTerm), text);
        // A lookup that merely echoed its term would satisfy the comparison above, so this makes
        // sure a real text is shown.
        Assert.DoesNotContain(GameManager.CantSaveTerm, text, StringComparison.Ordinal);
        d.Seconds(3f);
        Assert.Empty(Toasts());

        state.totalCoin += 5;
        state.SaveGame();
        // The second refusal is logged again, but no new toast appears.
        Refused(d);
        d.Seconds(1f);
        Assert.Empty(Toasts());
        Assert.Equal(before, File.ReadAllBytes(file));

        store.Disk.OpenForWrite = normal;
        state.totalCoin += 1;
        state.SaveGame();
        var saved = PreferenceFile.Parse(File.ReadAllBytes(file))!;
        // The written total includes the 5 coins from the refused save as well as the 1 added
        // since.
        Assert.Equal((1, state.totalCoin), (saved["key_stage"].Number, saved["totalCoin"].Number));
        d.Seconds(1f);
        Assert.Empty(Toasts());
    }

    /// <summary>The refusal is an error of the log, and the only one.</summary>
    private static void Refused(GameDriver d)
    {
        Assert.NotEmpty(d.Run.Log.Errors);
        Assert.All(d.Run.Log.Errors, e => Assert.Contains("could not be saved", e, StringComparison.Ordinal));
        // Clearing the log lets the next check see new errors alone.
        d.Run.Log.ClearErrors();
    }

    /// <summary>
    /// Toasts that are inactive in the scene are left out, so a finished one does not count as
    /// showing.
    /// </summary>
    private static List<string> Toasts() =>
        [.. SceneObject.FindAll<NotificationToast>().Where(t => t.SceneObject.ActiveInHierarchy).Select(t => t.textNotifice!.Text)];
}
