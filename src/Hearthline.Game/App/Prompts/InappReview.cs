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
        review.Request(error =>
        {
            Log.Info(error is null ? "Review - LaunchReviewFlow" : $"Review - ErrorCode : {error}");
            if (error is null)
                review.Launch(failure => Log.Info($"Review - LaunchReviewFlow - {failure ?? "complete"}"));
        });
    }
}
