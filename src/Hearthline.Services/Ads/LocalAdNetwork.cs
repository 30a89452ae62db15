namespace Hearthline.Services;

/// <summary>House ads: gameplay tips, which earn nothing and come from nowhere.</summary>
public sealed class LocalAdNetwork : LocalService, IAdNetwork
{
    public const int NoFill = 204;
    public const int Unspecified = -1;

    private readonly List<LocalAdUnit> _units = [];

    public string Name => "house";

    /// <summary>What the game last said of the player's consent; null until it has.</summary>
    public bool? HasConsent { get; private set; }

    /// <summary>The full-screen ad that the player sees, if any.</summary>
    public AdPanel? Panel
    {
        get => field is { Owner.ActiveSelf: true } ? field : null;
        internal set;
    }

    /// <summary>Why a request cannot be met; null while the network works.</summary>
    internal int? ErrorCode =>
        Mode switch
        {
            ServiceMode.Working => null,
            ServiceMode.Refusing => NoFill,
            _ => Unspecified,
        };

    public void Start(string sdkKey, bool isVerbose, Action started) => Later(started);

    public void SetPrivacy(bool hasConsent, bool isAgeRestricted, bool hasOptedOutOfSale) => HasConsent = hasConsent;

    public IAdUnit CreateUnit(AdFormat format, string id)
    {
        var unit = new LocalAdUnit(this, format, id);
        _units.Add(unit);
        return unit;
    }

    public void ShowDebugger() =>
        Log.Info($"[LocalAdNetwork] consent: {HasConsent}, units: {string.Join(", ", _units.Select(unit => unit.Id))}");
}
