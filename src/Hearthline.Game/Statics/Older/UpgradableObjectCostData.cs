namespace Quorvel.Statics;

/// <summary>A row of the older cost tables, which priced a level in up to three currencies.</summary>
public interface IUpgradableObjectCostData : ICostRow
{
    int RawData_Type_2 { get; }
    int RawData_Type_3 { get; }
    int RawData_Value_2 { get; }
    int RawData_Value_3 { get; }
}

/// <inheritdoc cref="IUpgradableObjectCostData"/>
public class UpgradableObjectCostData : CostRow, IUpgradableObjectCostData
{
    public int type_2;
    public int type_3;
    public int value_2;
    public int value_3;

    public int RawData_Type_2 => type_2;
    public int RawData_Type_3 => type_3;
    public int RawData_Value_2 => value_2;
    public int RawData_Value_3 => value_3;

    protected override (int Type, int Amount)[] Pairs => [(type_1, value_1), (type_2, value_2), (type_3, value_3)];

    public override void ParseJson()
    {
        base.ParseJson();
        UpgradableObjectCostDataHelper.AddToGroupContainer(this);
    }
}

/// <summary>The second A/B variant, with groups of its own.</summary>
public sealed class UpgradableObjectCostData_2 : UpgradableObjectCostData;

/// <summary>The third A/B variant, with groups of its own.</summary>
public sealed class UpgradableObjectCostData_3 : UpgradableObjectCostData;

/// <summary>The older cost groups of each record type, each by rising level.</summary>
public static class UpgradableObjectCostDataHelper
{
    private static readonly RowGroups<(Type, int), IUpgradableObjectCostData> Groups = new(row => row.Level);

    public static void AddToGroupContainer(IUpgradableObjectCostData row) =>
        Groups.Add((row.GetType(), row.GroupId), row);

    public static List<IUpgradableObjectCostData> GetDataListWithGroup<T>(int groupId)
        where T : IUpgradableObjectCostData => Groups.Find((typeof(T), groupId)) ?? [];
}
