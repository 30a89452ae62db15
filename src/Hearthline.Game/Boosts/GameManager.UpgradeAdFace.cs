namespace Hearthline;

// The ad face that the dearest untouched upgrade zone shows now and then: for a while it offers its next grade for a
// rewarded video or jewels instead of money.
public sealed partial class GameManager
{
    /// <summary>Seconds between one face going off and the next choice.</summary>
    public float adUpgradeAreaCheckTimer => 60f;

    /// <summary>The shortest time a zone wears the face; it keeps it while the player stands in it.</summary>
    public float adUpgradeAreaRemainTimer => 15f;

    /// <summary>
    /// Every minute, gives the ad face to the upgrade zone with the largest price that the player has neither started
    /// paying nor stands in, in either zone of the current stage; one zone at a time. The first restaurant waits for
    /// its guide to pass the floor rewards' step.
    /// </summary>
    public IEnumerator<Wait> UpgradeAreaADCheck()
    {
        while (isLoading)
            yield return Wait.Frame;
        while (!IsFloorOpen)
            yield return Wait.Frame;
        yield return Yielders.WaitForSeconds(adUpgradeAreaCheckTimer);

        if (DearestUntouchedUpgradeZone() is { } zone)
        {
            ShowAdFace(zone, on: true);
            yield return Yielders.WaitForSeconds(adUpgradeAreaRemainTimer);
            while (zone.enterPlayer)
                yield return Wait.Frame;
            ShowAdFace(zone, on: false);
        }
        StartRoutine(nameof(UpgradeAreaADCheck), UpgradeAreaADCheck());
    }

    /// <summary>
    /// Zone 0 before zone 1, station upgrades before table upgrades, each in order; a later zone wins only with a
    /// strictly larger price, so a zone with nothing owed never wins.
    /// </summary>
    private GradeUpgradeArea? DearestUntouchedUpgradeZone()
    {
        GradeUpgradeArea? best = null;
        int bestWeight = 0;
        for (int zone = 0; zone < ZoneUpgradeAreas.Length; zone++)
        {
            foreach (UpgradeArea area in ZoneUpgradeAreas[zone])
                Consider(area, ref best, ref bestWeight);
            if (zone < ZoneTableUpgradeAreas.Length)
            {
                foreach (TableUpgradeArea area in ZoneTableUpgradeAreas[zone])
                    Consider(area, ref best, ref bestWeight);
            }
        }
        return best;
    }

    private static void Consider(GradeUpgradeArea? area, ref GradeUpgradeArea? best, ref int bestWeight)
    {
        if (
            area is not { IsDestroyed: false, Owner.ActiveInHierarchy: true, enterPlayer: false }
            || area.upgradeCost is not { } cost
            || area.slide is not { } slide
            || slide.LocalScale.Y != 0f
        )
            return;
        int weight = 0;
        foreach (int count in cost.Values)
            weight += count;
        if (weight <= bestWeight)
            return;
        (best, bestWeight) = (area, weight);
    }

    /// <summary>Puts the ad face on or takes it off, with whichever of its parts the zone has.</summary>
    public void ShowAdFace(GradeUpgradeArea zone, bool on)
    {
        if (zone.IsDestroyed)
            return;
        zone.IsADArea = on;
        zone.adObject?.SetActive(on);
        zone.adSlide?.SetActive(on);
        zone.costObject?.SetActive(!on);
        zone.slide?.SetActive(!on);
        if (on)
        {
            zone.adTimerGauge?.GaugeChange(
                adUpgradeAreaRemainTimer,
                startRate: 0f,
                fill: false,
                isRealTime: false,
                isAutoOff: false,
                doneCallback: null
            );
        }
    }
}
