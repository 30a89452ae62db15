namespace Hearthline.Content;

// The pictures of the store's products, each growing with what it brings.
public static partial class Icons
{
    /// <summary>Two jewels: the smallest handful.</summary>
    public static readonly Sprite StoreJewels1 = Named("store-jewels-1");

    /// <summary>A pouch with jewels on top.</summary>
    public static readonly Sprite StoreJewels2 = Named("store-jewels-2");

    /// <summary>A heap of jewels.</summary>
    public static readonly Sprite StoreJewels3 = Named("store-jewels-3");

    /// <summary>A chest brimming with jewels.</summary>
    public static readonly Sprite StoreJewels4 = Named("store-jewels-4");

    /// <summary>A full sack with jewels spilling from its neck.</summary>
    public static readonly Sprite StoreJewels5 = Named("store-jewels-5");

    /// <summary>A great chest piled high.</summary>
    public static readonly Sprite StoreJewels6 = Named("store-jewels-6");

    /// <summary>One ticket.</summary>
    public static readonly Sprite StoreTickets1 = Named("store-tickets-1");

    /// <summary>Two tickets fanned.</summary>
    public static readonly Sprite StoreTickets2 = Named("store-tickets-2");

    /// <summary>A leaning stack of tickets.</summary>
    public static readonly Sprite StoreTickets3 = Named("store-tickets-3");

    /// <summary>A bundle of tickets tied with a ribbon.</summary>
    public static readonly Sprite StoreTickets4 = Named("store-tickets-4");

    /// <summary>A gift box with a lightning tag: money and a speed-up to begin with.</summary>
    public static readonly Sprite StoreStarterPack = Named("store-starter-pack");

    /// <summary>A crate with a lightning bolt: money and the speed-ups.</summary>
    public static readonly Sprite StoreBoosters = Named("store-boosters");

    /// <summary>A sprout in a pot of coins: money, a worker more, and no ads.</summary>
    public static readonly Sprite StoreGrowth = Named("store-growth");

    /// <summary>A shield that strikes out ads, with jewels at its foot.</summary>
    public static readonly Sprite StoreAdsFree = Named("store-ads-free");

    /// <summary>A crown with a jewel: the premium pack.</summary>
    public static readonly Sprite StorePremium = Named("store-premium");
}
