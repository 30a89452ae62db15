namespace Quorvel.Statics;

/// <summary>A row of the older ability tables, which had one row per level.</summary>
public interface IUpgradableObjectAbilityData : IAbilityRow
{
    int Level { get; }
}

/// <inheritdoc cref="IUpgradableObjectAbilityData"/>
public class UpgradableObjectAbilityData : AbilityRow, IUpgradableObjectAbilityData
{
    public int level;

    public int Level => level;

    public override void ParseJson()
    {
        base.ParseJson();
        UpgradableObjectAbilityDataHelper.AddToGroupContainer(this);
    }
}

/// <summary>The second A/B variant, with groups of its own.</summary>
public sealed class UpgradableObjectAbilityData_2 : UpgradableObjectAbilityData;

/// <summary>The third A/B variant, with groups of its own.</summary>
public sealed class UpgradableObjectAbilityData_3 : UpgradableObjectAbilityData;

/// <summary>The older ability groups of each record type, each by rising level.</summary>
public static class UpgradableObjectAbilityDataHelper
{
    private static readonly RowGroups<(Type, int), IUpgradableObjectAbilityData> Groups = new(row => row.Level);

    public static void AddToGroupContainer(IUpgradableObjectAbilityData row) =>
        Groups.Add((row.GetType(), row.GroupId), row);

    public static List<IUpgradableObjectAbilityData> GetDataListWithGroup<T>(int groupId)
        where T : IUpgradableObjectAbilityData => Groups.Find((typeof(T), groupId)) ?? [];
}
