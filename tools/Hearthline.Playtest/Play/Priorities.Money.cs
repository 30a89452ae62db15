namespace Hearthline.Playtest;

// What the purse can pay for: zones, videos that build, and the next worker to hire.
public sealed partial class Priorities
{
    /// <summary>Whether some zone on the floor can be paid off, or a worker hired, with the money in the purse.</summary>
    public bool CanBuyOnTheFloor()
    {
        foreach ((Area zone, _) in floor.All<Area>())
        {
            if (CanPay(zone) && MoneyLeft(zone) <= game.Money)
                return true;
        }
        foreach ((HRUpgradeArea pad, _) in floor.All<HRUpgradeArea>())
        {
            if (CanHire(pad.Zone))
                return true;
        }
        return false;
    }

    /// <summary>
    /// A zone is worth standing on with money to pay into it; a zone whose plate is hidden (its thing stands), a district
    /// whose star level is not yet reached, or an expansion still waiting for its workers, takes nothing. A zone that
    /// wears the ad face asks for a video instead of money for a while: it is left until the face is gone.
    /// </summary>
    private bool CanPay(Area zone) =>
        !zone.IsPaid
        && game.Money > 0
        && zone.areaObject.ActiveInHierarchy
        && zone is not PayArea { IsADArea: true }
        && zone is not ExpandStageArea { IsMeetCondition: false }
        && !(zone is DistrictArea { thisState: EDistrictAreaState.Lock } district && !HasLevelFor(district));

    /// <summary>A build zone that wears the ad face for good, shown and not yet built: it asks a video, not money.</summary>
    public static bool BuildsForVideo(Area zone) =>
        zone is CreateArea or FacilityArea
        && zone is PayArea { IsADArea: true, adObject.ActiveInHierarchy: true } face
        && !face.IsPaid
        && face.areaObject.ActiveInHierarchy;

    /// <summary>
    /// The star level on a locked district's sign is reached: a district shown after its level came opens for a player
    /// who steps on it.
    /// </summary>
    private static bool HasLevelFor(DistrictArea district) =>
        (GameState.Manager?.CurInstanceData?.stageStarLevel ?? 0) >= district.Level;

    private bool CanHire(int zone) =>
        Hiring.NextPrice(zone) is int price
        && price <= game.Money
        && !_refusedHires.Contains((zone, GameState.Manager?.ZoneWorkerCount[zone] ?? 0));

    /// <summary>Hires whose panel showed its money button greyed though the purse covered the price.</summary>
    private readonly HashSet<(int Zone, int Hired)> _refusedHires = [];

    /// <summary>
    /// The hiring pad's panel greyed the next hire out though its price is covered: a player stops trying that hire,
    /// and tries again for the one after it.
    /// </summary>
    public void RefuseHire(int zone) => _refusedHires.Add((zone, GameState.Manager?.ZoneWorkerCount[zone] ?? 0));

    public static int MoneyLeft(Area zone) => zone.curCost.GetValueOrDefault(ItemType.Money);

    public static int LeftToPay(Errand? errand) => errand?.Place.Get<Area>() is { } zone ? MoneyLeft(zone) : 0;
}
