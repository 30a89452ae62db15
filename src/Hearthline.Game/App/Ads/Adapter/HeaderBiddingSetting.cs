namespace Quorvel.Ads;

/// <summary>What the header-bidding service issued to this application. Without an id there is no bidding.</summary>
public sealed record HeaderBiddingSetting(
    string AppId = "",
    string BannerSlotId = "",
    string InterstitialSlotId = "",
    string RewardedVideoSlotId = ""
)
{
    public const string ResourcePath = "Quorvel/HeaderBiddingSetting";

    public static HeaderBiddingSetting Instance =>
        field ??= World.Current.Assets.Load<HeaderBiddingSetting>(ResourcePath) ?? new();
}
