using Hearthline.Playtest;

namespace Hearthline.Tests;

/// <summary>
/// The store run end to end: the first restaurant is played, then every product on sale is bought by clicking from
/// the HUD, and the game is started again on the same files.
/// </summary>
public sealed class StorePlayTests
{
    [Fact]
    public void Every_product_on_sale_is_bought_by_clicking_once_and_a_restart_keeps_what_lasts_and_grants_nothing()
    {
        string data = Directory.CreateTempSubdirectory("hearthline-store-").FullName;
        try
        {
            PlayRecord record = PlayVerb.Play(
                new PlayPlan(new RunOptions(data), new Goal(Goal.Kind.Stage, 0), null, null, Store: true)
            );

            Assert.True(record.IsReached, record.Stuck);
            Assert.Equal(0, record.Errors);
            StoreRecord store = Assert.IsType<StoreRecord>(record.Store);
            Assert.NotEmpty(store.Shown);
            // Every press of a buy button and the confirm's was granted, once, and left nothing in the store to buy
            // but what was bought: a pack owned takes its other prices off the shelf.
            Assert.Empty(store.NotGranted);
            Assert.Empty(store.LeftToBuy);
            string[] granted = [.. store.Grants.Select(grant => grant.Product)];
            Assert.Equal(granted.Distinct(), granted);
            Assert.All(granted, product => Assert.Contains(product, store.OnSale));
            // What the store says it sells, a click reached: the product itself, another price of its family, or a
            // card the store showed and took off the shelf once what it brings was held, as no ads is by a pack.
            Assert.All(
                store.OnSale.Except(OnlyInTimedOffers),
                product =>
                    Assert.True(
                        IsReached(product, granted) || store.Shown.Contains(product),
                        $"Nothing the run clicked sold {product}."
                    )
            );
            Assert.All(store.Grants, grant => Assert.True(Gained(grant), $"{grant.Product} granted nothing."));

            Holdings before = Assert.IsType<Holdings>(store.BeforeRestart);
            Holdings after = Assert.IsType<Holdings>(store.AfterRestart);
            Assert.Equal((before.Money, before.Jewels, before.Tickets), (after.Money, after.Jewels, after.Tickets));
            Assert.True(after.NoAds);
            Assert.Equal(2f, after.PriceDouble);
            Assert.True(after.RidesScooter);
            // The growth offer that brings a worker is sold only where a popup shows it, which this run may not meet.
            Assert.Equal(before.ProductWorkers, after.ProductWorkers);
            Assert.True(
                after.ProductWorkers > 0
                    || !granted.Any(product => product.StartsWith("growthoffer", StringComparison.Ordinal))
            );
            Assert.Equal(before.PassColumns, after.PassColumns);
            Assert.Contains("0:1", after.PassColumns);
            Assert.Contains("0:2", after.PassColumns);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>
    /// Sold only by an offer that the schedule opens on a later day or hours into one, which the first restaurant's
    /// day never meets: the starter pack's time deal and the discounted jewels.
    /// </summary>
    private static readonly string[] OnlyInTimedOffers =
    [
        nameof(EProductName.spacktimedeal),
        nameof(EProductName.s6offgem1),
        nameof(EProductName.s6offgem2),
        nameof(EProductName.s6offgem3),
        nameof(EProductName.s6offgem4),
    ];

    private static bool IsReached(string product, string[] granted)
    {
        if (granted.Contains(product))
            return true;
        foreach (EProductName member in ProductFamily.Members(ProductFamily.Of(Enum.Parse<EProductName>(product))))
        {
            if (granted.Contains(member.ToString()))
                return true;
        }
        return false;
    }

    /// <summary>
    /// A purchase shows in the holdings: currency, a lasting switch, a worker or a pass column. No ads alone changes
    /// nothing once a pack bought before it has turned the ads off, where the store still sells it.
    /// </summary>
    private static bool Gained(Purchase grant) =>
        grant is { Product: nameof(EProductName.noads), Before.NoAds: true }
        || grant.After.Money > grant.Before.Money
        || grant.After.Jewels > grant.Before.Jewels
        || grant.After.Tickets > grant.Before.Tickets
        || grant.After.NoAds && !grant.Before.NoAds
        || grant.After.PriceDouble > grant.Before.PriceDouble
        || grant.After.RidesScooter && !grant.Before.RidesScooter
        || grant.After.ProductWorkers > grant.Before.ProductWorkers
        || grant.After.PassColumns.Count > grant.Before.PassColumns.Count;
}
