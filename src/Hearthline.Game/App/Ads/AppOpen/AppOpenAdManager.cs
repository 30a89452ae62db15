using Quorvel.Ads.AppOpenAdapter;
using Quorvel.BuildTools;

namespace Quorvel.Ads;

/// <summary>The one entry for the ad that is shown when the application opens or comes back.</summary>
public sealed class AppOpenAdManager
{
    private readonly IAppOpenAdapter _adapter =
        BuildSetting.singleton.SubstituteAds || BuildSetting.APPOPEN_AD_ID.Length == 0
            ? new EditorAdapter()
            : new NetworkAdapter(BuildSetting.APPOPEN_AD_ID);

    private AppOpenAdManager() { }

    public static AppOpenAdManager Instance => field ??= new AppOpenAdManager();

    public bool IsAdAvailable => _adapter.IsAdAvailable;
    public bool IsShowingAd => _adapter.IsShowingAd;

    public void LoadAd() => _adapter.LoadAd();

    public void ShowAdIfAvailable() => _adapter.ShowAdIfAvailable();
}
