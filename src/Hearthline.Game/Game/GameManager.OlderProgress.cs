using Quorvel.Statics;

namespace Hearthline;

// Older records kept progress per zone. They are converted into flow positions by the share of work done, and the
// star experience of a stage is worked out again from the steps it has completed. A station that steps of two flows
// wait for was built, and earned its stars, once: each check object counts once however many steps name it.
public sealed partial class GameManager
{
    private const float PercentToShare = 0.01f;
    private const int SpecialLook = 2;

    /// <summary>What a completed step's check object turned out to be.</summary>
    private readonly record struct Facility(
        EStarLevelFacilityType Kind,
        int Grade,
        Node? Slot,
        TableArea? Table,
        Area? Zone
    );

    /// <summary>The star experience that the record's completed flow steps have earned.</summary>
    public int StarExpCheck(Stage stage, InstanceSaveData record, int stageId)
    {
        int sum = 0;
        foreach (Facility facility in CompletedFacilities(stage, record.stageFlowIndex))
        {
            if (facility.Kind == EStarLevelFacilityType.None)
                continue;
            bool isSpecial =
                facility.Grade > 0
                && (
                    facility.Slot is { } slot
                        ? slot.grade == facility.Grade && slot.type == SpecialLook
                        : facility.Table is { } table
                            && table.table.grade == facility.Grade
                            && table.table.type == SpecialLook
                );
            sum += Exp(facility.Kind, isSpecial);
        }
        return sum;
    }

    /// <summary>Converts the current record's older progress against the live stage.</summary>
    public void ProgressChange()
    {
        if (CurStage is not { } stage || CurInstanceData is not { } record)
            return;
        StageFlowIndex.Clear();
        StageFlowIndex.AddRange(Distribute(stage, StepsDone(stage, record)));
        int sum = 0;
        foreach (Facility facility in CompletedFacilities(stage, StageFlowIndex))
        {
            sum += Exp(facility.Kind, isSpecial: false);
            Build(stage, facility);
        }
        record.stageFlowIndex.Clear();
        record.stageFlowIndex.AddRange(StageFlowIndex);
        StarLevelManager.SetExp(Math.Max(sum, record.stageStarExp), true, false);
        Prefs.Typed.SetInt($"Stage_{StageId}_stageStarLevel", record.stageStarLevel);
        Prefs.Typed.SetInt($"Stage_{StageId}_stageStarExp", record.stageStarExp);
    }

    /// <summary>
    /// Converts another stage's older record against its template, which is only read: the star level and
    /// experience are worked out again, so that the map's pins and the next stage's unlock see them at start-up. The
    /// flow positions stay at zero; entering the stage converts the record again, against the live stage.
    /// </summary>
    public void ProgressChange(Stage template, InstanceSaveData record, int stageId)
    {
        List<int> done = Distribute(template, StepsDone(template, record));
        int sum = CompletedFacilities(template, done).Sum(facility => Exp(facility.Kind, isSpecial: false));
        record.stageFlowIndex.Clear();
        record.stageFlowIndex.AddRange(Enumerable.Repeat(0, template.StageFlows.Length));
        StarLevelManager.SetExp(stageId, Math.Max(sum, record.stageStarExp), false, true);
        Prefs.Typed.SetInt($"Stage_{stageId}_stageStarLevel", record.stageStarLevel);
        Prefs.Typed.SetInt($"Stage_{stageId}_stageStarExp", record.stageStarExp);
    }

    /// <summary>A record of the older layout: progress per zone, none yet per flow.</summary>
    private static bool IsOlderLayout(InstanceSaveData record) =>
        record.zoneProgressIndex[0] > 0 && record.stageFlowIndex is [] or [0, ..];

    /// <summary>Hands the steps that count as done to the flows in order, each flow filled before the next.</summary>
    private static List<int> Distribute(Stage stage, int steps)
    {
        var positions = new List<int>(stage.StageFlows.Length);
        foreach (StageFlow? flow in stage.StageFlows)
        {
            int taken = Math.Min(steps, flow?.Progresses.Length ?? 0);
            steps -= taken;
            positions.Add(taken);
        }
        return positions;
    }

    /// <summary>How many flow steps count as done: the larger of the older share and the stored progress.</summary>
    private static int StepsDone(Stage stage, InstanceSaveData record)
    {
        int oldTotal = stage.StageProgresses.Sum(zone => zone?.Progresses.Length ?? 0);
        int newTotal = stage.StageFlows.Sum(flow => flow?.Progresses.Length ?? 0);
        float share = oldTotal > 0 ? (float)(record.zoneProgressIndex[0] + record.zoneProgressIndex[1]) / oldTotal : 0f;
        share = Math.Max(share, record.stageProgress * PercentToShare);
        return Math.Min(MyMath.Math.FloorToInt(share * newTotal), newTotal);
    }

    /// <summary>What the check objects of the completed steps are, flow by flow and step by step, each object once.</summary>
    private static IEnumerable<Facility> CompletedFacilities(Stage stage, List<int> flowIndex)
    {
        var counted = new HashSet<SceneObject>();
        for (int flow = 0; flow < flowIndex.Count && flow < stage.StageFlows.Length; flow++)
        {
            Progress[] steps = stage.StageFlows[flow]?.Progresses ?? [];
            foreach (Progress step in steps.Take(Math.Max(flowIndex[flow], 0)))
            {
                foreach (SceneObject check in step.checkObjects.OfType<SceneObject>())
                {
                    if (counted.Add(check) && Recognise(stage, check) is { } facility)
                        yield return facility;
                }
            }
        }
    }

