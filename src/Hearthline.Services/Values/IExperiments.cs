namespace Hearthline.Services;

/// <summary>The A/B service: it assigns values to this player, and takes the events that tell how they did.</summary>
public interface IExperiments : IRemoteValues, IEventSink
{
    bool IsStarted { get; }

    void Start();
}

/// <summary>Values from an optional file in the data folder, and events to the local log.</summary>
public sealed class LocalExperiments(EventLog events, string fileName) : LocalEventSink(events, Name), IExperiments
{
    public const string Name = "experiments";

    public bool IsStarted { get; private set; }

    public void Start() => Later(() => IsStarted = Mode != ServiceMode.Failing);

    public void Fetch(Action<FetchResult> done) => Later(() => done(ValuesFile.Read(fileName, Mode)));
}
