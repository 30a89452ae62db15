namespace Hearthline.Services;

/// <summary>An advertiser's offer for a slot, or why there is none.</summary>
public sealed record Bid(string? Response, string? Error);

/// <summary>The service that lets advertisers bid for a slot before the ad network fills it.</summary>
public interface IHeaderBidding
{
    void Start(string appId, string adNetwork, bool isTest);

    void RequestBid(string slotId, int width, int height, Action<Bid> done);
}

/// <summary>An auction in which the house is the only bidder.</summary>
public sealed class LocalHeaderBidding : LocalService, IHeaderBidding
{
    private string? _bidder;

    public void Start(string appId, string adNetwork, bool isTest) => _bidder = adNetwork;

    public void RequestBid(string slotId, int width, int height, Action<Bid> done) =>
        Later(() => done(IsWorking ? new Bid($"{_bidder}:{slotId}", null) : new Bid(null, Error)));
}
