namespace Quorvel.Ads.AppOpenAdapter;

/// <summary>What the app-open ad needs of an ad network.</summary>
public interface IAppOpenAdapter
{
    bool IsAdAvailable { get; }
    bool IsShowingAd { get; }

    void LoadAd();

    void ShowAdIfAvailable();
}

/// <summary>A substitute that never has an ad.</summary>
public sealed class EditorAdapter : IAppOpenAdapter
{
    public bool IsAdAvailable => false;
    public bool IsShowingAd => false;

    public void LoadAd() => Log.Info("[Quorvel.Ads.AppOpenAdapter.EditorAdapter.LoadAd]");

    public void ShowAdIfAvailable() => Log.Info("[Quorvel.Ads.AppOpenAdapter.EditorAdapter.ShowAdIfAvailable]");
}
