/*
 * Holds the fixed table of the store's products and looks them up by name. Products is the single
 * source: ByName is built from it once, All exposes it, and Find answers from ByName. LocalStore
 * takes price, category and sale state from the entry that Find returns, and refuses a product
 * that has none or is not on sale. OwnedProducts.Grant reads the category and the two pack lengths
 * to set when a daily pack ends. Nothing here changes while the game runs; what the player owns is
 * kept in OwnedProducts.
 */
using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// One product of the store: how it is kept, its price as the store gives it, whether it is on sale (a click in the
/// game reaches it: a store card or an offer popup; the rest the store neither prices nor sells), and its name for the
/// confirm dialog, a text key that takes <see cref="Count"/> where it has one.
/// </summary>
public sealed record StoreProduct(
    EProductName Name,
    EProductCategory Category,
    string Price,
    bool OnSale,
    string TitleKey,
    int Count = 0
);

/// <summary>The store's catalogue: every product with its price. It belongs to the store, not to the game's tables.</summary>
public static class StoreCatalogue
{
    /// <summary>
    /// These are text keys, not names to show: Title looks them up in the current language. Several
    /// products may share one, as starterpack and spacktimedeal do, so a key does not identify a
    /// product.
    /// </summary>
    public const string NoAdsTitle = "PRODUCT_NOADS";
    public const string DoublePricesTitle = "PRODUCT_DOUBLE_PRICES";
    public const string PremiumPackageTitle = "PRODUCT_PREMIUM_PACKAGE";
    public const string PremiumBundleTitle = "PRODUCT_PREMIUM_BUNDLE";
    /// <summary>
    /// Rows with this key or JewelsTitle carry a Count, and no others do. Title passes it to the
    /// text, so adskipticket35 is named with 35, and a row left at 0 would be looked up without its
    /// number.
    /// </summary>
    public const string TicketsTitle = "PRODUCT_TICKETS";
    public const string JewelsTitle = "PRODUCT_JEWELS";
    public const string AdsFreeTitle = "PRODUCT_ADS_FREE";
    public const string GrowthTitle = "PRODUCT_GROWTH";
    public const string PremiumTitle = "PRODUCT_PREMIUM";
    public const string StarterTitle = "PRODUCT_STARTER";
    public const string BoostersTitle = "PRODUCT_BOOSTERS";
    public const string WeeklyPackTitle = "PRODUCT_DAILY_WEEKLY";
    public const string MonthlyPackTitle = "PRODUCT_DAILY_MONTHLY";
    public const string PassManagerTitle = "PRODUCT_PASS_MANAGER";
    public const string PassCeoTitle = "PRODUCT_PASS_CEO";

    /// <summary>How long a bought daily pack runs.</summary>
    public static readonly TimeSpan WeeklyPackLength = TimeSpan.FromDays(7);

    /// <summary>
    /// A fixed 30 days, not a calendar month: a pack bought on 31 January of a common year ends on
    /// 2 March. The end date is stored at the purchase, so another length here would change only
    /// packs bought later.
    /// </summary>
    public static readonly TimeSpan MonthlyPackLength = TimeSpan.FromDays(30);

    /// <summary>
    /// Short names that keep the table's rows readable. Consumable can be bought repeatedly, Owned
    /// is refused by LocalStore once it has been granted, and Subscription is refused while any
    /// daily pack is running.
    /// </summary>
    private const EProductCategory Consumable = EProductCategory.Consumable;
    private const EProductCategory Owned = EProductCategory.NonConsumable;
    private const EProductCategory Subscription = EProductCategory.Subscription;

