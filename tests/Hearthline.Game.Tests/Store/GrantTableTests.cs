/*
 * Compares the game before and after each product is applied with a table of expected grants. Rows
 * holds the amounts, switches and skin, and AProductGrantsItsRowOnce plays each row on new data.
 * Switches reads the game's state back as one On value, so a missing switch and an extra one both
 * fail the same assertion. EveryProductHasARow ties the table to the enum, and the last test
 * applies values that stand for no product.
 */
using Quorvel.Core;

namespace Hearthline.Tests;

/// <summary>Each product grants exactly its row, once; those on sale are bought through the store.</summary>
public sealed class GrantTableTests
{
    /// <summary>What a grant switches on.</summary>
    [Flags]
    public enum On
    {
        /// <summary>
        /// Each switch below has a bit of its own so that a row can combine them: NoAds | AdsFree
        /// is 1 + 8 = 9. A new switch needs the next free power of two and a check in Switches, or
        /// it is not compared.
        /// </summary>
        Nothing = 0,
        NoAds = 1,
        DoublePrice = 2,
        Scooter = 4,
        /// <summary>
        /// This is a separate flag from NoAds in the game, though the rows that expect it expect
        /// NoAds as well.
        /// </summary>
        AdsFree = 8,
        Pack = 16,
        Worker = 32,
        SpeedBoosts = 64,
        Pass1 = 128,
        Pass2 = 256,
    }

    /// <summary>
    /// The premium rows share these switches but not their amounts: premiumpro adds 5000 money and
    /// 25 jewels, the prpro rows 55 jewels.
    /// </summary>
    private const On Premium = On.NoAds | On.DoublePrice | On.Scooter;
    private const On Starter = On.NoAds | On.SpeedBoosts;

