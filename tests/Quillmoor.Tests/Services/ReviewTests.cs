/*
 * Checks what IARManager.ShowRate does with the review sheet drawn in the window, and with a
 * service that refuses. The sheet appears once and leaves a mark in Preferences, while later asks
 * still complete and are logged. KeptLog collects the lines that the tests count or compare.
 */
using Quillmoor.Engine;
using Quillmoor.Services;

namespace Quillmoor.Tests.Services;

/// <summary>The in-app review: the stand-in's sheet at most once, and the log of an ask.</summary>
public sealed class ReviewTests
{
    /// <summary>
    /// Refuses each request at once without review info. Launching throws, so going on to the sheet
    /// after a refusal would not pass unnoticed.
    /// </summary>
    private sealed class FailingReview(ReviewError error) : IReviewService
    {
        public void RequestReviewFlow(Action<ReviewReply, ReviewInfo?> done) => done(new ReviewReply(error), null);

        public void LaunchReviewFlow(ReviewInfo info, Action<ReviewReply> done) => throw new InvalidOperationException("not reached");
    }

    [Fact]
    public void The_sheet_shows_on_the_first_ask_only_and_closes_on_a_star()
    {
        var log = new KeptLog();
        using var d = ServicesDriver.Start(log: log);
        IARManager.Instance.ShowRate();
        d.Frames(1);
        // The open sheet covers the game, so the driver cannot deliver a tap to the screen beneath
        // and throws.
        Assert.Throws<DriverException>(() => d.Tap("Canvas/Screen"));
        d.Tap(ReviewSheetLayout.RootName + "/Sheet/Stars/Star5");
        Assert.Null(ObjectPath.Find(d.Run, ReviewSheetLayout.RootName));
        Assert.Equal(1, Preferences.GetInt(StandInReviewSheet.ShownKey));

        IARManager.Instance.ShowRate();
        // The first sheet could be tapped after one frame; waiting three here shows that the
        // second is absent and not merely late.
        d.Frames(3);
        Assert.Null(ObjectPath.Find(d.Run, ReviewSheetLayout.RootName));
        // Both asks end in this line, although the second showed no sheet.
        Assert.Equal(2, log.Lines.Count(l => l.EndsWith("RateApi Complete", StringComparison.Ordinal)));
        Assert.False(Quillmoor.Core.GameManager.Instance.GameInfoPrefs.isRate);
    }

    [Fact]
    public void The_sheet_waits_out_of_sight_until_no_popup_is_open()
    {
        using var d = Quillmoor.Tests.Core.UI.PopupStage.Boot();
        Quillmoor.Tests.Core.UI.ModalA.Show();
        d.Seconds(0.4f);
        IARManager.Instance.ShowRate();
        d.Frames(3);
        var sheet = ObjectPath.Find(d.Run, ReviewSheetLayout.RootName)!.GetComponent<ReviewSheetView>()!;
        // The sheet object already exists while the popup is open, but it is hidden and must not
        // block taps.
        Assert.False(sheet.Showing);
        d.Tap("ModalA/Panel/ButtonOk");                                          // the popup stays usable under it

        Quillmoor.Tests.Core.UI.ModalA.Dismiss();
        d.Seconds(0.4f);
        d.Frames(1);
        Assert.True(sheet.Showing);
        d.Tap(ReviewSheetLayout.RootName + "/Sheet/Stars/Star5");
        Assert.Null(ObjectPath.Find(d.Run, ReviewSheetLayout.RootName));
    }

    [Fact]
    public void A_failed_request_logs_three_lines_and_keeps_the_error_name()
    {
        var log = new KeptLog();
        using var d = ServicesDriver.Start(boot: run => run.SetService<IReviewService>(new FailingReview(ReviewError.PlayStoreNotFound)), log: log);
        // Lines logged during boot are skipped, so the comparison covers only what the ask itself
        // wrote.
        var start = log.Lines.Count;
        IARManager.Instance.ShowRate();
        Assert.Equal(["Info: Request ReviewFlow", "Info: RequestFlow result: ReviewReply { Error = PlayStoreNotFound, IsError = True }", "Info: PlayStoreNotFound"],
            log.Lines.Skip(start));
        Assert.Equal("PlayStoreNotFound", IARManager.Instance.errorMessage);
    }
}
