namespace Hearthline;

// What a money floor object offers: the price of the dearest step the player faces, in cost units, so that one ad
// pays for one big step. Both prices only read, and run only when a money floor object shows, opens or pays.
public sealed partial class GameManager
{
    /// <summary>
    /// The dearest money price among the pay zones that stand open now and the districts that are unlocked but not yet
    /// opened; 0 when none has one.
    /// </summary>
    public int GetMoneyADObjectReward()
    {
        int best = 0;
        for (int zone = 0; zone < ZoneCreateAreas.Length; zone++)
        {
            OpenPrices(ZoneCreateAreas[zone], ref best);
            OpenPrices(ZoneUpgradeAreas[zone], ref best);
            OpenPrices(ZoneTableAreas[zone], ref best);
            OpenPrices(ZoneTableUpgradeAreas[zone], ref best);
            OpenPrices(ZoneHRUpgradeAreaOpenAreas[zone], ref best);
        }
        OpenPrices(PlayerUpgradeAreaOpenAreas, ref best);
        OpenPrice(SkinRoomArea, ref best);
        OpenPrice(ParkingArea, ref best);
        OpenPrice(KioskArea, ref best);
        OpenPrice(TakeOutTableArea, ref best);
        OpenPrices(RestRoomArea, ref best);
        OpenPrices(SelfServiceArea, ref best);
        foreach (DistrictArea district in CurStage?.DistrictController?.TotalDistrictAreas ?? [])
        {
            if (district is { thisState: EDistrictAreaState.UnLock })
                Dearer(district.createCost, ref best);
        }
        return best;
    }

    /// <summary>
    /// The dearest first entry in the stage's price tables, paid or not, reachable or not: the fallback when nothing
    /// open has a price left. 0 when the tables hold none.
    /// </summary>
    public int GetMoneyADObjectRewardMax()
    {
        int best = 0;
        for (int zone = 0; zone < ZoneCreateAreas.Length; zone++)
        {
            foreach (CreateArea area in ZoneCreateAreas[zone])
            {
                if (area is { node: { } node })
                    Dearer(node.levelCost, ref best);
            }
            foreach (TableArea area in ZoneTableAreas[zone])
            {
                if (area is not null)
                    Dearer(area.levelCost, ref best);
            }
            foreach (HRUpgradeAreaOpenArea area in ZoneHRUpgradeAreaOpenAreas[zone])
            {
                if (area is not null)
                    Dearer(area.createCost, ref best);
            }
        }
        foreach (PlayerUpgradeAreaOpenArea area in PlayerUpgradeAreaOpenAreas)
        {
            if (area is not null)
                Dearer(area.createCost, ref best);
        }
        // The one-off facilities count only while they still stand open; rest rooms and self-service always count.
        OpenFacility(SkinRoomArea, ref best);
        OpenFacility(ParkingArea, ref best);
        OpenFacility(KioskArea, ref best);
        OpenFacility(TakeOutTableArea, ref best);
        foreach (RestRoomArea area in RestRoomArea)
        {
            if (area is not null)
                FacilityPrices(area, ref best);
        }
        foreach (SelfServiceArea area in SelfServiceArea)
        {
            if (area is not null)
                FacilityPrices(area, ref best);
        }
        foreach (DistrictArea district in CurStage?.DistrictController?.TotalDistrictAreas ?? [])
        {
            if (district is not null)
                Dearer(district.createCost, ref best);
        }
        return best;
    }

    private static void OpenPrices<T>(List<T> areas, ref int best)
        where T : Area
    {
        foreach (T area in areas)
            OpenPrice(area, ref best);
    }

    /// <summary>A zone counts with its full money price while its object stands in the scene.</summary>
    private static void OpenPrice(Area? area, ref int best)
    {
        if (
            area is { IsDestroyed: false, Owner.ActiveInHierarchy: true, maxCreateCost: > 0f }
            && area.maxCreateCost > best
        )
            best = (int)area.maxCreateCost;
    }

    private static void OpenFacility(FacilityArea? area, ref int best)
    {
        if (area is { IsDestroyed: false, Owner.ActiveInHierarchy: true, maxCreateCost: > 0f })
            FacilityPrices(area, ref best);
    }

    /// <summary>Every level of a facility's price table, or the price it holds when its row has none.</summary>
    private static void FacilityPrices(FacilityArea area, ref int best)
    {
        if (DataParseHelper.TryParseCostData(area.StageObjectData, out CostData[] levels))
            Dearer(levels, ref best);
        else
            Dearer(area.createCost, ref best);
    }

    private static void Dearer(CostData[] levels, ref int best)
    {
        foreach (CostData level in levels)
            Dearer(level.cost, ref best);
    }

    /// <summary>A price list counts with its first entry, whatever item that entry asks for.</summary>
    private static void Dearer(IReadOnlyList<CostItem>? cost, ref int best)
    {
        if (cost is [{ itemCount: var first }, ..] && first > best)
            best = first;
    }
}