    /// <summary>Product, money, jewels, tickets, switches, a pass column's stage, and the skin the product puts on.</summary>
    public static TheoryData<EProductName, int, int, int, On, int, int> Rows =>
        new()
        {
            { EProductName.noads, 0, 0, 0, On.NoAds, 0, 0 },
            { EProductName.x2reward, 0, 0, 0, On.Nothing, 0, 0 },
            { EProductName.premiumpackage, 0, 0, 0, On.Nothing, 0, 0 },
            { EProductName.premumbundle, 0, 0, 0, On.Nothing, 0, 0 },
            { EProductName.rvskipticket, 0, 0, 10, On.Nothing, 0, 0 },
            { EProductName.rvskipticket20, 0, 0, 20, On.Nothing, 0, 0 },
            { EProductName.rvskipticket30, 0, 0, 30, On.Nothing, 0, 0 },
            { EProductName.specialoffer, 0, 55, 0, On.NoAds | On.AdsFree, 0, 0 },
            { EProductName.growthoffer, 10000, 0, 0, On.NoAds | On.Worker, 0, 0 },
            { EProductName.premiumpro, 5000, 25, 0, Premium, 0, 0 },
            { EProductName.starterpack, 10000, 0, 0, Starter, 0, 0 },
            { EProductName.starterpack2, 10000, 0, 0, Starter, 0, 0 },
            { EProductName.boosters, 3000, 0, 0, On.SpeedBoosts, 0, 0 },
            { EProductName.adskipticket10, 0, 0, 10, On.Nothing, 0, 0 },
            { EProductName.adskipticket20, 0, 0, 20, On.Nothing, 0, 0 },
            { EProductName.adskipticket35, 0, 0, 35, On.Nothing, 0, 0 },
            { EProductName.adskipticket60, 0, 0, 60, On.Nothing, 0, 0 },
            { EProductName.adskipticket90, 0, 0, 90, On.Nothing, 0, 0 },
            { EProductName.adskipticket260, 0, 0, 260, On.Nothing, 0, 0 },
            { EProductName.prmpackweekly, 0, 3, 0, On.NoAds | On.Pack, 0, 15 },
            { EProductName.prmpackmonthly, 0, 3, 0, On.NoAds | On.Pack, 0, 15 },
            { EProductName.ast30off20, 0, 0, 30, On.Nothing, 0, 0 },
            { EProductName.ast100off30, 0, 0, 100, On.Nothing, 0, 0 },
            { EProductName.ast60off40, 0, 0, 60, On.Nothing, 0, 0 },
            { EProductName.ast100off50, 0, 0, 100, On.Nothing, 0, 0 },
            { EProductName.spacktimedeal, 10000, 0, 0, Starter, 0, 0 },
            { EProductName.afpack, 0, 55, 0, On.NoAds | On.AdsFree, 0, 0 },
            { EProductName.afpackoff15, 0, 55, 0, On.NoAds | On.AdsFree, 0, 0 },
            { EProductName.afpackoff30, 0, 55, 0, On.NoAds | On.AdsFree, 0, 0 },
            { EProductName.prpro, 0, 55, 0, Premium, 0, 0 },
            { EProductName.prprooff10, 0, 55, 0, Premium, 0, 0 },
            { EProductName.prprooff20, 0, 55, 0, Premium, 0, 0 },
            { EProductName.spacktimedealwob, 10000, 0, 0, Starter, 0, 0 },
            { EProductName.afpackwob, 0, 55, 0, On.NoAds | On.AdsFree, 0, 0 },
            { EProductName.afpackoff15wob, 0, 55, 0, On.NoAds | On.AdsFree, 0, 0 },
            { EProductName.afpackoff30wob, 0, 55, 0, On.NoAds | On.AdsFree, 0, 0 },
            { EProductName.prprowob, 0, 55, 0, Premium, 0, 0 },
            { EProductName.prprooff10wob, 0, 55, 0, Premium, 0, 0 },
            { EProductName.prprooff20wob, 0, 55, 0, Premium, 0, 0 },
            { EProductName.growthofferwob, 10000, 0, 0, On.NoAds | On.Worker, 0, 0 },
            { EProductName.s6gem1, 0, 25, 0, On.Nothing, 0, 0 },
            { EProductName.s6gem2, 0, 55, 0, On.Nothing, 0, 0 },
            { EProductName.s6gem3, 0, 90, 0, On.Nothing, 0, 0 },
            { EProductName.s6gem4, 0, 150, 0, On.Nothing, 0, 0 },
            { EProductName.s6gem5, 0, 250, 0, On.Nothing, 0, 0 },
            { EProductName.s6gem6, 0, 750, 0, On.Nothing, 0, 0 },
            { EProductName.s6offgem1, 0, 75, 0, On.Nothing, 0, 0 },
            { EProductName.s6offgem2, 0, 350, 0, On.Nothing, 0, 0 },
            { EProductName.s6offgem3, 0, 150, 0, On.Nothing, 0, 0 },
            { EProductName.s6offgem4, 0, 330, 0, On.Nothing, 0, 0 },
            { EProductName.s6battlepass1, 0, 0, 0, On.Pass1, 0, 0 },
            { EProductName.s6battlepass2, 0, 0, 0, On.Pass2, 0, 16 },
            { EProductName.s7battlepass21, 0, 0, 0, On.Pass1, 1, 0 },
            { EProductName.s7battlepass22, 0, 0, 0, On.Pass2, 1, 17 },
            { EProductName.s7battlepass31, 0, 0, 0, On.Pass1, 2, 0 },
            { EProductName.s7battlepass32, 0, 0, 0, On.Pass2, 2, 18 },
        };

    /// <summary>
    /// The sequences are compared in order, and GetValues returns values sorted by number. A row
    /// that is missing, repeated or out of that order therefore fails, and a new product has to be
    /// entered at its place.
    /// </summary>
    [Fact]
    public void EveryProductHasARow() =>
        Assert.Equal(
            Enum.GetValues<EProductName>().Where(product => product != EProductName.Unknown),
            Rows.Select(row => (EProductName)row[0]!)
        );

