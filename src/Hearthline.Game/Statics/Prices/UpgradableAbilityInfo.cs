namespace Hearthline;

/// <summary>One ability and value of an ability row.</summary>
public sealed record UpgradableAbilityInfo(EAbilityType AbilityType, float Value)
{
    /// <summary>A row's column pairs, without those whose type is no ability.</summary>
    internal static List<UpgradableAbilityInfo> FromColumns(params (int Type, float Value)[] pairs) =>
        [
            .. pairs
                .Select(pair => new UpgradableAbilityInfo((EAbilityType)pair.Type, pair.Value))
                .Where(info => Enum.IsDefined(info.AbilityType)),
        ];
}
