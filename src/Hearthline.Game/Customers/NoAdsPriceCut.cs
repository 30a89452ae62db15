namespace Hearthline;

/// <summary>
/// The cut on sale prices for a player who bought the ads off: a remote factor, 1 when no cut is asked for. Orders,
/// cars and table fees all take it, rounded down, before anything else raises the price.
/// </summary>
public static class NoAdsPriceCut
{
    public static int Apply(int price, bool noAds, float factor) =>
        noAds && factor != 1f ? (int)MathF.Floor(factor * price) : price;
}