    /// <summary>Which door, station, table or facility a check object is, and the grade it stands for.</summary>
    private static Facility? Recognise(Stage stage, SceneObject check)
    {
        foreach (StageObjects zone in stage.StageObjects)
        {
            if (zone.doorCreateAreas.Find(door => door.door == check) is { } doorZone)
                return new(EStarLevelFacilityType.Door, 0, null, null, doorZone);
            foreach (Node node in zone.nodes)
            {
                EStarLevelFacilityType kind = node.NodeType switch
                {
                    ENodeType.Machine => EStarLevelFacilityType.Machine,
                    ENodeType.Counter => EStarLevelFacilityType.Counter,
                    ENodeType.DriveCarCounter => EStarLevelFacilityType.DriveThru,
                    _ => EStarLevelFacilityType.PackageTable,
                };
                if (node.Station?.Owner == check)
                    return new(kind, 0, node, null, node.createArea);
                for (int grade = 0; node.GetGradeObject(grade) is { } model; grade++)
                {
                    if (model == check)
                        return new(kind, grade, node, null, node.createArea);
                }
            }
            foreach (TableArea area in zone.tableAreas)
            {
                if (area.table.Owner == check)
                    return new(EStarLevelFacilityType.Table, 0, null, area, area);
                for (int grade = 1; area.table.GetGradeObject(grade) is { } model; grade++)
                {
                    if (model == check)
                        return new(EStarLevelFacilityType.Table, grade, null, area, area);
                }
            }
            if (zone.hrUpgradeAreaOpenAreas.Find(office => office.hrUpgradeArea?.Owner == check) is { } hiring)
                return new(EStarLevelFacilityType.Other, 0, null, null, hiring);
        }
        if (
            stage.DistrictController?.TotalDistrictAreas.FirstOrDefault(district => district.GO_Opened == check) is
            { } opened
        )
            return new(EStarLevelFacilityType.None, 0, null, null, opened);
        return StageWideFacility(stage, check);
    }

    /// <summary>The player's office or a facility whose station is the check object: each counts as other work.</summary>
    private static Facility? StageWideFacility(Stage stage, SceneObject check)
    {
        Area? zone =
            (Area?)Array.Find(stage.playerUpgradeAreaOpenAreas, office => office.playerUpgradeArea?.Owner == check)
            ?? (Area?)Array.Find(stage.restRoomArea, room => room.restroom?.Owner == check)
            ?? (Area?)Array.Find(stage.selfServiceArea, drinks => drinks.selfService?.Owner == check)
            ?? (
                stage.parkingArea?.parking?.Owner == check ? stage.parkingArea
                : stage.kioskArea?.kiosk?.Owner == check ? stage.kioskArea
                : stage.takeOutTableArea?.takeOutTable?.Owner == check ? stage.takeOutTableArea
                : stage.skinRoomArea?.skinRoom == check ? stage.skinRoomArea
                : null
            );
        return zone is null ? null : new(EStarLevelFacilityType.Other, 0, null, null, zone);
    }

    /// <summary>Puts a converted step's station into its built state, and moves the first stage's guide on.</summary>
    private void Build(Stage stage, Facility facility)
    {
        if (facility.Zone is { } zone)
        {
            zone.curCost.Clear();
            zone.curCost[ItemType.Money] = 0;
        }
        if (facility.Slot is { } slot)
        {
            slot.SetGrade(facility.Grade);
            slot.upgradeArea?.PriceSetting();
        }
        if (facility.Table is { } table)
            table.table.SetGrade(facility.Grade);
        if (
            facility.Kind == EStarLevelFacilityType.Door
            && stage.StageObjects.FirstOrDefault()?.moneyAreas is [{ } starter, ..]
        )
            starter.SetMoneyCount(0);
        if (StageId == 0 && Singletons.guideManager is { } guide)
            guide.currentGuideIndex = Math.Max(guide.currentGuideIndex, GuideAfter(facility, guide.currentGuideIndex));
    }

    /// <summary>The guide step that a built facility of the first restaurant leaves current.</summary>
    private static int GuideAfter(Facility facility, int current) =>
        (facility.Kind, facility.Grade) switch
        {
            (EStarLevelFacilityType.Door, _) => (int)GuideIndex.Create_Table1,
            // The first table opens the machine; any later one means the tutorial's tables are all built.
            (EStarLevelFacilityType.Table, 0) when current <= (int)GuideIndex.Create_Table1 => (int)
                GuideIndex.Create_Coffee_Machine,
            (EStarLevelFacilityType.Table, 0) => (int)GuideIndex.Open_DistrictArea,
            (EStarLevelFacilityType.Machine, 0) => (int)GuideIndex.Create_Counter,
            (EStarLevelFacilityType.Counter, 0) => (int)GuideIndex.Wait_Customer,
            (EStarLevelFacilityType.DriveThru, 0) => (int)GuideIndex.Create_PackageTable,
            (EStarLevelFacilityType.PackageTable, 0) => (int)GuideIndex.PickUp_Coffee2,
            // Of the other facilities only the two offices are tutorial steps.
            (EStarLevelFacilityType.Other, _) when facility.Zone is HRUpgradeAreaOpenArea => (int)
                GuideIndex.Open_UpgradeOffice,
            (EStarLevelFacilityType.Other, _) when facility.Zone is PlayerUpgradeAreaOpenArea => (int)
                GuideIndex.Create_DriveThru,
            (EStarLevelFacilityType.None, _) => (int)GuideIndex.Open_HROffice,
            _ => 0,
        };

    private static int Exp(EStarLevelFacilityType kind, bool isSpecial) =>
        StarExpData.Data.TryGetValue(kind, out StarExpData.StarExp? exp) ? (isSpecial ? exp.ExpRv : exp.Exp) : 0;
}
