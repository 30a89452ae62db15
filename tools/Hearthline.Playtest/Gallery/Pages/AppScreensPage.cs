/*
 * Pictures application screens that open outside normal play, each in a scene of its own from the
 * studio. The loading scene builds itself, while the others go through Show, which prepares data,
 * assets and a plain backdrop before it runs the action that opens the screen.
 */
using Hearthline.Content;
using Hearthline.Services;
using Quorvel.Core;

namespace Hearthline.Playtest;

/// <summary>The loading scene, the house ads and the application's prompts.</summary>
public sealed class AppScreensPage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        // The same scene is pictured at two moments, as the rewarded ad is below, so the seconds
        // decide which state shows.
        studio.Scene("app-logo", LoadingScene.Build, seconds: 0.9f);
        studio.Scene("app-title", LoadingScene.Build, seconds: 5f);

        Show(studio, "app-ad-watching", () => ShowAd(AdFormat.Rewarded), seconds: 2f);
        Show(studio, "app-ad-earned", () => ShowAd(AdFormat.Rewarded), seconds: 4f);
        Show(studio, "app-ad-interstitial", () => ShowAd(AdFormat.Interstitial));
        Show(studio, "app-ad-strips", ShowStrips);
        Show(studio, "app-ad-test", () => AdTestScreen.Build().SetActive(true));
        Show(studio, "app-consent", () => PromptScreens.Consent().SetActive(true));
        Show(studio, "app-review", () => PromptScreens.Review().SetActive(true));
        Show(studio, "app-update", () => UpdateNotifyHelper.ShowPopup(null));
    }

    private static void Show(Studio studio, string name, Action open, float seconds = 1f) =>
        studio.Scene(
            name,
            root =>
            {
                // The database is static and outlasts a scene, so only the first one loads it,
                // whereas the assets are registered with each scene's current world.
                if (!Statics.DataBase.Initialized)
                    Statics.Helper.LoadOrFail();
                AppAssets.Register(World.Current.Assets);
                root.AddChild(Ui.Canvas("Game").Backed(Palette.Grass));
                open();
            },
            seconds
        );

    private static void ShowStrips()
    {
        AdScreens.Banner(Anchor.Top).SetActive(true);
        AdScreens.Rectangle().SetActive(true);
    }

    private static void ShowAd(AdFormat format)
    {
        IAdUnit unit = new LocalAdNetwork().CreateUnit(format, "gallery");
        // Subscribed before Load, so that the Loaded report can't be missed; the ad is shown only
        // on that step.
        unit.Reported += report =>
        {
            if (report.Step == AdStep.Loaded)
                unit.Show();
        };
        unit.Load();
    }
}
