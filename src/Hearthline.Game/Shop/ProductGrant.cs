/*
 * Describes as data what buying each product gives, so that a purchase can be carried out from its
 * row without a branch per product. A row names just the parts it grants; the defaults of zero,
 * false, null and None mean that the part is skipped. Table builds a few shared rows first, then
 * assigns them to products as they are or as copies that differ in the click they report. Creating
 * a row grants nothing: its switches are delegates that wait for a GameManager. Amounts belong to
 * the purchase, while Reapply holds what is turned on again at start-up.
 */
namespace Hearthline;

/// <summary>
/// One row of the grant table, done in this order: the store button, the product's offer closed, its switch, money,
/// jewels, tickets, the speed boosts, the offer's click, its skin. <see cref="Reapply"/> is what start-up turns on
/// again while the product is kept: the switch alone, or its lasting half.
/// </summary>
public sealed record ProductGrant(
    Action<GameManager>? Switch = null,
    int Money = 0,
    int Jewels = 0,
    int Tickets = 0,
    bool StoreButton = false,
    bool OfferClose = false,
    bool SpeedBoosts = false,
    EOfferId Click = EOfferId.None,
    int? Skin = null
)
{
    /// <summary>
    /// Starts as the row's own Switch, so a row without a switch has nothing to reapply. The
    /// initializer runs on construction but not for a "with" copy, which takes over the value
    /// already stored: a copy that changed Switch would still reapply the old one unless it set
    /// Reapply too.
    /// </summary>
    public Action<GameManager>? Reapply { get; init; } = Switch;

    /// <summary>
    /// Growth and starter money are equal but separate, so changing one leaves the other's products
    /// alone.
    /// </summary>
    private const int GrowthMoney = 10000;
    private const int StarterMoney = 10000;
    private const int BoosterMoney = 3000;
    private const int PremiumMoney = 5000;
    private const int PremiumJewels = 25;
    /// <summary>
    /// Shared by the ads-free and premium rows built in Table. The s6gem2 row also pays 55 jewels
    /// but spells the number out, so it does not follow a change here.
    /// </summary>
    private const int PackJewels = 55;

    /// <summary>
    /// The switches capture nothing and take the game as their argument, so one delegate can serve
    /// many rows. Each passes true: a row can turn a product on, not off.
    /// </summary>
    private static readonly Action<GameManager> NoAds = game => game.SetEnableIapProduct_NoAds(true);
    private static readonly Action<GameManager> AdsFree = game => game.SetEnableIapProduct_AdsFreePack(true);
    private static readonly Action<GameManager> Starter = game => game.SetEnableIapProduct_StarterPack(true);
    private static readonly Action<GameManager> Premium = game => game.SetEnableIapProduct_PremiumPro(true);
    private static readonly Action<GameManager> Growth = game => game.SetEnableIapProduct_GrowthOffer(true);

    /// <summary>The rows by product. The products without a row grant nothing but their count.</summary>
    internal static Dictionary<EProductName, ProductGrant> Table()
    {
        // The base of seven products. The special offer uses it unchanged and so reports no click;
        // the afpack products copy it with the click of their own price, such as Ads15 for both
        // afpackoff15 and afpackoff15wob.
        ProductGrant adsFree = new(AdsFree, Jewels: PackJewels, OfferClose: true);
        // One instance stands for starterpack2, spacktimedeal and spacktimedealwob, so a change
        // here reaches all three. The plain starterpack has its own row, with the same switch,
        // money and boosts but no store button, offer to close or click.
        ProductGrant timeDeal = new(
            Starter,
            Money: StarterMoney,
            StoreButton: true,
            OfferClose: true,
            SpeedBoosts: true,
            Click: EOfferId.STARTERPACK_TIMEDEAL
        );
        // The base of the six prpro products, each adding its click. The older premiumpro turns on
        // the same switch but pays 5000 money and 25 jewels, where these pay 55 jewels and no
        // money.
        ProductGrant premium = new(Premium, Jewels: PackJewels, StoreButton: true, OfferClose: true);
        // The purchase runs the growth switch and pays 10000, but start-up turns on just the ads
        // switch. Without this override the whole growth switch would run again at each start.
        ProductGrant growth = new(Growth, Money: GrowthMoney) { Reapply = NoAds };
        // Serves both rvskipticket20 and adskipticket20. It reports the Ticket50 click, as
        // ast100off50 does, but closes no offer.
        ProductGrant ticketOffer = new(Tickets: 20, Click: EOfferId.Ticket50);
        // Each call builds a new dictionary, so a caller may change its copy without touching
        // another's. The index form of the initializer lets a repeated product silently replace
        // the earlier row instead of throwing, so look for an existing row before adding one. Pass
        // rows capture their stage in the switch: s7battlepass32 turns on the second column of
        // stage 2 and brings PassSkin(2), while s7battlepass31 turns on the first and brings no
        // skin.
        return new()
        {
            [EProductName.noads] = new(NoAds, StoreButton: true),
            [EProductName.rvskipticket] = new(Tickets: 10, StoreButton: true),
            [EProductName.rvskipticket20] = ticketOffer,
            [EProductName.rvskipticket30] = new(Tickets: 30),
            [EProductName.specialoffer] = adsFree,
            [EProductName.growthoffer] = growth,
            [EProductName.premiumpro] = new(
                Premium,
                Money: PremiumMoney,
                Jewels: PremiumJewels,
                StoreButton: true,
                OfferClose: true,
                Click: EOfferId.PremiumPro
            ),
            [EProductName.starterpack] = new(Starter, Money: StarterMoney, SpeedBoosts: true),
            [EProductName.starterpack2] = timeDeal,
            [EProductName.boosters] = new(Money: BoosterMoney, SpeedBoosts: true),
            [EProductName.adskipticket10] = new(Tickets: 10, OfferClose: true, Click: EOfferId.Ticket),
            [EProductName.adskipticket20] = ticketOffer,
            [EProductName.adskipticket35] = new(Tickets: 35),
            [EProductName.adskipticket60] = new(Tickets: 60),
            [EProductName.adskipticket90] = new(Tickets: 90),
            [EProductName.adskipticket260] = new(Tickets: 260),
            [EProductName.ast30off20] = new(Tickets: 30, OfferClose: true, Click: EOfferId.Ticket20),
            [EProductName.ast100off30] = new(Tickets: 100, OfferClose: true, Click: EOfferId.Ticket30),
            [EProductName.ast60off40] = new(Tickets: 60, OfferClose: true, Click: EOfferId.Ticket40),
            [EProductName.ast100off50] = new(Tickets: 100, OfferClose: true, Click: EOfferId.Ticket50),
            [EProductName.spacktimedeal] = timeDeal,
            [EProductName.afpack] = adsFree with { Click = EOfferId.Ads },
            [EProductName.afpackoff15] = adsFree with { Click = EOfferId.Ads15 },
            [EProductName.afpackoff30] = adsFree with { Click = EOfferId.Ads30 },
            [EProductName.prpro] = premium with { Click = EOfferId.PremiumPro },
            [EProductName.prprooff10] = premium with { Click = EOfferId.PremiumPro10 },
            [EProductName.prprooff20] = premium with { Click = EOfferId.PremiumPro20 },
            [EProductName.spacktimedealwob] = timeDeal,
            [EProductName.afpackwob] = adsFree with { Click = EOfferId.Ads },
            [EProductName.afpackoff15wob] = adsFree with { Click = EOfferId.Ads15 },
            [EProductName.afpackoff30wob] = adsFree with { Click = EOfferId.Ads30 },
            [EProductName.prprowob] = premium with { Click = EOfferId.PremiumPro },
            [EProductName.prprooff10wob] = premium with { Click = EOfferId.PremiumPro10 },
            [EProductName.prprooff20wob] = premium with { Click = EOfferId.PremiumPro20 },
            [EProductName.growthofferwob] = growth,
            [EProductName.s6gem1] = new(Jewels: 25, OfferClose: true, Click: EOfferId.Jewel25),
            [EProductName.s6gem2] = new(Jewels: 55, OfferClose: true),
            [EProductName.s6gem3] = new(Jewels: 90, OfferClose: true),
            [EProductName.s6gem4] = new(Jewels: 150, OfferClose: true),
            [EProductName.s6gem5] = new(Jewels: 250, OfferClose: true),
            [EProductName.s6gem6] = new(Jewels: 750, OfferClose: true),
            [EProductName.s6offgem1] = new(Jewels: 75, OfferClose: true, Click: EOfferId.Jewel20Off75),
            [EProductName.s6offgem2] = new(Jewels: 350, OfferClose: true, Click: EOfferId.Jewel30Off350),
            [EProductName.s6offgem3] = new(Jewels: 150, OfferClose: true, Click: EOfferId.Jewel40Off150),
            [EProductName.s6offgem4] = new(Jewels: 330, OfferClose: true, Click: EOfferId.Jewel50Off330),
            [EProductName.s6battlepass1] = Pass(first: true, stageId: 0),
            [EProductName.s6battlepass2] = Pass(first: false, stageId: 0),
            [EProductName.s7battlepass21] = Pass(first: true, stageId: 1),
            [EProductName.s7battlepass22] = Pass(first: false, stageId: 1),
            [EProductName.s7battlepass31] = Pass(first: true, stageId: 2),
            [EProductName.s7battlepass32] = Pass(first: false, stageId: 2),
        };
    }

    /// <summary>A paid column of a stage's pass; the second brings the stage's pass skin, worn when bought.</summary>
    private static ProductGrant Pass(bool first, int stageId) =>
        first
            ? new(game => game.SetEnableIapProduct_BattlePath1(true, stageId))
            : new(game => game.SetEnableIapProduct_BattlePath2(true, stageId), Skin: GameManager.PassSkin(stageId));
}
