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

    /// <summary>The longest wait for the camera to come back from what a finished restaurant shows on arrival.</summary>
    private const float MostWaitSeconds = 15f;

    /// <summary>The popups that sell a product, each pictured by its kind's name.</summary>
    private static readonly EPopupView[] Offers =
    [
        EPopupView.NOADS,
        EPopupView.PREMIUM,
        EPopupView.PREMIUM_10PERCENT,
        EPopupView.PREMIUM_20PERCENT,
        EPopupView.TICKET,
        EPopupView.TICKET30,
        EPopupView.TICKET60,
        EPopupView.TICKET100_30PERCENT,
        EPopupView.TICKET100_50PERCENT,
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

    public override void Draw(Studio studio)
    {
        if (!Shots.Any(studio.Wants))
            return;
        studio.CloseWindow();
        foreach (string name in Shots)
        {
            if (!studio.Wants(name) || RestaurantsPage.Prepare(studio, 0, name, finished: true) is not { } options)
                continue;
            string folder = studio.Folder;
            // Only the name crosses into the copy of the game; the step that brings the screen up is made there.
            studio.Count(
                Isolation.Run(() =>
                    GameShots.Take(
                        options,
                        folder,
                        [name],
                        session =>
                        {
                            AwaitTheCamera(session);
                            SetUp(name)(session);
                            Settle(session, SettleSeconds);
                        }
                    )
                )
            );
        }
    }

    private static Action<GameSession> SetUp(string name) =>
        name switch
        {
            "hud-store-button" => _ => Singletons.uiManager.OpenIAPStoreButtonUI(),
            "screen-store-confirm" => _ => StoreService.Current.Purchase(EProductName.noads, _ => { }),
            "screen-daily-pack" => _ => VIPPackSubscriptionHelper.ShowPopupView(_ => { }),
            "screen-skin-shop" => _ => Singletons.uiManager.SkinShopOpen(true),
            "screen-follow" => _ =>
            {
                WithPages();
                SNSFollowManager.ShowSNSPopup(null);
            },
            "screen-invite" => _ =>
            {
                WithPages();
                InviteFriendsHelper.ShowPopup(null);
            },
            _ => _ => Singletons.uiManager.PopupView.Open(Offers.First(kind => OfferShot(kind) == name)),
        };

    /// <summary>
    /// As shipped no page is set, and the follow and invite popups offer nothing; pictured, they are given pages of
    /// a build that has them.
    /// </summary>
    private static void WithPages() =>
        World.Current.Assets.Register(
            SocialLinks.ResourcePath,
            () =>
                new SocialLinks.Addresses
                {
                    VideoChannel = "https://example.com/videos",
                    ShortVideos = "https://example.com/shorts",
                    Photos = "https://example.com/photos",
                    InviteLink = "https://example.com/invite",
                }
        );

    /// <summary>A popup waits while the camera shows something; the pictures are taken once it is back with the player.</summary>
    private static void AwaitTheCamera(GameSession session)
    {
        for (float waited = 0f; Singletons.followCamera is { IsEnableFocus: false }; waited += session.FrameSeconds)
        {
            if (waited > MostWaitSeconds)
            {
                Console.Error.WriteLine("The camera is still busy, so the store's screens are pictured as they stand.");
                return;
            }
            session.Step();
        }
    }

    private static void Settle(GameSession session, float seconds)
    {
        for (float settled = 0f; settled < seconds; settled += session.FrameSeconds)
            session.Step();
    }
}
