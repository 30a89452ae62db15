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
    /// <param name="isMoneyOnly">Reads every price row as money, whatever item it names.</param>
    public static (ECurrencyType Type, int Amount) PriceOf(
        CostData[] prices,
        int level,
        int moneyUnit,
        bool isMoneyOnly = false
    )
    {
        if (level < 0 || level >= prices.Length || prices[level].cost is not [var item, ..])
            return (ECurrencyType.Unknown, 0);
        return (isMoneyOnly ? ItemType.Money : item.itemType) switch
        {
            ItemType.Money => (ECurrencyType.Coin, item.itemCount * moneyUnit),
            ItemType.Jewel => (ECurrencyType.Jewel, item.itemCount),
            _ => (ECurrencyType.Unknown, 0),
        };
    }

    /// <summary>
    /// Sets the row's buttons for its level. Each button pays its own face and then runs <paramref name="raise"/>,
    /// so a level is charged once, in the currency shown.
    /// </summary>
    /// <param name="jewels">The jewels compared with the jewel price of an ad.</param>
    /// <param name="isAlternating">The row is on a panel where money buys one level and an ad the next.</param>
    public static void Face(
        UpgradeSlotView slot,
        CostData[] prices,
        int level,
        int max,
        int moneyUnit,
        int jewels,
        Action adHandler,
        Action raise,
        bool isAlternating = false,
        bool isMoneyOnly = false
    )
    {
        (ECurrencyType type, int amount) = PriceOf(prices, level, moneyUnit, isMoneyOnly);
        var offer = new Offer(level, level >= max, type, amount, jewels, adHandler, raise);
        if (isAlternating)
            AlternatingFace(slot, offer);
        else
            SideBySideFace(slot, offer);
    }

    /// <summary>What a row offers for its next level, and what its buttons run.</summary>
    private readonly record struct Offer(
        int Level,
        bool IsMax,
        ECurrencyType Type,
        int Amount,
        int Jewels,
        Action AdHandler,
        Action Raise
    )
    {
        /// <summary>Money buys end at the pip count; the ad route goes on.</summary>
        public Action? MoneyRaise(UpgradeSlotView slot) =>
            Type != ECurrencyType.Coin || Level < slot.Points.Count ? Raise : null;

        /// <summary>
        /// What the buy button pays with. A money price is paid from the stage's own purse: in the event restaurant
        /// that is the event purse, not the main one the player came from.
        /// </summary>
        public ECurrencyType ButtonCurrency =>
            Type == ECurrencyType.Coin && Singletons.gameManager?.IsEventStage() is true
                ? ECurrencyType.Coin_Event
                : Type;

        /// <summary>Three jewels stand in for the ad of a money level while the player holds them.</summary>
        public bool IsJewelAd => Type == ECurrencyType.Coin && Jewels >= GameManager.AD_JEWEL_USE_VALUE;

        public void SetAd(UpgradeSlotView slot)
        {
            if (IsJewelAd)
                slot.AdButton.Set(ECurrencyType.Jewel, GameManager.AD_JEWEL_USE_VALUE, Raise);
            else
                slot.AdButton.Set(ECurrencyType.AD, 0, AdHandler);
        }
    }

    // The buy and the ad button side by side at every level; at the top both give way to the max marks and stop paying.
    private static void SideBySideFace(UpgradeSlotView slot, Offer offer)
    {
        slot.MaxButton.SetActive(offer.IsMax);
        slot.AdMaxButton.SetActive(offer.IsMax);
        slot.MoneyButton.Owner.SetActive(!offer.IsMax);
        slot.AdButton.Owner.SetActive(!offer.IsMax);
        if (offer.IsMax)
        {
            StopPaying(slot);
            return;
        }
        if (offer.Type is not (ECurrencyType.Coin or ECurrencyType.Jewel))
            return;
        Action? moneyRaise = offer.MoneyRaise(slot);
        slot.MoneyButton.Set(offer.ButtonCurrency, offer.Amount, moneyRaise);
        slot.MoneyButton.Owner.SetActive(moneyRaise is not null);
        slot.MaxButton.SetActive(moneyRaise is null);
        offer.SetAd(slot);
    }

    // Money buys a money level through the buy button alone; an ad level shows only the ad button. One max mark.
    private static void AlternatingFace(UpgradeSlotView slot, Offer offer)
    {
        bool isAdLevel = IsAdLevel(offer.Level);
        slot.MaxButton.SetActive(offer.IsMax);
        slot.MoneyButton.Owner.SetActive(!offer.IsMax && !isAdLevel);
        slot.AdButtonHolder?.SetActive(!offer.IsMax && isAdLevel);
        if (offer.IsMax)
        {
            slot.ShowDisabled(false, withAd: false);
            StopPaying(slot);
        }
        else if (isAdLevel)
            offer.SetAd(slot);
        else if (offer.Type is ECurrencyType.Coin or ECurrencyType.Jewel)
            slot.MoneyButton.Set(offer.ButtonCurrency, offer.Amount, offer.MoneyRaise(slot));
    }

    private static void StopPaying(UpgradeSlotView slot)
    {
        slot.MoneyButton.Set(slot.MoneyButton.CurrencyType, -1, null);
        slot.AdButton.Set(ECurrencyType.AD, 0, null);
    }

    /// <summary>
    /// After another row was bought: redraws this row's buttons, and turns its jewel face back into an ad once the
    /// jewels held fall short of it. A row at its top is left alone.
    /// </summary>
    public static void Refresh(UpgradeSlotView slot, CostData[] prices, int level, Action adHandler)
    {
        if (level >= prices.Length)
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
