namespace Hearthline;

/// <summary>What the player owns, as the offer schedule groups it: owning any product of a group ends its offers.</summary>
public static class OfferOwnership
{
    private static readonly EProductName[] AdsFree =
    [
        EProductName.afpack,
        EProductName.afpackoff15,
        EProductName.afpackoff30,
        EProductName.afpackwob,
        EProductName.afpackoff15wob,
        EProductName.afpackoff30wob,
    ];

    private static readonly EProductName[] Starter =
    [
        EProductName.starterpack,
        EProductName.starterpack2,
        EProductName.spacktimedeal,
        EProductName.spacktimedealwob,
    ];

    private static readonly EProductName[] DailyPack = [EProductName.prmpackweekly, EProductName.prmpackmonthly];

    private static readonly EProductName[] Premium =
    [
        EProductName.premiumpro,
        EProductName.premiumpackage,
        EProductName.prpro,
        EProductName.prprooff10,
        EProductName.prprooff20,
        EProductName.prprowob,
        EProductName.prprooff10wob,
        EProductName.prprooff20wob,
    ];

    public static bool AdsFreeOwned => OwnsAny(AdsFree);
    public static bool StarterOwned => OwnsAny(Starter);
    public static bool DailyPackOwned => OwnsAny(DailyPack);
    public static bool PremiumOwned => OwnsAny(Premium);

    private static bool OwnsAny(EProductName[] products)
    {
        IStoreService store = StoreService.Current;
        foreach (EProductName product in products)
        {
            if (store.Owns(product))
                return true;
        }
        return false;
    }
}
