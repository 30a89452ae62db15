/*
 * Lets a developer drive AdManager by hand, and appends each call and its answer to a label. The
 * full-screen formats go through Begin and Check, which print the first reason to stop; their
 * results arrive later through the callbacks. Requests go straight to the show methods, so the
 * pacing rules do not apply. The static field holds the open panel from Create until OnClose.
 */
namespace Quorvel.Ads;

/// <summary>A development panel that calls the ads layer directly and prints what it answers.</summary>
public sealed class AdTestUI : Component
{
    public const string ResourcePath = "AdTestUI";

    private const float TimeOutSeconds = 5f;

    private static AdTestUI? _it;

    public required Label Log { get; init; }

    /// <summary>Opens the panel, unless it is open.</summary>
    public static void Create()
    {
        // If the prefab does not load, the field stays null and the next call tries again.
        _it ??= World.Current.Assets.Load<Prefab>(ResourcePath)?.Spawn().Get<AdTestUI>();
        _it?.Owner.KeepAcrossScenes = true;
    }

    public void OnShowBanner()
    {
        Begin("AdManager.ShowBanner");
        AdManager.ShowBanner();
    }

    public void OnHideBanner()
    {
        // No check of Enable here, as AdManager can hide a banner even while it is disabled.
        Print("AdManager.HideBanner");
        AdManager.HideBanner();
    }

    public void OnShowInterstitial()
    {
        const string Call = "AdManager.ShowInterstitial";
        if (Begin(Call) && Check(AdManager.IsInterstitialReady(), "Interstitial is not ready"))
            AdManager.ShowInterstitial(shown => Print($"{Call}.onComplete : {shown}"), "", waitUntilLoaded: true);
    }

    public void OnShowRewardVideo()
    {
        const string Call = "AdManager.ShowRewardedVideo";
        if (Begin(Call) && Check(AdManager.IsRewardedAdReady(), "RewardedVideo is not ready"))
            AdManager.ShowRewardedVideo(code => Print($"{Call}.onComplete : {code}"), "", true, TimeOutSeconds);
    }

    public void OnClearLog() => Log.Text = "";

    public void OnClose()
    {
        // Without this, Create would keep the destroyed panel and never spawn another.
        _it = null;
        Owner.Destroy();
    }

    private bool Begin(string call)
    {
        Print(call);
        return Check(AdManager.Enable, "AdManager is disabled");
    }

    private bool Check(bool holds, string otherwise)
    {
        if (!holds)
            Print(otherwise);
        return holds;
    }

    private void Print(string line) => Log.Text += $"\n{line}";
}
