namespace Hearthline;

/// <summary>One currency and amount of a cost row.</summary>
public sealed record UpgradableCostInfo(ECurrencyType CurrencyType, int Amount)
{
    /// <summary>A row's column pairs, without those whose type is no currency.</summary>
    internal static List<UpgradableCostInfo> FromColumns(params (int Type, int Amount)[] pairs) =>
        [
            .. pairs
                .Select(pair => new UpgradableCostInfo((ECurrencyType)pair.Type, pair.Amount))
                .Where(info => Enum.IsDefined(info.CurrencyType)),
        ];
}
