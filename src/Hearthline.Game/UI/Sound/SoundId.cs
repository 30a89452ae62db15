namespace Hearthline;

/// <summary>The sound effects.</summary>
public enum SoundId
{
    BuildComplete,
    GetMoney,

    /// <summary>One item handed over or one tick of cleaning, at a pitch that rises with the progress.</summary>
    GaugeFill,

    /// <summary>One unit of money paid into a pay zone, at a pitch that rises with the progress.</summary>
    GaugeMoneyFill,
    CarHorns,
    Trash,
    Upgrade,

    /// <summary>A phone caller's order comes in.</summary>
    PhoneRing,

    /// <summary>A toilet is emptied.</summary>
    Toilet,

    /// <summary>A drink tap is filled again.</summary>
    Refill,

    /// <summary>A ticket or a paid offer is taken.</summary>
    TicketStamp,

    /// <summary>A customer starts making trouble.</summary>
    TroubleAlarm,

    // Boosts.

    /// <summary>A timed boost begins: a rising sparkle.</summary>
    BoostStart,

    /// <summary>A timed boost runs out: a soft falling chime.</summary>
    BoostEnd,

    // Floor rewards.

    /// <summary>A rewarded pickup comes up on the floor.</summary>
    PickupAppear,

    // Ad pacing and the scooter trial.

    /// <summary>Each number of the countdown before an interstitial.</summary>
    InterstitialTick,

    // Rolling quests.

    /// <summary>A rolling goal reaches its target and waits to be claimed.</summary>
    QuestComplete,

    // Store and offers.

    /// <summary>A store product is granted: the till opens, coins clink and a bell rings it up.</summary>
    Purchase,

    /// <summary>The store opens: a bright till bell over a soft chord.</summary>
    StoreOpen,

    /// <summary>An offer's popup opens: a rising sparkle onto a bright chord.</summary>
    OfferOpen,

    // Skins.

    /// <summary>A skin is bought or unlocked in the skin shop.</summary>
    SkinUnlock,

    // Sharing and the reward ladder.

    /// <summary>The reward ladder's jewel step is taken: a sparkle climbs onto a glassy chord.</summary>
    LadderClaim,
}
