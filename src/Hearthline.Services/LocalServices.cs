/*
 * Builds the local version of each service and hands them out through the overridden properties.
 * Services that need no event log are made by property initializers, and the constructor makes the
 * rest. Most are LocalService objects, whose Mode can be changed one by one; haptics and web
 * indexing are inert by default and have no Mode.
 */
namespace Hearthline.Services;

/// <summary>The services of a game that stands alone: they keep to its screen and its data folder.</summary>
public sealed class LocalServices : OutsideServices
{
    public const string EventsFile = "events.jsonl";
    public const string CrashesFile = "crashes.jsonl";
    public const string RemoteValuesFile = "remote-values.json";
    public const string ExperimentValuesFile = "ab-values.json";

    /// <summary>
    /// A world must be current by now, because each EventLog takes its clock from World.Current
    /// when it is made.
    /// </summary>
    public LocalServices()
    {
        // One log is shared, so events of different services land in one file in the order they
        // were sent, told apart by service name.
        var events = new EventLog(EventsFile);
        AppAnalytics = new LocalAppAnalytics(events, new EventLog(CrashesFile));
        PlayAnalytics = new LocalPlayAnalytics(events);
        Attribution = new LocalAttribution(events);
        Social = new LocalSocialNetwork(events);
        Experiments = new LocalExperiments(events, ExperimentValuesFile);
        // Links is already set here, since property initializers run before the constructor's
        // body.
        Review = new LocalReview(events, Links);
    }

    /// <summary>
    /// The return types are narrower than in the base class, so a holder of LocalServices reaches
    /// members such as Mode without a cast.
    /// </summary>
    public override LocalAdNetwork Ads { get; } = new();
    public override LocalHeaderBidding HeaderBidding { get; } = new();
    public override LocalConsent Consent { get; } = new();
    public override LocalAppAnalytics AppAnalytics { get; }
    public override LocalPlayAnalytics PlayAnalytics { get; }
    public override LocalAttribution Attribution { get; }
    public override LocalSocialNetwork Social { get; }
    public override LocalExperiments Experiments { get; }
    public override LocalRemoteValues RemoteValues { get; } = new(RemoteValuesFile);
    public override LocalNotifications Notifications { get; } = new();
    public override LocalLinks Links { get; } = new();
    public override LocalReview Review { get; }
    public override LocalWebClient Web { get; } = new();
    /// <summary>
    /// Read afresh on each call, so a Vibrator that is set later takes effect at once.
    /// </summary>
    public override IHaptics Haptics => Vibrator;

    /// <summary>None on a desktop; a host or a test with a device that vibrates gives its own.</summary>
    public IHaptics Vibrator { get; set; } = new NoHaptics();
    public override IWebIndexing WebIndexing { get; } = new NoWebIndexing();
    public override LocalNetworkStatus Network { get; } = new();

    /// <summary>Every service that can be told to misbehave.</summary>
    public IReadOnlyList<LocalService> All =>
        [
            Ads,
            HeaderBidding,
            Consent,
            AppAnalytics,
            PlayAnalytics,
            Attribution,
            Social,
            Experiments,
            RemoteValues,
            Notifications,
            Links,
            Review,
            Web,
            Network,
        ];
}
