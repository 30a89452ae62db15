namespace Quorvel.BuildTools;

/// <summary>What differs from build to build. As shipped: a release build with no token, channel or address.</summary>
public sealed record BuildSetting
{
    /// <summary>Where a host registers the settings of its build, before the first scene.</summary>
    public const string ResourcePath = "Quorvel/BuildSetting";

    private static BuildSetting? _loaded;

    public static BuildSetting singleton =>
        _loaded ??= World.Current.Assets.Load<BuildSetting>(ResourcePath) ?? new BuildSetting();

    public static bool IS_DEV => singleton.Dev;
    public static bool IS_DeployAll => singleton.IsDeployAll;

    /// <summary>False until another setting has been read.</summary>
    public static bool IS_ON_DEBUGLOG_AT_RELEASEMODE => _loaded is { IsOnDebugLogAtReleaseMode: true };

    public static string CODE => singleton.Code;
    public static string ADJUST_KEY => singleton.AttributionToken;
    public static string ADJUST_SECRET => singleton.AttributionSecret;
    public static string APPLE_STORE_ID => singleton.StoreId;
    public static string DEVELOPER_ID => singleton.DeveloperId;
    public static string SLACK => singleton.ChatChannel;
    public static string FIREBASE_URL => singleton.StaticsAddress;
    public static Sprite? PartnerLogo => singleton.Partner;

    public static string REWARDED_AD_ID => Units.RewardedVideo;
    public static string INTERSTITIAL_AD_ID => Units.Interstitial;
    public static string BANNER_AD_ID => Units.Banner;
    public static string MREC_AD_ID => Units.Mrec;
    public static string APPOPEN_AD_ID => Units.AppOpen;

    /// <summary>A development build, with cheats and diagnostics.</summary>
    public bool Dev { get; init; }
    public bool IsDeployAll { get; init; }
    public bool IsOnDebugLogAtReleaseMode { get; init; }
    public string Version { get; init; } = typeof(BuildSetting).Assembly.GetName().Version!.ToString(3);
    public string PackageId { get; init; } = "com.quorvel.hearthline";

    /// <summary>Players are asked for their consent before any ad.</summary>
    public bool ConsentRequired { get; init; }

    /// <summary>No ad is shown, and every request for one succeeds.</summary>
    public bool SubstituteAds { get; init; }

    /// <summary>What the ad network issued to the publisher. House ads need none.</summary>
    public string AdSdkKey { get; init; } = "";

    /// <summary>The game's page in a store, where a rating leads.</summary>
    public string StoreAddress { get; init; } = "";

    /// <summary>The base address of the store in which development builds leave their marks.</summary>
    public string LogAddress { get; init; } = "";

    /// <summary>The build's folder on the table server.</summary>
    public string Code { get; init; } = "";

    /// <summary>The table server's base address, which ends in "/statics".</summary>
    public string StaticsAddress { get; init; } = "";
    public string AttributionToken { get; init; } = "";
    public string AttributionSecret { get; init; } = "";
    public string StoreId { get; init; } = "";
    public string DeveloperId { get; init; } = "";

    /// <summary>Where development builds report errors.</summary>
    public string ChatChannel { get; init; } = "";
    public string ChatAddress { get; init; } = "";
    public string ChatToken { get; init; } = "";

    /// <summary>A publishing partner's logo for the loading scene.</summary>
    public Sprite? Partner { get; init; }
    public AdUnits AndroidAdUnits { get; init; } = new();
    public AdUnits OtherAdUnits { get; init; } = new();

    private static AdUnits Units => OperatingSystem.IsAndroid() ? singleton.AndroidAdUnits : singleton.OtherAdUnits;

    /// <summary>The ad service's identifier for each format.</summary>
    public sealed record AdUnits(
        string RewardedVideo = "",
        string Interstitial = "",
        string Banner = "",
        string Mrec = "",
        string AppOpen = ""
    );
}
