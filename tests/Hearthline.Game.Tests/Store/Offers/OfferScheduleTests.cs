namespace Hearthline.Tests.Store.Offers;

/// <summary>
/// Which offer each moment of play opens, by the day of play and what the player owns, and how the offers end: by
/// their timers on the test's clock, or at the next start. Each run has the schedule to itself and no HUD.
/// </summary>
public sealed class OfferScheduleTests
{
    private static readonly TimeSpan FiveHours = TimeSpan.FromHours(5);
    private static readonly TimeSpan EightHours = TimeSpan.FromHours(8);
    private static readonly TimeSpan AMinute = TimeSpan.FromMinutes(1);

    // A timer reads the clock once a second of play.
    private const float TimerWake = 1.1f;

    private const string AdsFreeKey = "CurrentOffer_ADSFREEPACK";
    private const string PremiumKey = "CurrentOffer_PREMIUM";
    private const string TicketKey = "CurrentOffer_TICKET";

    [Fact]
    public void The_first_day_walks_from_the_full_ads_free_pack_to_15_percent_and_on_to_the_starter_pack_when_that_ends() =>
        Isolated.Run(() =>
        {
            using TestWorld world = Fresh();
            OfferManager.Init(0);
            OfferManager.OfferAfterIntertial();
            Assert.True(OfferManager.IsRunning(OfferInfoType.ADSFREEPACK_0));
            Assert.Equal("ADSFREEPACK_0", Prefs.Typed.GetString(AdsFreeKey));

            OfferManager.OfferAfterIntertial();
            Assert.True(OfferManager.IsRunning(OfferInfoType.ADSFREEPACK_15));
            Assert.Equal("ADSFREEPACK_15", Prefs.Typed.GetString(AdsFreeKey));

            Pass(world, FiveHours - AMinute);
            Assert.True(OfferManager.IsRunning(OfferInfoType.ADSFREEPACK_15));
            Pass(world, AMinute * 2);
            Assert.False(OfferManager.IsRunning(OfferInfoType.ADSFREEPACK_15));
            Assert.True(OfferManager.IsRunning(OfferInfoType.STARTERPACK_50));
            Assert.Equal("STARTERPACK_50", Prefs.Typed.GetString(AdsFreeKey));

            // The chain has reached its end: later moments of the day renew the starter pack.
            OfferManager.OfferAfterIntertial();
            Assert.True(OfferManager.IsRunning(OfferInfoType.STARTERPACK_50));
            Assert.False(OfferManager.IsRunning(OfferInfoType.ADSFREEPACK_15));
        });

    [Fact]
    public void The_second_day_offers_30_percent_off_for_eight_hours_and_it_follows_the_10_percent_premium_offer() =>
        Isolated.Run(() =>
        {
            using TestWorld world = Fresh();
            OfferManager.Init(1);
            OfferManager.OfferAfterStartTime();
            Assert.True(OfferManager.IsRunning(OfferInfoType.PREMIUM_10));
            Assert.False(OfferManager.IsRunning(OfferInfoType.ADSFREEPACK_30));

            Pass(world, EightHours + AMinute);
            Assert.False(OfferManager.IsRunning(OfferInfoType.PREMIUM_10));
            Assert.False(Prefs.Typed.HasKey(PremiumKey));
            Assert.False(Prefs.Typed.HasKey(PremiumKey + "_StartTime"));
            Assert.True(OfferManager.IsRunning(OfferInfoType.ADSFREEPACK_30));

            Pass(world, EightHours + AMinute);
            Assert.False(OfferManager.IsRunning(OfferInfoType.ADSFREEPACK_30));
            Assert.False(Prefs.Typed.HasKey(AdsFreeKey));
            Assert.False(Prefs.Typed.HasKey(AdsFreeKey + "_StartTime_Day"));
        });

    [Fact]
    public void A_renewed_offer_outlives_the_timer_of_its_first_showing() =>
        Isolated.Run(() =>
        {
            using TestWorld world = Fresh();
            OfferManager.Init(1);
            OfferManager.OfferAfterIntertial();
            Pass(world, TimeSpan.FromHours(4));
            OfferManager.OfferAfterIntertial();
            string renewedAt = Prefs.Typed.GetString(AdsFreeKey + "_StartTime");

            // The first showing's eight hours are up; the renewal has four to go.
            Pass(world, TimeSpan.FromHours(4) + AMinute);
            Assert.True(OfferManager.IsRunning(OfferInfoType.ADSFREEPACK_30));
            Assert.Equal("ADSFREEPACK_30", Prefs.Typed.GetString(AdsFreeKey));
            Assert.Equal(renewedAt, Prefs.Typed.GetString(AdsFreeKey + "_StartTime"));

            Pass(world, TimeSpan.FromHours(4));
            Assert.False(OfferManager.IsRunning(OfferInfoType.ADSFREEPACK_30));
            Assert.False(Prefs.Typed.HasKey(AdsFreeKey));
        });

