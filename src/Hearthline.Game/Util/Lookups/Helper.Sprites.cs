using System.Runtime.InteropServices;

namespace Hearthline;

// Which picture stands for an item or for money.
public static partial class Helper
{
    /// <summary>By item type. Balloons ask often, so the names are matched once.</summary>
    private static readonly SpriteId[] ItemIcons = Array.ConvertAll(Enum.GetValues<ItemType>(), FindIcon);

    /// <summary>An item's icon; the pizza for an item that has none.</summary>
    public static Sprite? GetSprite(SpriteStorage storage, ItemType type) => storage.Get(ItemIcons[(int)type]);

    /// <summary>
    /// The ids of purses' pictures by what names them, each matched by name once: the money buttons ask again at
    /// every bill collected.
    /// </summary>
    private static readonly Dictionary<(EMoneyType Type, int Kind, int Purse), MoneyId?> MoneyIds = [];

    /// <summary>The id of a purse's picture, or null if none was drawn. Only stacks and pockets come in kinds.</summary>
    public static MoneyId? GetMoneyId(EMoneyType type, int kind, int stageMoneyIndex)
    {
        ref MoneyId? id = ref CollectionsMarshal.GetValueRefOrAddDefault(
            MoneyIds,
            (type, kind, stageMoneyIndex),
            out bool isKnown
        );
        if (!isKnown)
            id = MatchMoneyId(type, kind, stageMoneyIndex);
        return id;
    }

    private static MoneyId? MatchMoneyId(EMoneyType type, int kind, int stageMoneyIndex)
    {
        string? family = type switch
        {
            EMoneyType.Basic => "Money",
            EMoneyType.Stack => "StackMoney",
            EMoneyType.GrowthOffer => "GrowthOfferMoney",
            EMoneyType.Offline => "OfflineRewardMoneyStack",
            EMoneyType.Floor => "MoneyPocket",
            EMoneyType.RectBlackOutline => "MoneyRectBlackOutline",
            EMoneyType.RectDisable => "MoneyRectDisable",
            EMoneyType.Skill => "MoneySkill",
            EMoneyType.PhoneOrderButton => "PhoneOrderRewardMoneyStack",
            EMoneyType.OfflineInStore => "OfflineMoneyInStore",
            EMoneyType.Rect => "MoneyRect",
            _ => null,
        };
        string variant = type is EMoneyType.Stack or EMoneyType.Floor ? $"_{kind}" : "";
        return Enum.TryParse($"{family}_{stageMoneyIndex}{variant}", out MoneyId id) ? id : null;
    }

    private static SpriteId FindIcon(ItemType type) =>
        type switch
        {
            ItemType.Package1 => SpriteId.PizzaPackage,
            >= ItemType.Package2 and <= ItemType.Package7 => SpriteId.Pakcage2 + (type - ItemType.Package2),
            ItemType.Coke1 or ItemType.Coke2 => SpriteId.Coke,
            _ => Enum.TryParse(type.ToString(), out SpriteId sameName) ? sameName : SpriteId.Pizza,
        };
}
