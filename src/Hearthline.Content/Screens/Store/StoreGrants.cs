/*
 * Maps a product to the picture-and-text lines its card shows. StoreCards calls Of while building:
 * a wide card draws a line per item, a tile only the first item. Fixed perks carry a locale key,
 * while money, jewels and tickets carry finished text from the small helpers at the end. Nothing
 * here pays anything out, so the amounts must be kept equal to what a purchase really brings.
 */
using System.Globalization;

namespace Hearthline.Content;

/// <summary>One thing a product brings, as its card shows it: a picture and an amount or a short text.</summary>
internal readonly record struct GrantItem(Sprite Icon, string Text, bool IsKey = false);

/// <summary>What each product's card says it brings, in the order the grant applies it.</summary>
internal static class StoreGrants
{
    public const string NoAdsKey = "STORE_GRANT_NO_ADS";
    public const string DoublePriceKey = "STORE_GRANT_DOUBLE_PRICE";
    public const string ScooterKey = "STORE_GRANT_SCOOTER";
    public const string SpeedKey = "STORE_GRANT_SPEED";
    public const string WorkerKey = "STORE_GRANT_WORKER";
    public const string DailyJewelsKey = "STORE_GRANT_DAILY_JEWELS";
    public const string PassRowKey = "STORE_GRANT_PASS_ROW";
    public const string SkinKey = "STORE_GRANT_SKIN";

    /// <summary>
    /// IsKey makes a wide card's line look the text up as a locale key instead of printing it. A
    /// tile prints its first item's text as it stands, so a product sold as a tile needs a counted
    /// item first.
    /// </summary>
    private static readonly GrantItem NoAds = new(Icons.NoAds, NoAdsKey, IsKey: true);
    private static readonly GrantItem DoublePrice = new(Icons.Price, DoublePriceKey, IsKey: true);
    private static readonly GrantItem Scooter = new(Icons.Scooter, ScooterKey, IsKey: true);
    private static readonly GrantItem Speed = new(Icons.Speed, SpeedKey, IsKey: true);
    private static readonly GrantItem Worker = new(Icons.Worker, WorkerKey, IsKey: true);
    private static readonly GrantItem DailyJewels = new(Icons.Jewel, DailyJewelsKey, IsKey: true);
    private static readonly GrantItem PassRow = new(Icons.Pass, PassRowKey, IsKey: true);
    private static readonly GrantItem Skin = new(Icons.Skin, SkinKey, IsKey: true);

    /// <summary>
    /// Named products are matched first, and the rest fall back to their family. So premiumpro
    /// keeps its own list with 25 jewels whatever its family, while afpack and prpro, having no
    /// arm, take what ProductFamily says. A product in neither family gets an empty array, which
    /// leaves a wide card without grant lines and a tile without its amount row. Array order is
    /// display order: growthoffer shows no ads, then 10000 money, then the worker.
    /// </summary>
    public static GrantItem[] Of(EProductName product) =>
        product switch
        {
            EProductName.noads => [NoAds],
            EProductName.rvskipticket or EProductName.adskipticket10 => [Tickets(10)],
            EProductName.rvskipticket20 or EProductName.adskipticket20 => [Tickets(20)],
            EProductName.rvskipticket30 or EProductName.ast30off20 => [Tickets(30)],
            EProductName.adskipticket35 => [Tickets(35)],
            EProductName.adskipticket60 or EProductName.ast60off40 => [Tickets(60)],
            EProductName.adskipticket90 => [Tickets(90)],
            EProductName.adskipticket260 => [Tickets(260)],
            EProductName.ast100off30 or EProductName.ast100off50 => [Tickets(100)],
            EProductName.growthoffer or EProductName.growthofferwob => [NoAds, Money(10000), Worker],
            EProductName.premiumpro => [NoAds, DoublePrice, Scooter, Money(5000), Jewels(25)],
            EProductName.starterpack
            or EProductName.starterpack2
            or EProductName.spacktimedeal
            or EProductName.spacktimedealwob => [NoAds, Money(10000), Speed],
            EProductName.boosters => [Money(3000), Speed],
            EProductName.prmpackweekly or EProductName.prmpackmonthly => [NoAds, DoublePrice, DailyJewels, Skin],
            EProductName.s6gem1 => [Jewels(25)],
            EProductName.s6gem2 => [Jewels(55)],
            EProductName.s6gem3 => [Jewels(90)],
            EProductName.s6gem4 => [Jewels(150)],
            EProductName.s6gem5 => [Jewels(250)],
            EProductName.s6gem6 => [Jewels(750)],
            EProductName.s6offgem1 => [Jewels(75)],
            EProductName.s6offgem2 => [Jewels(350)],
            EProductName.s6offgem3 => [Jewels(150)],
            EProductName.s6offgem4 => [Jewels(330)],
            EProductName.s6battlepass1 or EProductName.s7battlepass21 or EProductName.s7battlepass31 => [PassRow],
            EProductName.s6battlepass2 or EProductName.s7battlepass22 or EProductName.s7battlepass32 => [PassRow, Skin],
            _ => ProductFamily.Of(product) switch
            {
                EProductFamily.AdsFree => [NoAds, Jewels(55)],
                EProductFamily.Premium => [NoAds, DoublePrice, Scooter, Jewels(55)],
                _ => [],
            },
        };

    private static GrantItem Jewels(int count) => new(Icons.Jewel, Count(count));

    private static GrantItem Tickets(int count) => new(Icons.Ticket, Count(count));

    /// <summary>
    /// Money is worded by the shared count formatter, which is handed the plus sign, rather than by
    /// Count.
    /// </summary>
    private static GrantItem Money(int amount) => new(Icons.Money, Helper.GetCountText(amount, "+"));

    /// <summary>
    /// The invariant culture keeps the number the same in every language, with no group separators:
    /// 260 gives "+260".
    /// </summary>
    private static string Count(int count) => "+" + count.ToString(CultureInfo.InvariantCulture);
}
