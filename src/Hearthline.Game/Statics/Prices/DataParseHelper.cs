using Quorvel.Statics;

namespace Hearthline;

/// <summary>Turns cost groups into prices, and ability groups into one number per level.</summary>
/// <remarks>Each conversion answers false, with an empty result, when there are no rows to convert.</remarks>
public static class DataParseHelper
{
    /// <summary>The price of the row's lowest level.</summary>
    public static bool TryParseCostItem(ICostGroupOwner? row, out CostItem[] cost)
    {
        var hasLevels = row is { CostRows.Count: > 0 };
        cost = hasLevels ? PriceOf(row!.CostRows[0]) : [];
        return hasLevels;
    }

    /// <inheritdoc cref="TryParseCostItem(ICostGroupOwner, out CostItem[])"/>
    public static bool TryParseCostItem(ICostGroupOwner? row, out List<CostItem> cost)
    {
        var found = TryParseCostItem(row, out CostItem[] items);
        cost = [.. items];
        return found;
    }

    /// <summary>One price per level, lowest first.</summary>
    public static bool TryParseCostData(ICostGroupOwner? row, out CostData[] levels)
    {
        levels = row is null ? [] : [.. row.CostRows.Select(level => new CostData(PriceOf(level)))];
        return levels.Length > 0;
    }

    /// <inheritdoc cref="TryParseCostData(ICostGroupOwner, out CostData[])"/>
    public static bool TryParseCostData(ICostGroupOwner? row, out List<CostData> levels)
    {
        var found = TryParseCostData(row, out CostData[] prices);
        levels = [.. prices];
        return found;
    }

    /// <summary>One value per row. A row without the ability repeats the row before it.</summary>
    public static bool TryParseAbility(
        EAbilityType type,
        IReadOnlyList<IAbilityRow>? rows,
        out List<float> values,
        float defaultValue = 0
    )
    {
        values = [];
        var value = defaultValue;
        foreach (var row in rows ?? [])
        {
            value = row.AbilityInfoEnumerator.FirstOrDefault(info => info.AbilityType == type)?.Value ?? value;
            values.Add(value);
        }

        return values.Count > 0;
    }

    /// <summary>The food of each row.</summary>
    public static bool TryParseFoodType(IReadOnlyList<IStageObjectAbilityData>? rows, out List<Statics.EFoodType> foods)
    {
        foods = rows is null ? [] : [.. rows.Select(row => row.FoodType)];
        return foods.Count > 0;
    }

    private static CostItem[] PriceOf(ICostRow level) =>
        [
            .. level
                .CostInfoEnumerator.Where(info => info.CurrencyType != ECurrencyType.Unknown)
                .Select(info => new CostItem(ItemFor(info.CurrencyType, level), info.Amount)),
        ];

    private static ItemType ItemFor(ECurrencyType currency, ICostRow level)
    {
        if (currency is not (ECurrencyType.Coin or ECurrencyType.Jewel))
        {
            Log.Error($"[DataParaseHelper.TryParseCost] 지원하지 않는 재화 타입 입니다. type: {currency}");
        }

        // The older tables date from before anything was sold for jewels.
        return currency == ECurrencyType.Jewel && level is IStageObjectCostData ? ItemType.Jewel : ItemType.Money;
    }
}
