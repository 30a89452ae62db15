namespace Hearthline.Playtest;

/// <summary>
/// The store's list over a finished first restaurant: its top with the packs, further down the jewels and tickets, its
/// foot with the season pass's pages, and the no-ads store.
/// </summary>
public sealed class StoreListPage : GalleryPage
{
    private const float SettleSeconds = 1.5f;

    private static readonly (string Name, float Scroll)[] Shots =
    [
        ("screen-store", 1f),
        ("screen-store-currencies", 0.45f),
        ("screen-store-pass", 0f),
        ("screen-noads-store", -1f),
    ];

    public override void Draw(Studio studio)
    {
        if (!Shots.Any(shot => studio.Wants(shot.Name)))
            return;
        studio.CloseWindow();
        foreach ((string name, float scroll) in Shots)
        {
            if (!studio.Wants(name) || RestaurantsPage.Prepare(studio, 0, name, finished: true) is not { } options)
                continue;
            string folder = studio.Folder;
            studio.Count(
                Isolation.Run(() => GameShots.Take(options, folder, [name], session => Open(session, scroll)))
            );
        }
    }

    /// <summary>Opens the store at a place in its list, or the no-ads store for a place below 0.</summary>
    private static void Open(GameSession session, float scroll)
    {
        UIManager hud = Singletons.uiManager;
        hud.OpenIAPStoreButtonUI();
        if (scroll < 0f)
            hud.IAPNoAdsStoreOpen();
        else
            hud.IAPStoreOpen(skinViewOpen: true);
        for (float settled = 0f; settled < SettleSeconds; settled += session.FrameSeconds)
        {
            if (scroll >= 0f)
                hud.iapStoreScroll!.VerticalPosition = scroll;
            session.Step();
        }
    }
}
