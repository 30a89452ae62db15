namespace Hearthline;

// The prices of a restored stage's pay zones: what a half-paid zone still asks, or its full price.
public sealed partial class GameManager
{
    /// <summary>What each of a zone's pay zones still asks.</summary>
    private void RestoreZonePrices(InstanceSaveData record, int zone)
    {
        RestorePrices(record.zoneCreateAreaCostCount[zone], ZoneCreateAreas[zone]);
        RestorePrices(record.zoneUpgradeAreaCostCount[zone], ZoneUpgradeAreas[zone], area => area.PriceSetting());
        RestorePrices(record.zoneTableAreaCostCount[zone], ZoneTableAreas[zone]);
        RestorePrices(
            record.zoneTableUpgradeAreaCostCount[zone],
            ZoneTableUpgradeAreas[zone],
            area => area.PriceSetting()
        );
        RestorePrices(record.zoneDoorAreaCostCount[zone], ZoneDoorCreateAreas[zone]);
        RestorePrices(record.zoneHRUpgradeOpenAreaCostCount[zone], ZoneHRUpgradeAreaOpenAreas[zone]);
        RestorePrices(record.zoneGoodsTableAreaCostCount[zone], ZoneGoodsTableCreateAreas[zone]);
        RestoreExpansionPrices(record.zoneExpansionAreaCostCount[zone], ZoneExpandStageArea[zone]);
    }

    /// <summary>A single facility's zone: a copy of its saved map while it shows, else its full price.</summary>
    private static void RestorePrice(Dictionary<ItemType, int> saved, Area? area)
    {
        if (area is null)
            return;
        if (saved.Count > 0 && area.Owner.ActiveInHierarchy)
            area.SetPrice(new(saved));
        else
            area.InitPrice();
    }

    /// <summary>
    /// What was paid into an expansion zone that is not yet open. A zone without a saved map keeps the price it
    /// takes from its table, and an open zone is remembered by its flag, not by a price.
    /// </summary>
    private static void RestoreExpansionPrices(List<Dictionary<ItemType, int>> saved, List<ExpandStageArea> areas)
    {
        for (int i = 0; i < areas.Count && i < saved.Count; i++)
        {
            if (!areas[i].IsExpand && saved[i] is { Count: > 0 } remaining)
                areas[i].SetPrice(new(remaining));
        }
    }

    /// <summary>
    /// A shown zone with a saved map takes a copy of it; any other takes its full price. The record keeps its own maps,
    /// which every save refills.
    /// </summary>
    private static void RestorePrices<TArea>(
        List<Dictionary<ItemType, int>> saved,
        IReadOnlyList<TArea> areas,
        Action<TArea>? fullPrice = null
    )
        where TArea : Area
    {
        for (int i = 0; i < areas.Count; i++)
        {
            TArea area = areas[i];
            if (area is null)
                continue;
            if (area.Owner.ActiveInHierarchy && saved.ElementAtOrDefault(i) is { Count: > 0 } remaining)
                area.SetPrice(new(remaining));
            else if (fullPrice is not null)
                fullPrice(area);
            else
                area.InitPrice();
        }
    }
}
