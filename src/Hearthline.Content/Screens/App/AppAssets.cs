/*
 * Maps load paths to factories, so that a screen or settings object can be asked for by its path.
 * Register hands over delegates only: the settings are constructed, and the screens wrapped as
 * prefabs, when a factory runs and not at registration.
 */
using Hearthline.Services;
using Quorvel.Ads;
using Quorvel.Core;
using Quorvel.Core.AnalyticsV2;
using Quorvel.WebIndexing;

namespace Hearthline.Content;

/// <summary>What start-up and the local services load by path.</summary>
public static class AppAssets
{
    /// <summary>
    /// Used twice in Register, for the settings and for the screen itself, so the path the settings
    /// carry is one that has a prefab.
    /// </summary>
    private const string UpdatePopupPath = "UpdateNotifyPopupView";

    public static void Register(Assets assets)
    {
        assets.Register(AnalyticsV2Settings.ResourcePath, () => new AnalyticsV2Settings());
        assets.Register(UpdateNotifySettings.ResourcePath, () => new UpdateNotifySettings(UpdatePopupPath));
        assets.Register(WebIndexingLook.ResourcePath, () => new WebIndexingLook(Icons.Rays, Icons.App));

        Screen(UpdatePopupPath, PromptScreens.Update);
        Screen(ServiceScreens.ConsentForm, PromptScreens.Consent);
        Screen(ServiceScreens.ReviewDialog, PromptScreens.Review);
        Screen(ServiceScreens.AdPanel, AdScreens.Panel);
        Screen(ServiceScreens.BannerTop, () => AdScreens.Banner(Anchor.Top));
        Screen(ServiceScreens.BannerBottom, () => AdScreens.Banner(Anchor.Bottom));
        Screen(ServiceScreens.AdRectangle, AdScreens.Rectangle);
        Screen(AdTestUI.ResourcePath, AdTestScreen.Build);
        Screen(StoreConfirmView.ResourcePath, StoreConfirmScreen.Build);

        // The build method is passed on uncalled.
        void Screen(string path, Func<SceneObject> build) => assets.Register(path, () => new Prefab(build));
    }
}
