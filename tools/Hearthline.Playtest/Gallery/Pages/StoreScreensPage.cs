using Hearthline.InviteFriend;
using Hearthline.SNSFollow;

namespace Hearthline.Playtest;

/// <summary>
/// What sells round the store, over the finished first restaurant: the confirm dialog of a
/// purchase, each offer popup by its kind, the daily pack, the skin shop, and the follow and invite popups.
/// </summary>
public sealed class StoreScreensPage : GalleryPage
{
    /// <summary>Long enough for a screen that slides or fades in, behind the curtain or not, to stand still.</summary>
    private const float SettleSeconds = 4f;

    /// <summary>The popups that sell a product, each pictured by its kind's name.</summary>
    private static readonly EPopupView[] Offers =
    [
        EPopupView.NOADS,
        EPopupView.PREMIUM,
        EPopupView.PREMIUM_10PERCENT,
        EPopupView.PREMIUM_20PERCENT,
        // The discounted ticket offers are left out: nothing in the game opens them, and the store neither prices nor
        // sells their products, so a picture of one would show a card that waits for a price for ever.
        EPopupView.TICKET,
        EPopupView.STARTERPACK_TIMEDEAL,
        EPopupView.ADSFREEPACK,
        EPopupView.ADSFREEPACK_15PERCENT,
        EPopupView.ADSFREEPACK_30PERCENT,
        EPopupView.JEWEL25,
        EPopupView.JEWEL75_20PERCENT,
        EPopupView.JEWEL350_30PERCENT,
        EPopupView.JEWEL150_40PERCENT,
        EPopupView.JEWEL330_50PERCENT,
    ];

    private static string OfferShot(EPopupView kind) =>
        $"screen-offer-{kind.ToString().ToLowerInvariant().Replace('_', '-')}";

    private static readonly string[] Shots =
    [
        "hud-store-button",
        "screen-store-confirm",
        "screen-daily-pack",
        "screen-skin-shop",
        "screen-follow",
        "screen-invite",
        .. Offers.Select(OfferShot),
    ];

    public override void Draw(Studio studio) => FinishedShopScreens.Draw(studio, Shots, Take);

    // Only the name crosses into the copy of the game; the step that brings the screen up is made there.
    private static int Take(RunOptions options, string folder, string name) =>
        Isolation.Run(() =>
            FinishedShopScreens.Take(options, folder, name, "the store's screens", SetUp(name), SettleSeconds)
        );

    private static Action<GameSession> SetUp(string name) =>
        name switch
        {
            "hud-store-button" => _ => Singletons.uiManager.OpenIAPStoreButtonUI(),
            "screen-store-confirm" => _ => StoreService.Current.Purchase(EProductName.noads, _ => { }),
            "screen-daily-pack" => _ => VIPPackSubscriptionHelper.ShowPopupView(_ => { }),
            "screen-skin-shop" => _ => Singletons.uiManager.SkinShopOpen(true),
            "screen-follow" => _ =>
            {
                SampleSocialLinks.Register();
                SNSFollowManager.ShowSNSPopup(null);
            },
            "screen-invite" => _ =>
            {
                SampleSocialLinks.Register();
                InviteFriendsHelper.ShowPopup(null);
            },
            _ => _ => Singletons.uiManager.PopupView.Open(Offers.First(kind => OfferShot(kind) == name)),
        };
}
