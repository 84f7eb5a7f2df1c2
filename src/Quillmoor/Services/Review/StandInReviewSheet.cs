using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>
/// The desktop's review service. Like a store's, it decides for itself whether to show its sheet: it shows it
/// once an install (remembered in the preference store) and answers every later launch at once with nothing
/// shown. Requests and launches answer on a later frame.
/// </summary>
public sealed class StandInReviewSheet(GameRun run) : IReviewService
{
    public const string ShownKey = "review_sheet_shown";

    private ReviewSheetView? open;

    /// <summary>The sheet on the screen, if any.</summary>
    public ReviewSheetView? Open => open.OrNull();

    public void RequestReviewFlow(Action<ReviewReply, ReviewInfo?> done) =>
        run.Post(() => done(new ReviewReply(null), new ReviewInfo("stand-in")));

    public void LaunchReviewFlow(ReviewInfo info, Action<ReviewReply> done)
    {
        if (Open is not null || Preferences.GetInt(ShownKey) == 1)
        {
            run.Post(() => done(new ReviewReply(null)));
            return;
        }
        Preferences.SetInt(ShownKey, 1);
        var root = ReviewSheetLayout.Build();
        var view = root.GetComponent<ReviewSheetView>()!;
        view.Closed = () => done(new ReviewReply(null));
        run.Scenes.Persistent.Add(root);
        open = view;
    }
}

/// <summary>
/// The review sheet on the screen: a star or "not now" closes it, and the game hears nothing of which. It
/// waits its turn, out of sight, until no popup of the scene is open, so it never stands over one.
/// </summary>
public sealed class ReviewSheetView : Component
{
    public Action? Closed { get; set; }

    /// <summary>False while the sheet waits for the popups in front of the player to close.</summary>
    public bool Showing { get; private set; }

    private bool closed;

    protected override void OnCreate() => SetShowing(false);

    protected override void OnUpdate()
    {
        if (!Showing && (Game.UI.PopupManager.Instance?.IsQuiet ?? true)) SetShowing(true);
    }

    private void SetShowing(bool showing)
    {
        Showing = showing;
        foreach (var child in Transform.Children) child.SceneObject.SetActive(showing);
    }

    public void Close()
    {
        if (closed) return;
        closed = true;
        SceneObject.Destroy();
        Closed?.Invoke();
    }
}
