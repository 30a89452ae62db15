namespace Hearthline;

/// <summary>
/// A station's pace of handing one buyer its order: the first item comes after the plain sell time, and only the
/// waits between items are shortened for a VIP. The counter, the window, the kiosk and the take-out table share it.
/// </summary>
public readonly record struct SellPace(float First, float Between)
{
    public static SellPace Of(float sellSeconds, bool isVip) => new(sellSeconds, sellSeconds * (isVip ? VipRate : 1f));

    /// <summary>The share of the plain sell time that a VIP waits between items.</summary>
    public static float VipRate => Singletons.gameManager?.VipFoodSellTimeRate ?? GameManager.DefaultVipFoodTimeRate;
}
