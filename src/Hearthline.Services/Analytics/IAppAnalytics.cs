namespace Hearthline.Services;

/// <summary>The service that takes the application's events and its crash log.</summary>
public interface IAppAnalytics : IEventSink
{
    /// <summary>Answers with what is missing, or null if the service can be used.</summary>
    void CheckDependencies(Action<string?> done);

    void LogCrash(string text);
}

/// <inheritdoc cref="LocalEventSink"/>
public sealed class LocalAppAnalytics(EventLog events, EventLog crashes) : LocalEventSink(events, Name), IAppAnalytics
{
    public const string Name = "app";

    public void CheckDependencies(Action<string?> done) => Later(() => done(Error));

    public void LogCrash(string text) => crashes.Write(Name, "error", new() { ["text"] = text });
}
