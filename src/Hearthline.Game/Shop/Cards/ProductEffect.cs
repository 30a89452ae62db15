/*
 * Maps a store product to three icon counts through one fixed switch, which asks ProductFamily
 * only about products that have no arm of their own; it keeps no state, so the same product gives
 * the same counts on every call.
 */
namespace Hearthline;

/// <summary>How many icons fly into each bar when a product is bought; a picture only, the grant is elsewhere.</summary>
public readonly record struct ProductEffect(int Tickets, int Jewels, int Money)
{
    /// <summary>
    /// Named products match first, so a new entry in ProductFamily's AdsFree list needs no arm
    /// here: afpackoff15 matches no name, its family is AdsFree, and it gets (0, 20, 0). Whatever
    /// is left, such as Unknown, gets three zeros instead of an exception.
    /// </summary>
    public static ProductEffect Of(EProductName product) =>
        product switch
        {
            EProductName.rvskipticket or EProductName.adskipticket10 => new(10, 0, 0),
            EProductName.rvskipticket20 or EProductName.adskipticket20 => new(20, 0, 0),
            EProductName.rvskipticket30 or EProductName.adskipticket35 => new(30, 0, 0),
            EProductName.adskipticket60 or EProductName.adskipticket90 => new(40, 0, 0),
            EProductName.adskipticket260 => new(60, 0, 0),
            EProductName.premiumpro => new(0, 10, 30),
            EProductName.growthoffer or EProductName.starterpack => new(0, 0, 30),
            EProductName.boosters => new(0, 0, 10),
            EProductName.prmpackweekly or EProductName.prmpackmonthly => new(0, 3, 0),
            EProductName.s6gem1 => new(0, 25, 0),
            EProductName.s6gem2 or EProductName.s6gem3 or EProductName.s6offgem1 => new(0, 55, 0),
            EProductName.s6gem4 or EProductName.s6offgem3 => new(0, 70, 0),
            EProductName.s6gem5 or EProductName.s6offgem2 or EProductName.s6offgem4 => new(0, 120, 0),
            EProductName.s6gem6 => new(0, 180, 0),
            _ when ProductFamily.Of(product) == EProductFamily.AdsFree => new(0, 20, 0),
            _ => default,
        };
}
