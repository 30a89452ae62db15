namespace Hearthline.Content;

// The icons of the timed offers: the HUD's button of each family, and each popup's own picture.
public static partial class Icons
{
    /// <summary>A blue shield with a crossed-out screen: the ads-free pack's button.</summary>
    public static readonly Sprite OfferAdsFree = Named("offer-ads-free");

    /// <summary>A scooter with a crown: the premium offer's button.</summary>
    public static readonly Sprite OfferPremium = Named("offer-premium");

    /// <summary>A wrapped gift: the starter pack's button.</summary>
    public static readonly Sprite OfferStarter = Named("offer-starter");

    /// <summary>Two tickets: the ticket offers' button.</summary>
    public static readonly Sprite OfferTickets = Named("offer-tickets");

    /// <summary>A pouch topped with a jewel: the jewel offers' button.</summary>
    public static readonly Sprite OfferJewels = Named("offer-jewels");

    /// <summary>A calendar with a jewel and a crown: the daily pack's button.</summary>
    public static readonly Sprite OfferVip = Named("offer-vip");

    /// <summary>A screen crossed out, with sparkles: no more video breaks.</summary>
    public static readonly Sprite OfferSceneNoAds = Named("offer-scene-no-ads");

    /// <summary>A shield over a crossed-out screen, with jewels: the ads-free pack.</summary>
    public static readonly Sprite OfferSceneAdsFree = Named("offer-scene-ads-free");

    /// <summary>A scooter with a crown over it: premium.</summary>
    public static readonly Sprite OfferScenePremium = Named("offer-scene-premium");

    /// <summary>An open gift with money and a coin flying out: the starter pack.</summary>
    public static readonly Sprite OfferSceneStarter = Named("offer-scene-starter");

    /// <summary>A couple of tickets.</summary>
    public static readonly Sprite OfferSceneTicketsFew = Named("offer-scene-tickets-few");

    /// <summary>A roll of tickets.</summary>
    public static readonly Sprite OfferSceneTicketsRoll = Named("offer-scene-tickets-roll");

    /// <summary>A heap of tickets.</summary>
    public static readonly Sprite OfferSceneTicketsHeap = Named("offer-scene-tickets-heap");

    /// <summary>A pouch of jewels.</summary>
    public static readonly Sprite OfferSceneJewelsPouch = Named("offer-scene-jewels-pouch");

    /// <summary>A bowl of jewels.</summary>
    public static readonly Sprite OfferSceneJewelsBowl = Named("offer-scene-jewels-bowl");

    /// <summary>A chest with jewels on its lid.</summary>
    public static readonly Sprite OfferSceneJewelsChest = Named("offer-scene-jewels-chest");

    /// <summary>A heap of jewels.</summary>
    public static readonly Sprite OfferSceneJewelsHeap = Named("offer-scene-jewels-heap");

    /// <summary>A mountain of jewels.</summary>
    public static readonly Sprite OfferSceneJewelsMountain = Named("offer-scene-jewels-mountain");
}
