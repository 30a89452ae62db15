/*
 * Holds the raw cost columns and builds the typed price list from whatever Pairs returns at parse
 * time.
 */
using Hearthline;

namespace Quorvel.Statics;

/// <summary>The columns that every cost table has.</summary>
public abstract class CostRow : Data, ICostRow
{
    public int group_id;
    public int level;
    public int type_1;
    public int value_1;

    private List<UpgradableCostInfo> _infoList = [];

    public int Level => level;
    public int GroupId => group_id;
    public int CostInfoCount => _infoList.Count;
    public IEnumerable<UpgradableCostInfo> CostInfoEnumerator => _infoList;
    public int RawData_Type_1 => type_1;
    public int RawData_Value_1 => value_1;

    /// <summary>
    /// A table with more currencies overrides this to add its columns. Type 0 is defined as Unknown
    /// and stays in the list, so three pairs of types 1, 0 and 0 count as 3; DataParseHelper leaves
    /// the Unknown ones out of the price.
    /// </summary>
    protected virtual (int Type, int Amount)[] Pairs => [(type_1, value_1)];

    public override void ParseJson() => _infoList = UpgradableCostInfo.FromColumns(Pairs);
}
