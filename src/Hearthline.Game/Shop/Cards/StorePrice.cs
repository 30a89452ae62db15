namespace Hearthline;

/// <summary>How every price of the store reads: the store's figure after a dollar sign.</summary>
public static class StorePrice
{
    public static string Text(string price) => "$" + price;
}
