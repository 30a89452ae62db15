namespace Hearthline;

/// <summary>
/// The products that are sold in more than one form (full price, discounted, or only inside a popup). Owning any
/// member of a family counts as owning them all, so that no card offers again what the player already has.
/// </summary>
public enum EProductFamily
{
    None,
    AdsFree,
    Premium,
    DailyPack,
    Growth,
}

public static class ProductFamily
{
    private static readonly EProductName[] AdsFree =
    [
        EProductName.specialoffer,
        EProductName.afpack,
        EProductName.afpackoff15,
        EProductName.afpackoff30,
        EProductName.afpackwob,
        EProductName.afpackoff15wob,
        EProductName.afpackoff30wob,
    ];

    private static readonly EProductName[] Premium =
    [
        EProductName.premiumpro,
        EProductName.prpro,
        EProductName.prprooff10,
        EProductName.prprooff20,
        EProductName.prprowob,
        EProductName.prprooff10wob,
        EProductName.prprooff20wob,
    ];

    private static readonly EProductName[] DailyPack = [EProductName.prmpackweekly, EProductName.prmpackmonthly];

    private static readonly EProductName[] Growth = [EProductName.growthoffer, EProductName.growthofferwob];

    public static EProductFamily Of(EProductName product) =>
        Array.IndexOf(AdsFree, product) >= 0 ? EProductFamily.AdsFree
        : Array.IndexOf(Premium, product) >= 0 ? EProductFamily.Premium
        : Array.IndexOf(DailyPack, product) >= 0 ? EProductFamily.DailyPack
        : Array.IndexOf(Growth, product) >= 0 ? EProductFamily.Growth
        : EProductFamily.None;

    /// <summary>The products of a family; none for <see cref="EProductFamily.None"/>.</summary>
    public static ReadOnlySpan<EProductName> Members(EProductFamily family) =>
        family switch
        {
            EProductFamily.AdsFree => AdsFree,
            EProductFamily.Premium => Premium,
            EProductFamily.DailyPack => DailyPack,
            EProductFamily.Growth => Growth,
            _ => [],
        };

    /// <summary>Whether the store says the player owns the product or, for a family, any of its members.</summary>
    public static bool OwnsAny(IStoreService store, EProductName product)
    {
        if (store.Owns(product))
            return true;
        foreach (EProductName member in Members(Of(product)))
            if (store.Owns(member))
                return true;
        return false;
    }
}
