namespace Hearthline.Services;

/// <summary>The social network that is told when the game is in use.</summary>
public interface ISocialNetwork
{
    bool IsStarted { get; }

    /// <summary>Answers whether or not it could start.</summary>
    void Start(Action done);

    void ReportActivation();

    void SetAdvertiserTracking(bool enabled);
}

/// <inheritdoc cref="LocalEventSink"/>
public sealed class LocalSocialNetwork(EventLog events) : LocalEventSink(events, Name), ISocialNetwork
{
    public const string Name = "social";

    public bool IsStarted { get; private set; }

    public void Start(Action done) =>
        Later(() =>
        {
            IsStarted = IsWorking;
            done();
        });

    public void ReportActivation() => Send("activate");

    public void SetAdvertiserTracking(bool enabled) => Send("advertiser_tracking", new() { ["enabled"] = enabled });
}
