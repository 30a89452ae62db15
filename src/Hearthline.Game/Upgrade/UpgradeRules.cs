using Quorvel.UI;

namespace Hearthline;

/// <summary>
/// The rules every upgrade row follows: which faces its buttons show for the next level, how its pips are painted,
/// and when a row is refreshed after another row was bought.
/// </summary>
public static class UpgradeRules
{
    public static readonly Color NotBought = Color.FromBytes(188, 183, 168);
    public static readonly Color Bought = Color.FromBytes(116, 211, 7);
    public static readonly Color BoughtAgain = Color.FromBytes(239, 10, 255);

    /// <summary>What the next level costs, read from the first item of its price: money in the stage's unit, or jewels.</summary>
    public static (ECurrencyType Type, int Amount) PriceOf(CostData[] prices, int level, int moneyUnit)
    {
        if (level < 0 || level >= prices.Length || prices[level].cost is not [var item, ..])
            return (ECurrencyType.Unknown, 0);
        return item.itemType switch
        {
            ItemType.Money => (ECurrencyType.Coin, item.itemCount * moneyUnit),
            ItemType.Jewel => (ECurrencyType.Jewel, item.itemCount),
            _ => (ECurrencyType.Unknown, 0),
        };
    }

    /// <summary>
    /// Sets the row's buttons for its level. Each button pays its own face and then runs <paramref name="raise"/>,
    /// so a level is charged once, in the currency shown: the buy button in money or in jewels, the ad button in
    /// three jewels or an ad. Money buys end at the pip count while the ad route goes on; at the top both buttons
    /// give way to the max marks and stop paying.
    /// </summary>
    /// <param name="jewels">The jewels compared with the jewel price of an ad.</param>
    public static void Face(
        UpgradeSlotView slot,
        CostData[] prices,
        int level,
        int max,
        int moneyUnit,
        int jewels,
        Action adHandler,
        Action raise
    )
    {
        bool isMax = level >= max;
        slot.MaxButton.SetActive(isMax);
        slot.AdMaxButton.SetActive(isMax);
        slot.MoneyButton.Owner.SetActive(!isMax);
        slot.AdButton.Owner.SetActive(!isMax);
        if (isMax)
        {
            slot.MoneyButton.Set(slot.MoneyButton.CurrencyType, -1, null);
            slot.AdButton.Set(ECurrencyType.AD, 0, null);
            return;
        }
        (ECurrencyType type, int amount) = PriceOf(prices, level, moneyUnit);
        switch (type)
        {
            case ECurrencyType.Coin:
                bool moneyOpen = level < slot.Points.Count;
                slot.MoneyButton.Set(ECurrencyType.Coin, amount, moneyOpen ? raise : null);
                slot.MoneyButton.Owner.SetActive(moneyOpen);
                slot.MaxButton.SetActive(!moneyOpen);
                if (jewels < GameManager.AD_JEWEL_USE_VALUE)
                    slot.AdButton.Set(ECurrencyType.AD, 0, adHandler);
                else
                    slot.AdButton.Set(ECurrencyType.Jewel, GameManager.AD_JEWEL_USE_VALUE, raise);
                break;
            case ECurrencyType.Jewel:
                slot.MoneyButton.Set(ECurrencyType.Jewel, amount, raise);
                slot.AdButton.Set(ECurrencyType.AD, 0, adHandler);
                break;
        }
    }

    /// <summary>
    /// Sets a row of an alternating panel for its level: money buys a money level through the buy button alone, an ad
    /// level shows only the ad button, as three jewels while the player holds them and the price is money. At the top
    /// one max mark stands in for both.
    /// </summary>
    public static void FaceAlternating(
        UpgradeSlotView slot,
        CostData[] prices,
        int level,
        int max,
        int moneyUnit,
        int jewels,
        Action adHandler,
        Action raise
    )
    {
        bool isMax = level >= max;
        bool isAdLevel = IsAdLevel(level);
        slot.MaxButton.SetActive(isMax);
        slot.MoneyButton.Owner.SetActive(!isMax && !isAdLevel);
        slot.AdButtonHolder?.SetActive(!isMax && isAdLevel);
        if (isMax)
        {
            slot.ShowDisabled(false, withAd: false);
            slot.MoneyButton.Set(slot.MoneyButton.CurrencyType, -1, null);
            slot.AdButton.Set(ECurrencyType.AD, 0, null);
            return;
        }
        (ECurrencyType type, int amount) = PriceOf(prices, level, moneyUnit);
        if (!isAdLevel)
        {
            // Money buys end at the pips, as on the side-by-side panel.
            bool moneyOpen = type != ECurrencyType.Coin || level < slot.Points.Count;
            if (type is ECurrencyType.Coin or ECurrencyType.Jewel)
                slot.MoneyButton.Set(type, amount, moneyOpen ? raise : null);
            return;
        }
        if (type == ECurrencyType.Coin && jewels >= GameManager.AD_JEWEL_USE_VALUE)
            slot.AdButton.Set(ECurrencyType.Jewel, GameManager.AD_JEWEL_USE_VALUE, raise);
        else
            slot.AdButton.Set(ECurrencyType.AD, 0, adHandler);
    }

    /// <summary>The shape of <see cref="Face"/> and <see cref="FaceAlternating"/>, for a panel that comes in both.</summary>
    public delegate void FaceOf(
        UpgradeSlotView slot,
        CostData[] prices,
        int level,
        int max,
        int moneyUnit,
        int jewels,
        Action adHandler,
        Action raise
    );

    /// <summary>
    /// After another row was bought: redraws this row's buttons, and turns its jewel face back into an ad once the
    /// jewels held fall short of it. A row at its top is left alone.
    /// </summary>
    public static void Refresh(UpgradeSlotView slot, CostData[] prices, int level, int max, Action adHandler)
    {
        if (level >= max)
            return;
        slot.MoneyButton.Refresh();
        slot.AdButton.Refresh();
        bool moneyPrice = prices.ElementAtOrDefault(level).cost is [{ itemType: ItemType.Money }, ..];
        if (
            moneyPrice
            && slot.AdButton.CurrencyType == ECurrencyType.Jewel
            && Singletons.gameManager.Jewel < GameManager.AD_JEWEL_USE_VALUE
        )
            slot.AdButton.Set(ECurrencyType.AD, 0, adHandler);
    }

    /// <summary>Paints every pip unbought, then each level bought in turn; levels past the pips paint over from the first.</summary>
    public static void PaintPips(UpgradeSlotView slot, int level)
    {
        foreach (Image pip in slot.Points)
            pip.Color = NotBought;
        for (int bought = 1; bought <= level; bought++)
            PaintPip(slot, bought);
    }

    /// <summary>Paints the pip of one level bought (from 1).</summary>
    public static void PaintPip(UpgradeSlotView slot, int level)
    {
        int count = slot.Points.Count;
        if (level < 1 || count == 0)
            return;
        int index = level - 1;
        if (index < count)
            slot.Points[index].Color = Bought;
        else
            slot.Points[index % count].Color = BoughtAgain;
    }

    /// <summary>A level of an alternating panel that only an ad buys: every even level from 2.</summary>
    public static bool IsAdLevel(int level) => level > 0 && level % 2 == 0;
}
