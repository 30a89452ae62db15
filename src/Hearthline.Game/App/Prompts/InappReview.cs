/*
 * Asks the review service for a rating prompt in two chained steps, launching the prompt only if
 * the request came back without an error.
 */
using Hearthline.Services;
using Quorvel.Core.AnalyticsV2;

namespace Hearthline;

/// <summary>Asks the player for a rating. A failure is only logged.</summary>
public static class InappReview
{
    public static void Show()
    {
        AnalyticsSender.CustomEvent.Send("prompt_ratings");
        IReview review = OutsideServices.Current.Review;
        Log.Info("Review - Request");
        // Both callbacks take null as success. An error here ends the chain, so nothing is
        // launched, and the caller is not told.
        review.Request(error =>
        {
            Log.Info("Review - Complete");
            if (error is not null)
            {
                Log.Info($"Review - ErrorCode : ${error}");
                return;
            }
            Log.Info("Review - LaunchReviewFlow");
            review.Launch(failure =>
            {
                Log.Info("Review - LaunchReviewFlow - complete");
                if (failure is not null)
                    Log.Info($"Review - LaunchReviewFlow - ErrorLaunchingFlow: {failure}");
            });
        });
        Log.Info("Review - Wait");
    }
}
