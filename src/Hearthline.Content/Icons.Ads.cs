namespace Hearthline.Content;

// The icons of ad pacing and the scooter trial.
public static partial class Icons
{
    /// <summary>A scooter with a stopwatch: the timed ride's button, popups and gauge.</summary>
    public static readonly Sprite ScooterTrial = Named("ads-scooter-trial");

    /// <summary>A stopwatch with a play mark: the countdown before an interstitial.</summary>
    public static readonly Sprite AdCountdown = Named("ads-countdown");
}
