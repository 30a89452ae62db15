using Hearthline;

namespace Quorvel.Statics;

/// <summary>The price of one level of a cost group.</summary>
public interface ICostRow
{
    int Level { get; }
    int GroupId { get; }
    int CostInfoCount { get; }
    IEnumerable<UpgradableCostInfo> CostInfoEnumerator { get; }
    int RawData_Type_1 { get; }
    int RawData_Value_1 { get; }
}

/// <summary>A row of the stage objects' cost table.</summary>
public interface IStageObjectCostData : ICostRow;

/// <summary>A row that names a cost group.</summary>
public interface ICostGroupOwner
{
    /// <summary>The group's rows, lowest level first.</summary>
    IReadOnlyList<ICostRow> CostRows { get; }
}
