using Game.Common;
using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>
/// Asks the platform's review service for its rating sheet. Each ask is its own request and launch; two asks
/// close together run side by side. Errors end the ask after a log line and the player sees nothing.
/// </summary>
public sealed class IARManager : SingletonDontDestroy<IARManager>
{
    /// <summary>Empty at the start of an ask, then the name of the last error.</summary>
    public string errorMessage = "";

    /// <summary>Starts an ask and returns at once.</summary>
    public void ShowRate()
    {
        var review = ReviewService.Current;
        errorMessage = "";
        Log.Info("Request ReviewFlow");
        review.RequestReviewFlow((request, info) =>
        {
            Log.Info("RequestFlow result: " + request);
            if (request.IsError || info is null)
            {
                errorMessage = (request.Error ?? ReviewError.ErrorRequestingFlow).ToString();
                Log.Info(errorMessage);
                return;
            }
            Log.Info("Launch Review Flow");
            review.LaunchReviewFlow(info, launch =>
            {
                Log.Info("LaunchFlow operation: " + launch);
                if (launch.Error is { } failed)
                {
                    errorMessage = failed.ToString();
                    Log.Info(errorMessage);
                }
                else
                {
                    Log.Info("RateApi Complete");
                }
            });
        });
    }
}
