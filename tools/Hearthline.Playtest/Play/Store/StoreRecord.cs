namespace Hearthline.Playtest;

/// <summary>
/// What the store run bought and what each purchase gave, then what a restart on the same files kept. Plain data, as
/// the rest of <see cref="PlayRecord"/>: it crosses from launch to launch, and the run's report shows it whole.
/// </summary>
public sealed class StoreRecord
{
    /// <summary>Each purchase in the order it was made, with the player's holdings on either side of it.</summary>
    public List<Purchase> Grants { get; set; } = [];

    /// <summary>The products whose cards the store showed ready to sell when it first opened.</summary>
    public List<string> Shown { get; set; } = [];

    /// <summary>The store's cards that still sold something never bought when the shopper left the store.</summary>
    public List<string> LeftToBuy { get; set; } = [];

    /// <summary>Every product the store service had a price for when the shopping began.</summary>
    public List<string> OnSale { get; set; } = [];

    /// <summary>Everything on sale was bought, or tried; the launch after it only looks at what was kept.</summary>
    public bool IsShoppingOver { get; set; }

    /// <summary>Products whose buy button was pressed and which were never granted.</summary>
    public List<string> NotGranted { get; set; } = [];

    /// <summary>The holdings when the last purchase was made, and when the game came back after the restart.</summary>
    public Holdings? BeforeRestart { get; set; }

    public Holdings? AfterRestart { get; set; }
}

/// <summary>One product bought through its card or popup, and how the holdings moved across the purchase.</summary>
public sealed class Purchase
{
    public string Product { get; set; } = "";

    /// <summary>Where the buy button was pressed: "store", an offer popup's name, "dailyPack".</summary>
    public string Where { get; set; } = "";

    public Holdings Before { get; set; } = new();
    public Holdings After { get; set; } = new();
}

/// <summary>What the player holds that a product can change: the purse, jewels, tickets and the lasting switches.</summary>
public sealed class Holdings
{
    public int Money { get; set; }
    public int Jewels { get; set; }
    public int Tickets { get; set; }
    public bool NoAds { get; set; }
    public float PriceDouble { get; set; }
    public bool RidesScooter { get; set; }
    public int ProductWorkers { get; set; }

    /// <summary>The season pass's paid columns owned, as "stage:column" texts.</summary>
    public List<string> PassColumns { get; set; } = [];
}
