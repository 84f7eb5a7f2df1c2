using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>
/// The platform's in-app review: first a flow is requested, then launched with what the request gave. Both
/// answer later through their callbacks, on the main thread. Whether a sheet really shows is the service's
/// own decision; the game never learns whether the player rated.
/// </summary>
public interface IReviewService
{
    void RequestReviewFlow(Action<ReviewReply, ReviewInfo?> done);

    void LaunchReviewFlow(ReviewInfo info, Action<ReviewReply> done);
}

/// <summary>What a request hands to its launch.</summary>
public sealed record ReviewInfo(string Token);

/// <summary>How a step of the review went; an error names what failed.</summary>
public sealed record ReviewReply(ReviewError? Error)
{
    public bool IsError => Error is not null;
}

public enum ReviewError
{
    ErrorRequestingFlow,
    ErrorLaunchingFlow,
    PlayStoreNotFound,
}

/// <summary>The run's review service: the host's when it set one, else the stand-in sheet.</summary>
public static class ReviewService
{
    private static readonly RunStatic<IReviewService?> standIn = new();

    public static IReviewService Current =>
        GameRun.Current.Service<IReviewService>() ?? (standIn.Value ??= new StandInReviewSheet(GameRun.Current));
}