    /// <summary>
    /// The first day's 15 % offer runs out after the starter pack has taken its family's keys, and the pack is bought
    /// by then, so nothing renews them: the keys still name the starter pack until its own time is up.
    /// </summary>
    [Fact]
    public void An_offer_that_ends_leaves_the_keys_of_the_newer_offer_of_its_family() =>
        Isolated.Run(() =>
        {
            using TestWorld world = Fresh();
            var store = (OwnedStore)StoreService.Current;
            OfferManager.Init(0);
            OfferManager.OfferAfterIntertial();
            OfferManager.OfferAfterIntertial();
            Pass(world, TimeSpan.FromHours(1));
            OfferManager.OfferAfterIntertial();
            Assert.Equal("STARTERPACK_50", Prefs.Typed.GetString(AdsFreeKey));
            store.Own(EProductName.spacktimedeal);

            Pass(world, FiveHours - TimeSpan.FromHours(1) + AMinute);
            Assert.False(OfferManager.IsRunning(OfferInfoType.ADSFREEPACK_15));
            Assert.True(OfferManager.IsRunning(OfferInfoType.STARTERPACK_50));
            Assert.Equal("STARTERPACK_50", Prefs.Typed.GetString(AdsFreeKey));
            Assert.True(Prefs.Typed.HasKey(AdsFreeKey + "_StartTime"));

            Pass(world, TimeSpan.FromHours(1));
            Assert.False(OfferManager.IsRunning(OfferInfoType.STARTERPACK_50));
            Assert.False(Prefs.Typed.HasKey(AdsFreeKey));
        });

    public static TheoryData<int, EProductName[], OfferInfoType> StartOfDayCases =>
        new()
        {
            { 0, [], OfferInfoType.Total },
            { 3, [], OfferInfoType.VIPSUBSCRIPTIONPACK_0 },
            { 7, [], OfferInfoType.VIPSUBSCRIPTIONPACK_0 },
            { 8, [], OfferInfoType.PREMIUM_10 },
            { 9, [], OfferInfoType.PREMIUM_10 },
            { 10, [], OfferInfoType.VIPSUBSCRIPTIONPACK_0 },
            { 3, [EProductName.prmpackweekly], OfferInfoType.JEWEL_20 },
        };

    /// <summary>The day's start offers the daily pack, or, where the day or a pack owned rules it out, the rolling offer.</summary>
    [Theory]
    [MemberData(nameof(StartOfDayCases))]
    public void The_start_of_a_day_offers_the_daily_pack_on_its_days_and_else_the_rolling_offer(
        int day,
        EProductName[] owned,
        OfferInfoType expected
    ) =>
        Isolated.Run(() =>
        {
            using TestWorld world = Fresh(owned);
            OfferManager.Init(day);
            OfferManager.OfferAtGameStart();
            Assert.Equal(new[] { expected }, RunningSlots().DefaultIfEmpty(OfferInfoType.Total));
        });

    /// <summary>
    /// The start-of-day offer opens at a day's first start only: a player who starts again the same day is not met by
    /// it a second time, and the next day's first start brings it back.
    /// </summary>
    [Fact]
    public void The_start_of_a_day_offer_opens_at_the_first_start_of_that_day_only()
    {
        (int Day, bool Opens)[] starts = [(3, true), (3, false), (4, true)];
        int? shownOn = null;
        foreach ((int day, bool opens) in starts)
        {
            int? before = shownOn;
            int[] read = Isolated.Run(() =>
            {
                using TestWorld world = Fresh();
                if (before is { } stored)
                    Prefs.Typed.SetInt("OfferAtGameStart_Day_Once", stored);
                OfferManager.Init(day);
                OfferManager.OfferAtGameStart();
                return new[] { RunningSlots().Count(), Prefs.Typed.GetInt("OfferAtGameStart_Day_Once", -1) };
            });
            Assert.True((read[0] == 1) == opens, $"day {day}, start after one on day {before}: {read[0]} offers open");
            shownOn = read[1];
        }
    }

