namespace Hearthline;

/// <summary>The grant table: what each store product gives once it has been granted.</summary>
public static class InAppProductRegistration
{
    /// <summary>Applies one granted product and counts the grant.</summary>
    public static void ApplyProduct(EProductName productName)
    {
        // TODO(#10)
    }

    /// <summary>Adds to the current purse and saves it.</summary>
    public static void AddGameMoney(int amount)
    {
        // TODO(#10)
    }

    public static void AddJewel(int amount)
    {
        // TODO(#10)
    }

    public static void AddAdSkipTickets(int amount)
    {
        // TODO(#10)
    }

    /// <summary>At start-up: turns the owned products' switches on again. Never pays currency.</summary>
    public static void ReapplyOwned()
    {
        // TODO(#10)
    }
}
