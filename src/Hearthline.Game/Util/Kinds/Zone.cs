namespace Hearthline;

/// <summary>The two halves of a restaurant. Save keys hold the names; <c>Total</c> also means "in neither".</summary>
public enum Zone
{
    Zone_1,
    Zone_2,
    Total,
}
