namespace Hearthline.Services;

public enum AdFormat
{
    Interstitial,
    Rewarded,
    AppOpen,
    Banner,

    /// <summary>A medium rectangle.</summary>
    Mrec,
}

/// <summary>What can happen to an ad.</summary>
public enum AdStep
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    RewardReceived,
    Clicked,
    RevenuePaid,
    Hidden,
}

/// <summary>What one impression earned.</summary>
public sealed record AdRevenue(string Network, string Placement, string NetworkPlacement, double Dollars);

/// <summary>One step of an ad, with the error code of a failure or the revenue of a paid impression.</summary>
public readonly record struct AdReport(AdStep Step, int ErrorCode = 0, AdRevenue? Revenue = null);

/// <summary>The service that loads and shows ads.</summary>
public interface IAdNetwork
{
    /// <summary>What analytics call this network.</summary>
    string Name { get; }

    void Start(string sdkKey, bool isVerbose, Action started);

    void SetPrivacy(bool hasConsent, bool isAgeRestricted, bool hasOptedOutOfSale);

    IAdUnit CreateUnit(AdFormat format, string id);

    /// <summary>Shows a developer how the network is set up.</summary>
    void ShowDebugger();
}

/// <summary>One place for ads of one format. Each load, and each full-screen show, is answered by a report.</summary>
public interface IAdUnit
{
    event Action<AdReport>? Reported;

    string Id { get; }
    bool IsReady { get; }

    /// <summary>A banner stands at the top of the screen, not at its foot.</summary>
    bool IsAtTop { get; set; }

    /// <summary>The outcome of header bidding, for the next load.</summary>
    Bid? Bid { get; set; }

    void Load();

    void Show(string placement = "");

    /// <summary>Takes a banner or rectangle away. Only the player closes a full-screen ad.</summary>
    void Hide();
}
