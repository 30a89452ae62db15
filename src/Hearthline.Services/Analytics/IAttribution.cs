namespace Hearthline.Services;

/// <summary>The service that learns where players come from and what they earn. Its events are named by tokens.</summary>
public interface IAttribution : IEventSink
{
    /// <param name="secret">The secret's id and four numbers, if the build has one.</param>
    void Start(string appToken, IReadOnlyList<long>? secret, bool isSandbox);
}

/// <inheritdoc cref="LocalEventSink"/>
public sealed class LocalAttribution(EventLog events) : LocalEventSink(events, Name), IAttribution
{
    public const string Name = "attribution";

    public void Start(string appToken, IReadOnlyList<long>? secret, bool isSandbox) =>
        Send("session", new() { ["environment"] = isSandbox ? "sandbox" : "production", ["signed"] = secret != null });
}
