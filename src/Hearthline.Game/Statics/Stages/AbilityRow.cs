/*
 * Holds the raw ability columns and, once ParseJson has run, a filtered list of typed pairs built
 * from them.
 */
using Hearthline;

namespace Quorvel.Statics;

/// <summary>The columns that every ability table has.</summary>
public abstract class AbilityRow : Data, IAbilityRow
{
    public int group_id;
    public int type_1;
    public int type_2;
    public int type_3;
    public float value_1;
    public float value_2;
    public float value_3;

    /// <summary>
    /// Empty until ParseJson runs, so an override must call the base method before it uses the
    /// list.
    /// </summary>
    private List<UpgradableAbilityInfo> _infoList = [];

    public int GroupId => group_id;
    /// <summary>
    /// Counts the pairs kept, not the columns filled. Types 20, 0 and 99 give 2: 0 stays as None,
    /// while 99 is not defined and drops out.
    /// </summary>
    public int CostInfoCount => _infoList.Count;
    public IEnumerable<UpgradableAbilityInfo> AbilityInfoEnumerator => _infoList;
    public int RawData_Type_1 => type_1;
    public int RawData_Type_2 => type_2;
    public int RawData_Type_3 => type_3;
    public float RawData_Value_1 => value_1;
    public float RawData_Value_2 => value_2;
    public float RawData_Value_3 => value_3;

    public override void ParseJson() =>
        _infoList = UpgradableAbilityInfo.FromColumns((type_1, value_1), (type_2, value_2), (type_3, value_3));
}