    /// <summary>
    /// Each row gives name, category, price, sale state, title key and, where the title needs one,
    /// a count. The price is a text with a decimal point, handed on as it stands. With false for
    /// the sale state, LocalStore gives no price and refuses the purchase, yet the row still
    /// matters: Owns takes the category from it, and a product without a row counts as Consumable,
    /// which is never owned. An earlier purchase of x2reward is therefore still recognised. All
    /// exposes this same array, so the order of the rows is the order callers see.
    /// </summary>
    private static readonly StoreProduct[] Products =
    [
        new(EProductName.noads, Owned, "2.99", true, NoAdsTitle),
        new(EProductName.x2reward, Owned, "4.99", false, DoublePricesTitle),
        new(EProductName.premiumpackage, Owned, "9.99", false, PremiumPackageTitle),
        new(EProductName.premumbundle, Owned, "14.99", false, PremiumBundleTitle),
        new(EProductName.rvskipticket, Consumable, "0.99", false, TicketsTitle, 10),
        new(EProductName.rvskipticket20, Consumable, "1.99", false, TicketsTitle, 20),
        new(EProductName.rvskipticket30, Consumable, "2.99", false, TicketsTitle, 30),
        new(EProductName.specialoffer, Owned, "4.99", false, AdsFreeTitle),
        new(EProductName.growthoffer, Consumable, "4.99", true, GrowthTitle),
        new(EProductName.premiumpro, Owned, "9.99", false, PremiumTitle),
        new(EProductName.starterpack, Owned, "2.99", true, StarterTitle),
        new(EProductName.starterpack2, Owned, "2.99", false, StarterTitle),
        new(EProductName.boosters, Consumable, "1.99", true, BoostersTitle),
        new(EProductName.adskipticket10, Consumable, "0.99", true, TicketsTitle, 10),
        new(EProductName.adskipticket20, Consumable, "1.99", true, TicketsTitle, 20),
        new(EProductName.adskipticket35, Consumable, "2.99", true, TicketsTitle, 35),
        new(EProductName.adskipticket60, Consumable, "4.99", true, TicketsTitle, 60),
        new(EProductName.adskipticket90, Consumable, "6.99", true, TicketsTitle, 90),
        new(EProductName.adskipticket260, Consumable, "19.99", true, TicketsTitle, 260),
        new(EProductName.prmpackweekly, Subscription, "2.99", true, WeeklyPackTitle),
        new(EProductName.prmpackmonthly, Subscription, "9.99", true, MonthlyPackTitle),
        new(EProductName.ast30off20, Consumable, "2.39", false, TicketsTitle, 30),
        new(EProductName.ast100off30, Consumable, "6.99", false, TicketsTitle, 100),
        new(EProductName.ast60off40, Consumable, "2.99", false, TicketsTitle, 60),
        new(EProductName.ast100off50, Consumable, "4.99", false, TicketsTitle, 100),
        new(EProductName.spacktimedeal, Owned, "1.99", true, StarterTitle),
        new(EProductName.afpack, Owned, "4.99", true, AdsFreeTitle),
        new(EProductName.afpackoff15, Owned, "4.29", true, AdsFreeTitle),
        new(EProductName.afpackoff30, Owned, "3.49", true, AdsFreeTitle),
        new(EProductName.prpro, Owned, "9.99", true, PremiumTitle),
        new(EProductName.prprooff10, Owned, "8.99", true, PremiumTitle),
        new(EProductName.prprooff20, Owned, "7.99", true, PremiumTitle),
        new(EProductName.spacktimedealwob, Owned, "1.99", false, StarterTitle),
        new(EProductName.afpackwob, Owned, "4.99", false, AdsFreeTitle),
        new(EProductName.afpackoff15wob, Owned, "4.29", false, AdsFreeTitle),
        new(EProductName.afpackoff30wob, Owned, "3.49", false, AdsFreeTitle),
        new(EProductName.prprowob, Owned, "9.99", false, PremiumTitle),
        new(EProductName.prprooff10wob, Owned, "8.99", false, PremiumTitle),
        new(EProductName.prprooff20wob, Owned, "7.99", false, PremiumTitle),
        new(EProductName.growthofferwob, Consumable, "4.99", false, GrowthTitle),
        new(EProductName.s6gem1, Consumable, "0.99", true, JewelsTitle, 25),
        new(EProductName.s6gem2, Consumable, "1.99", true, JewelsTitle, 55),
        new(EProductName.s6gem3, Consumable, "2.99", true, JewelsTitle, 90),
        new(EProductName.s6gem4, Consumable, "4.99", true, JewelsTitle, 150),
        new(EProductName.s6gem5, Consumable, "7.99", true, JewelsTitle, 250),
        new(EProductName.s6gem6, Consumable, "19.99", true, JewelsTitle, 750),
        new(EProductName.s6offgem1, Consumable, "0.99", true, JewelsTitle, 75),
        new(EProductName.s6offgem2, Consumable, "4.99", true, JewelsTitle, 350),
        new(EProductName.s6offgem3, Consumable, "1.99", true, JewelsTitle, 150),
        new(EProductName.s6offgem4, Consumable, "3.99", true, JewelsTitle, 330),
        new(EProductName.s6battlepass1, Owned, "4.99", true, PassManagerTitle),
        new(EProductName.s6battlepass2, Owned, "9.99", true, PassCeoTitle),
        new(EProductName.s7battlepass21, Owned, "4.99", true, PassManagerTitle),
        new(EProductName.s7battlepass22, Owned, "9.99", true, PassCeoTitle),
        new(EProductName.s7battlepass31, Owned, "4.99", true, PassManagerTitle),
        new(EProductName.s7battlepass32, Owned, "9.99", true, PassCeoTitle),
    ];

    /// <summary>
    /// Has to stand below Products, because static fields are initialised in the order they are
    /// written, and above it the table would still be null. ToDictionary throws on a repeated name,
    /// so a product listed twice makes the first use of this class fail instead of hiding one of
    /// the rows.
    /// </summary>
    private static readonly Dictionary<EProductName, StoreProduct> ByName = Products.ToDictionary(p => p.Name);

    /// <summary>Every product, in the order of their numbers.</summary>
    public static IReadOnlyList<StoreProduct> All => Products;

    /// <summary>The product's entry; null for Unknown or a number the store does not sell.</summary>
    public static StoreProduct? Find(EProductName product) => ByName.GetValueOrDefault(product);

    /// <summary>The product's name in the current language, with its count where it has one.</summary>
    public static string Title(StoreProduct product) =>
        product.Count > 0 ? product.TitleKey.Locale(product.Count) : product.TitleKey.Locale();
}