    /// <summary>
    /// The stage picks which pass columns Switches looks at and is 0 for rows without a pass. A
    /// skin of 0 means that the product puts none on.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void AProductGrantsItsRowOnce(
        EProductName product,
        int money,
        int jewels,
        int tickets,
        On on,
        int stage,
        int skin
    ) =>
        Isolated.Run(() =>
            StoreFixture.Play(
                StoreFixture.NewData(),
                store =>
                {
                    // The amounts are compared as differences from these, so the table does not
                    // depend on what a new game starts with.
                    GameManager game = store.Game;
                    (int Money, int Jewels, int Tickets) before = (game.Money, game.Jewel, game.Ticket);
                    SkinManager skins = Singletons.skinManager;
                    // Rows without a skin must leave this look as it is.
                    int worn = skins.SelectedSkinIndex;
                    // A switch already on here would later pass for one that the product granted.
                    Assert.Equal(On.Nothing, Switches(game, stage));

                    // What no click reaches is not sold: its row is applied as a popup of its own would.
                    if (StoreCatalogue.Find(product)!.OnSale)
                        Assert.True(store.Grant(product));
                    else
                        InAppProductRegistration.ApplyProduct(product);
                    // Whatever follows a grant, such as the daily pack's first claim, has had its frames.
                    store.App.World.Run(1f);

                    // For premiumpro this expects 5000 more money, 25 more jewels, the same
                    // tickets and exactly Premium, which is 1 + 2 + 4 = 7.
                    Assert.Equal(
                        (before.Money + money, before.Jewels + jewels, before.Tickets + tickets, on),
                        (game.Money, game.Jewel, game.Ticket, Switches(game, stage))
                    );
                    // The purchase is counted under the product's enum name, and a grant applied
                    // twice would show as 2.
                    Assert.Equal(1, AnalyticsForStageData.GetBuyIAPList(product.ToString()));
                    // A skin row's look is its id less one.
                    Assert.Equal(skin > 0 ? skin - 1 : worn, skins.SelectedSkinIndex);
                    // Ownership goes by the id itself, without the one taken off: the weekly
                    // pack's 15 is owned as 15 and worn as 14.
                    Assert.True(skin == 0 || skins.HasSkin(skin));
                    Assert.Empty(store.App.World.TakeErrors());
                }
            )
        );

    [Fact]
    public void UnknownNumbersAreOnlyCounted() =>
        Isolated.Run(() =>
            StoreFixture.Play(
                StoreFixture.NewData(),
                store =>
                {
                    GameManager game = store.Game;
                    (int, int, int) before = (game.Money, game.Jewel, game.Ticket);
                    // C# lets any number be cast to an enum, and one without a name prints as its
                    // digits, so the second value is counted under "57".
                    foreach (EProductName product in (EProductName[])[EProductName.Unknown, (EProductName)57])
                    {
                        InAppProductRegistration.ApplyProduct(product);
                        Assert.Equal(1, AnalyticsForStageData.GetBuyIAPList(product.ToString()));
                    }
                    Assert.Equal(before, (game.Money, game.Jewel, game.Ticket));
                    Assert.Equal(On.Nothing, Switches(game, 0));
                }
            )
        );

    /// <summary>
    /// Reads the switches from the game's own state. Where a switch rests on several values, all of
    /// them must hold, so a grant that sets only some leaves the bit off and fails its row.
    /// </summary>
    private static On Switches(GameManager game, int stage)
    {
        On on = On.Nothing;
        if (User.NoAds)
            on |= On.NoAds;
        // Only the exact product factor counts, so a price raised by another factor does not set
        // this bit.
        if (game.PriceDouble == GameManager.ProductDouble)
            on |= On.DoublePrice;
        // The scooter must be bought, be faster than the normal factor of 1, and come with the
        // premium package's flag.
        if (game.SegwayPurchased && game.SegwayMoveSpeedDouble > 1f && game.hasPremiumPackageAnyOne)
            on |= On.Scooter;
        if (game.hasSpecialOfferAnyOne)
            on |= On.AdsFree;
        // The pack has its own price factor, apart from PriceDouble, and doubles the offline
        // reward too.
        if (
            game.SubscritionPriceDouble == GameManager.ProductDouble
            && game.OfflineRewardDouble == GameManager.ProductDouble
        )
            on |= On.Pack;
        // The count is tested first, so the worker list is read only when one is expected. That
        // worker's object must also be active, not merely counted.
        if (game.ProductWorkerCount == 1 && game.CurStage!.ProductWorkers[0].Owner.ActiveSelf)
            on |= On.Worker;
        // Both timers must still be above zero after the second that the grant test runs.
        if (game.CurPlayerMoveSpeedBoostTimer > 0f && game.CurWorkerMoveSpeedBoostTimer > 0f)
            on |= On.SpeedBoosts;
        // Ownership is asked for the given stage alone: s7battlepass21 is checked with stage 1,
        // and a column owned on another stage would not show.
        if (BattlePathManager.OwnsColumn(stage, EBattlePathType.Manager))
            on |= On.Pass1;
        if (BattlePathManager.OwnsColumn(stage, EBattlePathType.Ceo))
            on |= On.Pass2;
        return on;
    }
}
