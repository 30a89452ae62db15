namespace Hearthline.Services;

public enum FetchStatus
{
    Success,
    Failed,
    Throttled,
}

/// <summary>How a fetch ended. Only a successful one has values.</summary>
public sealed record FetchResult(FetchStatus Status, IReadOnlyDictionary<string, string?> Values)
{
    public FetchResult(FetchStatus status)
        : this(status, new Dictionary<string, string?>()) { }
}

/// <summary>A service that holds settings which can be changed after release.</summary>
public interface IRemoteValues
{
    void Fetch(Action<FetchResult> done);
}

/// <summary>Values from an optional file in the data folder.</summary>
public sealed class LocalRemoteValues(string fileName) : LocalService, IRemoteValues
{
    public void Fetch(Action<FetchResult> done) => Later(() => done(ValuesFile.Read(fileName, Mode)));
}
