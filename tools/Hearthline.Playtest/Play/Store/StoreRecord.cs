namespace Hearthline.Playtest;

/// <summary>
/// What the store run bought and what each purchase gave, then what a restart on the same files kept. Plain data, as
/// the rest of <see cref="PlayRecord"/>: it crosses from launch to launch.
/// </summary>
public sealed class StoreRecord
{
    /// <summary>Each purchase in the order it was made, with the player's holdings on either side of it.</summary>
    public List<ProductGrant> Grants = [];

    /// <summary>The holdings when the last purchase was made, and when the game came back after the restart.</summary>
    public Holdings? BeforeRestart;

    public Holdings? AfterRestart;
}

/// <summary>One product bought through its card or popup, and how the holdings moved across the purchase.</summary>
public sealed class ProductGrant
{
    public string Product = "";

    /// <summary>Where the buy button was pressed: "store", an offer popup's name, "dailyPack".</summary>
    public string Where = "";

    public Holdings Before = new();
    public Holdings After = new();
}

/// <summary>What the player holds that a product can change: the purse, jewels, tickets and the lasting switches.</summary>
public sealed class Holdings
{
    public int Money;
    public int Jewels;
    public int Tickets;
    public bool NoAds;
    public float PriceDouble;
    public bool RidesScooter;
    public int ProductWorkers;

    /// <summary>The season pass's paid columns owned, as "stage:column" texts.</summary>
    public List<string> PassColumns = [];
}
