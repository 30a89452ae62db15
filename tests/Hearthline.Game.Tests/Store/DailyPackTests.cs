using Quorvel.Core;

namespace Hearthline.Tests;

/// <summary>The daily pack pays its jewels once per UTC day, the missed days together, by the test's clock.</summary>
public sealed class DailyPackTests
{
    private static readonly DateTimeOffset Bought = new(2026, 6, 1, 9, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// A play of a few seconds on a day: the jewels the pack paid at start-up, those of a renewal on top, and whether
    /// the pack's skin is kept.
    /// </summary>
    private static (int AtStart, int Again, bool HasSkin) PlayOn(
        string data,
        DateTimeOffset day,
        TimeZoneInfo? zone = null
    ) =>
        Isolated.Run(() =>
        {
            (int, int, bool) paid = default;
            StoreFixture.Play(
                data,
                store =>
                {
                    store.App.World.Run(2f);
                    int atStart = store.Game.Jewel;
                    store.Game.RenewAfterRestore(isInit: false);
                    store.App.World.Run(2f);
                    paid = (
                        atStart,
                        store.Game.Jewel - atStart,
                        Singletons.skinManager.HasSkin(VIPPackSubscriptionHelper.PackSkin)
                    );
                },
                startAt: day,
                zone: zone
            );
            return paid;
        });

    private static int Buy(string data, EProductName pack) => Buy(data, pack, Bought);

    private static int Buy(string data, EProductName pack, DateTimeOffset day) =>
        Isolated.Run(() =>
        {
            int jewels = 0;
            StoreFixture.Play(
                data,
                store =>
                {
                    // Bought once the start of play has read the pack's state, as a player would.
                    store.App.World.Run(4f);
                    Assert.True(store.Grant(pack));
                    store.App.World.Run(1f);
                    jewels = store.Game.Jewel;
                },
                startAt: day
            );
            return jewels;
        });

    [Fact]
    public void MissedDaysArePaidTogetherAndADayPaysOnce()
    {
        string data = StoreFixture.NewData();
        int bought = Buy(data, EProductName.prmpackweekly);

        (int atStart, int again, bool hasSkin) = PlayOn(data, Bought.AddDays(3));
        Assert.Equal((bought + 3 * GameManager.AD_JEWEL_USE_VALUE, 0, true), (atStart, again, hasSkin));

        // Past midnight in UTC is a new day, however few hours went by, and while the player's own day goes on.
        TimeZoneInfo west = TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-5), "West", "West");
        (atStart, _, _) = PlayOn(data, new DateTimeOffset(Bought.Date.AddDays(4).AddMinutes(1), TimeSpan.Zero), west);
        Assert.Equal(bought + 4 * GameManager.AD_JEWEL_USE_VALUE, atStart);

        // The weekly pack has ended: nothing more, and its skin goes back.
        (atStart, again, hasSkin) = PlayOn(data, Bought.AddDays(9));
        Assert.Equal((bought + 4 * GameManager.AD_JEWEL_USE_VALUE, 0, false), (atStart, again, hasSkin));
    }

    [Fact]
    public void AClaimAfterMoreThanAHundredDaysPaysOneDay()
    {
        string data = StoreFixture.NewData();
        int bought = Buy(data, EProductName.prmpackmonthly);
        DateTimeOffset later = Bought.AddDays(20);
        // The last claim, as the pack's file keeps it, lies 101 days back.
        Isolated.Run(() =>
            TestApp.Run(
                _ =>
                    FileSaveUtil.Save(
                        VIPPackSubscriptionHelper.FILE_NAME,
                        $$"""{"lgd":"{{later.UtcDateTime.Date.AddDays(-101).ToString(System.Globalization.CultureInfo.InvariantCulture)}}"}"""
                    ),
                dataFolder: data
            )
        );
        Assert.Equal(bought + GameManager.AD_JEWEL_USE_VALUE, PlayOn(data, later).AtStart);
    }

    [Fact]
    public void APackBoughtAgainOnADayAlreadyPaidPaysNothingThatDay()
    {
        string data = StoreFixture.NewData();
        Buy(data, EProductName.prmpackweekly);
        // The last morning of the week pays; the pack ends at nine.
        DateTimeOffset lastDay = Bought.AddDays(7).AddHours(-2);
        int paid = PlayOn(data, lastDay).AtStart;
        Assert.Equal(paid, Buy(data, EProductName.prmpackweekly, lastDay.AddHours(3)));
    }
}
