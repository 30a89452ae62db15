namespace Quorvel.Core.AnalyticsV2;

public enum AdFamily
{
    Interstitial,
    Rewarded,
    Banner,
    Native,
}

/// <summary>The steps of an ad request. Some services are sent these names.</summary>
public enum AdOperation
{
    Prompt,
    Load,
    FailedToLoad,
    Loaded,
    Start,
    FailedToStart,
    Show,
    FailedToShow,
    Complete,
    FailedToComplete,
    Click,
    RevenuePaid,
}

/// <summary>Who reported an error: the game itself, or the ad network.</summary>
public enum EErrorFromType
{
    Unknown,
    AdNetwork,
}

/// <summary>Why a step of an ad failed.</summary>
public sealed record ErrorInfo(
    EErrorFromType ErrorFromType = EErrorFromType.Unknown,
    int ErrorCode = 0,
    string ErrorStr = ""
);

/// <summary>What one impression earned, in US dollars.</summary>
public sealed record RevenuePaidInfo(
    string NetworkName,
    string AdUnitId,
    string Placement,
    string NetworkPlacement,
    double Revenue
);

/// <summary>One step of an ad. A click and a payment name the ad unit in place of the placement.</summary>
public sealed record AdEvent(
    AdOperation Operation,
    string Placement,
    ErrorInfo? Error = null,
    RevenuePaidInfo? Paid = null
);
