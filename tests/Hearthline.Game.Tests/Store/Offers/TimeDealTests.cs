using Quorvel.Core;

namespace Hearthline.Tests.Store.Offers;

/// <summary>
/// The starter pack's time deal, counted by rewarded videos: the first of a run starts one at once, the next needs
/// twenty more after it has ended, and a player without ads is never offered one.
/// </summary>
public sealed class TimeDealTests
{
    private const float DealSeconds = 300f;
    private const int WatchesForTheNext = 20;

    [Fact]
    public void The_first_video_starts_a_deal_and_the_next_needs_twenty_more_once_it_has_ended() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld { FrameSeconds = 0.5f };
            TimeDealManager.AddWatchCount();
            Assert.True(TimeDealManager.IsActive);
            Assert.Equal(1, TimeDealManager.PopupActiveCount);
            Assert.True(AnalyticsHelper.IsTimeDealOffering);

            // Videos watched while a deal runs count for nothing.
            for (int i = 0; i < WatchesForTheNext; i++)
                TimeDealManager.AddWatchCount();
            world.Run(DealSeconds - 1f);
            Assert.True(TimeDealManager.IsActive);
            world.Run(2f);
            Assert.False(TimeDealManager.IsActive);
            Assert.False(AnalyticsHelper.IsTimeDealOffering);

            for (int i = 1; i < WatchesForTheNext; i++)
                TimeDealManager.AddWatchCount();
            Assert.False(TimeDealManager.IsActive);
            TimeDealManager.AddWatchCount();
            Assert.True(TimeDealManager.IsActive);
            Assert.Equal(2, TimeDealManager.PopupActiveCount);
        });

    [Fact]
    public void A_player_without_ads_is_never_offered_the_deal() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            User.NoAds = true;
            for (int i = 0; i <= WatchesForTheNext; i++)
                TimeDealManager.AddWatchCount();
            Assert.False(TimeDealManager.IsActive);
            Assert.False(TimeDealManager.IsFirstWatch);
            Assert.Equal(0, TimeDealManager.PopupActiveCount);
        });
}