    public static TheoryData<EProductName[], OfferInfoType[]> RollingCases =>
        new()
        {
            {
                [],
                [
                    OfferInfoType.PREMIUM_10,
                    OfferInfoType.PREMIUM_20,
                    OfferInfoType.JEWEL_20,
                    OfferInfoType.JEWEL_40,
                    OfferInfoType.JEWEL_30,
                    OfferInfoType.JEWEL_50,
                    OfferInfoType.PREMIUM_10,
                ]
            },
            {
                [EProductName.prprooff20],
                [
                    OfferInfoType.JEWEL_20,
                    OfferInfoType.JEWEL_40,
                    OfferInfoType.JEWEL_30,
                    OfferInfoType.JEWEL_50,
                    OfferInfoType.JEWEL_20,
                ]
            },
        };

    /// <summary>Each run shows the next entry of the rolling order; with premium owned, its entries are passed over.</summary>
    [Theory]
    [MemberData(nameof(RollingCases))]
    public void Each_run_moves_the_rolling_offer_on_by_one(EProductName[] owned, OfferInfoType[] expected)
    {
        int order = 0;
        var shown = new List<OfferInfoType>();
        foreach (OfferInfoType _ in expected)
        {
            int at = order;
            int[] read = Isolated.Run(() =>
            {
                using TestWorld world = Fresh(owned);
                Prefs.Typed.SetInt("Offer_RollingOrder_Index", at);
                OfferManager.Init(1);
                OfferManager.OfferAfterStartTime();
                // Within one run every rolling moment shows the same entry.
                OfferManager.OfferEndSegway();
                return new[] { (int)RunningSlots().Single(), Prefs.Typed.GetInt("Offer_RollingOrder_Index") };
            });
            shown.Add((OfferInfoType)read[0]);
            order = read[1];
        }
        Assert.Equal(expected, shown);
    }

