using System.Globalization;
using Quorvel.Statics;

namespace Hearthline;

/// <summary>The skin shop's arithmetic: the order of its cards, what a card shows, and where the list scrolls.</summary>
public static class SkinShopRules
{
    /// <summary>A skin whose <c>cost_stage</c> is this or more belongs to an event stage.</summary>
    public const int EventStageFrom = 1000;

    /// <summary>
    /// The cards' order: the daily pack's skin first, then the locked ones, the season pass's, the event stages',
    /// those that no stage gives, and otherwise by id.
    /// </summary>
    public static int Compare(Skin a, Skin b, IReadOnlyCollection<int> unlocked)
    {
        int order = First(a.vip, b.vip);
        if (order == 0)
            order = First(!unlocked.Contains(a.id), !unlocked.Contains(b.id));
        if (order == 0)
            order = First(a.battle_path, b.battle_path);
        if (order == 0)
            order = First(a.cost_stage >= EventStageFrom, b.cost_stage >= EventStageFrom);
        if (order == 0)
            order = First(a.cost_stage < 0, b.cost_stage < 0);
        return order != 0 ? order : a.id.CompareTo(b.id);
    }

    /// <summary>Which of a card's parts show.</summary>
    /// <param name="Lock">The lock over the card.</param>
    /// <param name="Condition">The line that says how the skin is earned.</param>
    /// <param name="Shop">The button to the store, for the daily pack's skin.</param>
    /// <param name="Cost">The price button.</param>
    /// <param name="Rv">The ad button.</param>
    /// <param name="Jewel">The jewels in place of the ads still to watch.</param>
    /// <param name="Money">The price is money.</param>
    /// <param name="JewelPrice">The price is jewels.</param>
    public readonly record struct CardParts(
        bool Lock,
        bool Condition,
        bool Shop,
        bool Cost,
        bool Rv,
        bool Jewel,
        bool Money,
        bool JewelPrice
    )
    {
        /// <summary>
        /// Whether the skin's name and bonuses fit over its buttons: a card has room for its picture and three
        /// buttons, or for its picture, two buttons and those details.
        /// </summary>
        public bool RoomForDetails => (Shop ? 1 : 0) + (Cost ? 1 : 0) + (Rv ? 1 : 0) + (Jewel ? 1 : 0) < 3;
    }

    /// <param name="stageOpen">Whether the stage that gives the skin is open.</param>
    public static CardParts Shown(Skin data, bool locked, bool stageOpen)
    {
        if (!locked)
            return default;
        bool sold = !data.vip;
        return new CardParts(
            Lock: sold,
            Condition: data.battle_path || (data.cost_stage >= 0 && !stageOpen),
            Shop: data.vip,
            Cost: sold && data.CostType != ECurrencyType.Unknown,
            Rv: sold && data.cost_rv > 0,
            Jewel: sold && data.cost_rv > 0 && data.CostType != ECurrencyType.Jewel,
            Money: data.CostType == ECurrencyType.Coin,
            JewelPrice: data.CostType == ECurrencyType.Jewel
        );
    }

    /// <summary>The colour of a bonus's label: pink for speeds, blue for the drive-through and an extra worker.</summary>
    public static Color BonusColor(ESkinAbilityType kind, Color pink, Color blue, Color green) =>
        kind switch
        {
            ESkinAbilityType.PlayerSpeedUp or ESkinAbilityType.StaffSpeedUp => pink,
            ESkinAbilityType.PackagePriceUp or ESkinAbilityType.StaffMore => blue,
            _ => green,
        };

    /// <summary>The jewels that stand in for the ads still to watch.</summary>
    public static int JewelsForAds(Skin data, int watched) =>
        GameManager.AD_JEWEL_USE_VALUE * Math.Max(0, data.cost_rv - watched);

    /// <summary>Whether a stage that gives a skin is open; stages below 0 give none and count as open.</summary>
    public static bool IsStageOpen(int stageId) =>
        stageId < 0 || Prefs.Typed.GetInt(StageManager.OpenKey(stageId)) == 1;

    /// <summary>The list's position that centres a card, from 0 at the first to 1 at the last.</summary>
    public static float ScrollPos(int index, int count) =>
        count > 1 && index > 0 && index < count ? index / (float)(count - 1) : 0f;

    /// <summary>The card nearest the centre at a list position.</summary>
    public static int ScrollIndex(float position, int count) =>
        count < 2 ? 0 : ((int)(position * (2 * count - 2)) + 1) / 2;

    /// <summary>A bonus as the shop writes it: "+12" for 1.2 of a speed, which counts in tenths.</summary>
    public static string BonusText(ESkinAbilityType kind, float value) =>
        "+" + (value * Helper.GetOffsetSkinData(kind)).ToString(CultureInfo.InvariantCulture);

    private static int First(bool a, bool b) =>
        a == b ? 0
        : a ? -1
        : 1;
}
