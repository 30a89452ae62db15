namespace Hearthline;

/// <summary>
/// What the player owns, as the offer schedule groups it: owning any product of a group ends its offers. The groups
/// are the store's product families, with the starter packs, which the schedule alone groups.
/// </summary>
public static class OfferOwnership
{
    private static readonly EProductName[] Starter =
    [
        EProductName.starterpack,
        EProductName.starterpack2,
        EProductName.spacktimedeal,
        EProductName.spacktimedealwob,
    ];

    // The old special offer turns ads off like the packs, but its owners are still offered the ads-free packs.
    public static bool AdsFreeOwned =>
        OwnsAny(ProductFamily.Members(EProductFamily.AdsFree), except: EProductName.specialoffer);
    public static bool StarterOwned => OwnsAny(Starter);
    public static bool DailyPackOwned => OwnsAny(ProductFamily.Members(EProductFamily.DailyPack));

    // The premium package predates the premium family's forms, and also ends the premium offers.
    public static bool PremiumOwned =>
        StoreService.Current.Owns(EProductName.premiumpackage)
        || OwnsAny(ProductFamily.Members(EProductFamily.Premium));

    private static bool OwnsAny(ReadOnlySpan<EProductName> products, EProductName except = EProductName.Unknown)
    {
        IStoreService store = StoreService.Current;
        foreach (EProductName product in products)
        {
            if (product != except && store.Owns(product))
                return true;
        }
        return false;
    }
}