    /// <summary>A stored place in the rolling order that a damaged save left out of range starts the order again.</summary>
    [Theory]
    [InlineData(-7)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void A_rolling_order_out_of_range_still_shows_an_offer_of_the_order(int stored) =>
        Isolated.Run(() =>
        {
            using TestWorld world = Fresh();
            Prefs.Typed.SetInt("Offer_RollingOrder_Index", stored);
            OfferManager.Init(1);
            OfferManager.OfferAfterStartTime();

            Assert.Single(RunningSlots());
            Assert.InRange(Prefs.Typed.GetInt("Offer_RollingOrder_Index"), 0, (int)OfferInfoType.Total);
            Assert.Empty(world.TakeErrors());
        });

    /// <summary>An offer stored by an earlier run: its family, name, start as hours before now, start day and flags.</summary>
    public sealed record Stored(string Key, string Slot, double HoursAgo, int Day, string? Flag = null);

    public static TheoryData<string, int, Stored, OfferInfoType[]> LoadCases =>
        new()
        {
            {
                "the 15 % pack with time left",
                0,
                new(AdsFreeKey, "ADSFREEPACK_15", 2, 0),
                [OfferInfoType.ADSFREEPACK_15]
            },
            { "an 8 h pack from late yesterday", 2, new(AdsFreeKey, "ADSFREEPACK_30", 2, 1), [] },
            {
                "the full pack of the same day",
                0,
                new(AdsFreeKey, "ADSFREEPACK_0", 6, 0),
                [OfferInfoType.ADSFREEPACK_0]
            },
            { "the full pack once 15 % was shown", 0, new(AdsFreeKey, "ADSFREEPACK_0", 6, 0, "Offered_AdsFree15"), [] },
            {
                "the 15 % pack run out on the first day",
                0,
                new(AdsFreeKey, "ADSFREEPACK_15", 6, 0),
                [OfferInfoType.STARTERPACK_50]
            },
            {
                "the 10 % premium run out on the second day",
                1,
                new(PremiumKey, "PREMIUM_10", 9, 1),
                [OfferInfoType.ADSFREEPACK_30]
            },
            { "a jewel offer with time left", 4, new(TicketKey, "JEWEL_40", 1, 4), [OfferInfoType.JEWEL_40] },
            { "a jewel offer run out", 4, new(TicketKey, "JEWEL_40", 6, 4), [] },
        };

    /// <summary>What an earlier run left stored is running again at the next start only while its day and time last.</summary>
    [Theory]
    [MemberData(nameof(LoadCases))]
    public void A_start_keeps_a_stored_offer_only_on_its_day_and_within_its_time(
        string stays,
        int day,
        Stored stored,
        OfferInfoType[] expected
    ) =>
        Isolated.Run(() =>
        {
            using TestWorld world = Fresh();
            StoreOffer(stored.Key, stored.Slot, StoredTime(TimeSpan.FromHours(stored.HoursAgo)), stored.Day);
            if (stored.Flag is { } flag)
                Prefs.Typed.SetBool(flag, true);
            OfferManager.Init(day);
            Assert.True(expected.SequenceEqual(RunningSlots()), stays);
            // What runs is stored under its family; what was dropped is stored no more.
            Assert.Equal(
                expected.Select(FamilyKey).ToArray(),
                ((string[])[AdsFreeKey, PremiumKey, TicketKey]).Where(Prefs.Typed.HasKey).ToArray()
            );
        });

    [Fact]
    public void A_restored_offer_ends_at_its_own_time_and_a_start_time_that_does_not_read_drops_it()
    {
        Isolated.Run(() =>
        {
            using TestWorld world = Fresh();
            StoreOffer(TicketKey, "JEWEL_20", StoredTime(TimeSpan.FromHours(4)), 0);
            OfferManager.Init(0);
            Assert.True(OfferManager.IsRunning(OfferInfoType.JEWEL_20));
            Pass(world, TimeSpan.FromHours(1) + AMinute);
            Assert.False(OfferManager.IsRunning(OfferInfoType.JEWEL_20));
            Assert.False(Prefs.Typed.HasKey(TicketKey));
        });
        Isolated.Run(() =>
        {
            using TestWorld world = Fresh();
            StoreOffer(TicketKey, "JEWEL_20", "yesterday", 0);
            OfferManager.Init(0);
            Assert.Empty(RunningSlots());
            Assert.False(Prefs.Typed.HasKey(TicketKey));
        });
    }

    [Fact]
    public void Nothing_opens_before_the_schedule_starts_and_owning_an_ads_free_or_starter_pack_ends_the_ads_free_offers()
    {
        Isolated.Run(() =>
        {
            using TestWorld world = Fresh();
            OfferManager.OfferAfterIntertial();
            OfferManager.Open(OfferType.PREMIUM);
            Assert.False(Prefs.Typed.HasKey(AdsFreeKey));
            Assert.False(Prefs.Typed.HasKey(PremiumKey));
        });
        foreach (EProductName owned in (EProductName[])[EProductName.afpackoff30wob, EProductName.starterpack2])
        {
            Isolated.Run(() =>
            {
                using TestWorld world = Fresh(owned);
                OfferManager.Init(1);
                OfferManager.OfferAfterIntertial();
                Assert.Empty(RunningSlots());
            });
        }
        // The old special offer turns ads off too, but does not end the packs' offers.
        Isolated.Run(() =>
        {
            using TestWorld world = Fresh(EProductName.specialoffer);
            OfferManager.Init(1);
            OfferManager.OfferAfterIntertial();
            Assert.NotEmpty(RunningSlots());
        });
    }

    private static void StoreOffer(string key, string slot, string startTime, int day)
    {
        Prefs.Typed.SetString(key, slot);
        Prefs.Typed.SetString(key + "_StartTime", startTime);
        Prefs.Typed.SetInt(key + "_StartTime_Day", day);
    }

    private static string FamilyKey(OfferInfoType slot) =>
        slot switch
        {
            <= OfferInfoType.STARTERPACK_50 => AdsFreeKey,
            <= OfferInfoType.PREMIUM_20 => PremiumKey,
            _ => TicketKey,
        };

    // Dates are stored in the player's time, as the schedule stores them.
    private static string StoredTime(TimeSpan ago) =>
        (Clock.Now - ago).ToString("yyyy/MM/dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);

    private static IEnumerable<OfferInfoType> RunningSlots()
    {
        for (var slot = OfferInfoType.ADSFREEPACK_0; slot < OfferInfoType.Total; slot++)
        {
            if (OfferManager.IsRunning(slot))
                yield return slot;
        }
    }

    /// <summary>The wall clock moves on, and the game runs long enough for a timer to notice.</summary>
    private static void Pass(TestWorld world, TimeSpan time)
    {
        world.Clock.Advance(time);
        world.Run(TimerWake);
    }

    /// <summary>A world for one run of the schedule, whose store owns the products given.</summary>
    private static TestWorld Fresh(params EProductName[] owned)
    {
        var world = new TestWorld();
        StoreService.Current = new OwnedStore(owned);
        return world;
    }
}
