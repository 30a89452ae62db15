using CostMap = System.Collections.Generic.Dictionary<Hearthline.ItemType, int>;

namespace Hearthline;

/// <summary>What each pay zone still asks.</summary>
internal static partial class StageSnapshot
{
    private static CostMap Cost(Area area) => new(area.curCost);

    // A zone whose thing already stands owes nothing, whatever a later re-pricing left in its price: the record
    // must not bring back a debt that no plate can take.
    private static CostMap DoorCost(DoorCreateArea area) =>
        area.door is { ActiveSelf: true } ? Settled(area) : Cost(area);

    private static CostMap ExpansionCost(ExpandStageArea area) => area.IsExpand ? Settled(area) : Cost(area);

    private static CostMap Settled(Area area)
    {
        CostMap settled = new(area.curCost.Count);
        foreach (ItemType kind in area.curCost.Keys)
            settled[kind] = 0;
        return settled;
    }
}
