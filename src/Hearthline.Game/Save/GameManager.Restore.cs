using System.Globalization;

namespace Hearthline;

// Putting the current record back onto a freshly loaded stage. Lists are positional: entry i of a record list goes to
// object i of the same registry; an index present in only one of them is skipped.
public sealed partial class GameManager
{
    /// <summary>Puts the player where it was left, with its levels; the navigation agent stays off.</summary>
    public void PlayerSetting()
    {
        if (CurStage is not { } stage || CurInstanceData is not { } record)
            return;
        Player player = stage.Player;
        player.thisAgent.Enabled = false;
        if (record.stageProgress > 0f && record.playerLastPosition.Length > 0)
        {
            if (ParsePose(record.playerLastPosition) is { } position)
                player.Owner.Position = position;
            else if (CountParts(record.playerLastPosition) == 3)
                player.Owner.LocalPosition = stage.firstPosition;
            if (CountParts(record.playerLastPosition) == 3 && Singletons.followCamera is { } camera)
                camera.Owner.Position = camera.GetCamPosForTargetFocus();
        }
        if (record.stageProgress > 0f && CountParts(record.playerLastAngle) == 3)
            player.Owner.Euler = ParsePose(record.playerLastAngle) ?? Vector3.Zero;
        // A zone name that is not one (a damaged store) puts the player in the first zone.
        player._zone = Enum.TryParse(record.playerLastZone, out Zone zone) && zone != Zone.Total ? zone : Zone.Zone_1;
        PlayerMaxCountLevel = record.playerMaxCountLevel;
        PlayerMoveSpeedLevel = record.playerMoveSpeedLevel;
        PlayerPriceUpLevel = record.playerPriceUpLevel;
    }

    /// <summary>Puts the player back at the stage's start, with the camera.</summary>
    public void PlayerEscape()
    {
        if (CurStage is not { Player: { } player } stage || !player.Owner.ActiveInHierarchy)
            return;
        player.thisAgent.Enabled = false;
        player.Owner.LocalPosition = stage.firstPosition;
        if (Singletons.followCamera is { } camera)
            camera.Owner.Position = camera.GetCamPosForTargetFocus();
        player.thisAgent.Enabled = true;
    }

    /// <summary>Applies the current record to the loaded stage: flows, grades first, then stock, prices, the stack.</summary>
    public void LevelObjectSetting()
    {
        if (CurStage is not { } stage || CurInstanceData is not { } record)
            return;
        Helper.IsPlayCreateAnimation = false;
        if (Singletons.guideManager is { } guide)
            guide.currentGuideIndex = record.guideProgressIndex;
        RestoreFlows(stage);
        for (int zone = 0; zone < ZoneCount; zone++)
            RestoreZone(record, zone);
        RestoreCarried(stage, record);
        RestoreWorkers(stage);
        Helper.IsPlayCreateAnimation = true;
    }

    private void RestoreFlows(Stage stage)
    {
        HashSet<SceneObject> shownChecks = [];
        HashSet<SceneObject> keptHidden = [];
        if (stage.DistrictController is { } districts)
        {
            foreach (DistrictArea district in districts.TotalDistrictAreas)
                keptHidden.Add(district.Owner);
        }
        EnsureFlowIndex(stage.StageFlows.Length);

        List<(Progress Step, bool Done)> steps = [];
        for (int flow = 0; flow < stage.StageFlows.Length; flow++)
        {
            Progress[] progresses = stage.StageFlows[flow]?.Progresses ?? [];
            int done = Math.Max(StageFlowIndex[flow], 0);
            StageFlowIndex[flow] = done;
            for (int step = 0; step < progresses.Length; step++)
                steps.Add((progresses[step], step < done));
        }

        foreach ((Progress step, _) in steps.Where(entry => entry.Done))
        {
            foreach (SceneObject check in step.checkObjects.OfType<SceneObject>())
            {
                shownChecks.Add(check);
                check.SetActive(true);
            }
            foreach (SceneObject created in step.createObjects.OfType<SceneObject>())
                created.SetActive(true);
            foreach (SceneObject disabled in step.disableObjects.OfType<SceneObject>())
            {
                keptHidden.Add(disabled);
                disabled.SetActive(false);
            }
            step.floorLock?.OpenFloor(false);
        }
        foreach ((Progress step, _) in steps.Where(entry => !entry.Done))
        {
            foreach (SceneObject check in step.checkObjects.OfType<SceneObject>().Where(o => !shownChecks.Contains(o)))
                check.SetActive(false);
            foreach (SceneObject created in step.createObjects.OfType<SceneObject>())
                created.SetActive(false);
            foreach (
                SceneObject disabled in step.disableObjects.OfType<SceneObject>().Where(o => !keptHidden.Contains(o))
            )
                disabled.SetActive(true);
            step.floorLock?.Lock();
        }

        // Every completed step released one more grade of its upgrade zones, and every grade above the built one was
        // bought from a release: what is left on sale is the releases less the grades in the save. So a release spent
        // before the restart is not offered again, and one not yet spent stays on sale, whichever step made it.
        for (int flow = 0; flow < stage.StageFlows.Length; flow++)
        {
            if (StageFlowIndex[flow] > 0)
            {
                foreach (Progress step in stage.StageFlows[flow]?.Progresses ?? [])
                {
                    foreach (SceneObject zone in step.upgradeAreaObjects.OfType<SceneObject>())
                        zone.SetActive(false);
                }
            }
        }
        Dictionary<SceneObject, int> released = [];
        foreach ((Progress step, _) in steps.Where(entry => entry.Done))
        {
            foreach (SceneObject zone in step.upgradeAreaObjects.OfType<SceneObject>())
                released[zone] = released.GetValueOrDefault(zone) + 1;
        }
        foreach ((SceneObject zone, int count) in released)
        {
            int left = count - SavedUpgrades(zone);
            if (left <= 0)
                continue;
            zone.SetActive(true);
            for (int i = 0; i < left; i++)
                Release(zone);
        }
    }

    /// <summary>The upgrades bought on the station that a released zone upgrades: its saved grade above the built one.</summary>
    private int SavedUpgrades(SceneObject released)
    {
        if (CurInstanceData is not { } record)
            return 0;
        int grade =
            released.GetInChildren<UpgradeArea>() is { } upgrade
                ? SavedGrade(record.zoneNodeGrade, ZoneNodes, upgrade._node)
            : released.GetInChildren<TableUpgradeArea>() is { _tableArea.table: { } table }
                ? SavedGrade(record.zoneTableGrade, ZoneTables, table)
            : 0;
        return Math.Max(0, grade);
    }

    /// <summary>The grade the save holds for an object, by its place in its zone's registry; 0 when it has none.</summary>
    private static int SavedGrade<T>(List<int>[] grades, List<T>[] registry, T target)
        where T : class
    {
        for (int zone = 0; zone < grades.Length && zone < registry.Length; zone++)
        {
            int index = registry[zone].IndexOf(target);
            if (index >= 0)
                return grades[zone].ElementAtOrDefault(index);
        }
        return 0;
    }

    private void RestoreZone(InstanceSaveData record, int zone)
    {
        // Grades go first: a machine that is upgraded later holds more, and its stock must fit the grade it has.
        Apply(record.zoneTableType[zone], ZoneTables[zone], (table, type) => table.SetType(type));
        Apply(
            record.zoneTableGrade[zone],
            ZoneTables[zone],
            (table, grade) =>
            {
                if (ZoneTableAreas[zone].Find(area => area.table == table) is { } area && area.Owner.ActiveInHierarchy)
                    table.SetGrade(grade);
                else
                    table.GradeInit();
            }
        );
        foreach (CoffeeMachineNode machine in ZoneNodes[zone].OfType<CoffeeMachineNode>())
        {
            if (record.zoneMachineType[zone].TryGetValue(machine.coffeeMachine.machineNumber, out int type))
                machine.SetType(type);
        }
        Apply(
            record.zoneCounterType[zone],
            ZoneNodes[zone].OfType<CounterNode>().ToList(),
            (node, type) => node.SetType(type)
        );
        Apply(
            record.zoneDriveCounterType[zone],
            ZoneNodes[zone].OfType<DriveCarCounterNode>().ToList(),
            (node, type) => node.SetType(type)
        );
        Apply(
            record.zonePackageTableType[zone],
            ZoneNodes[zone].OfType<PackageTableNode>().ToList(),
            (node, type) => node.SetType(type)
        );
        Apply(
            record.zoneNodeGrade[zone],
            ZoneNodes[zone],
            (node, grade) =>
            {
                if (node.Owner.ActiveInHierarchy)
                    node.SetGrade(grade);
                else
                    node.GradeInit();
            }
        );

        Apply(record.zoneMoneyAreaMoneyCount[zone], ZoneMoneyAreas[zone], (pile, count) => pile.SetMoneyCount(count));
        ApplyShown(
            record.zoneCoffeeMachinesIngredientCount[zone],
            ZoneCoffeeMachines[zone],
            (m, count) => m.SetCount(count)
        );
        ApplyShown(
            record.zonePackageTableIngredientCount1[zone],
            ZonePackageTables[zone],
            (table, count) => table.SetIngredientCount(EFoodType.Type1, count)
        );
        ApplyShown(
            record.zonePackageTableItemCount[zone],
            ZonePackageTables[zone],
            (table, count) => table.SetItemCount(count)
        );
        ApplyShown(
            record.zoneCounterFoodCount1[zone],
            ZoneCounters[zone],
            (counter, count) => counter.SetItemCount(StageSnapshot.CounterSlot(counter, 0), count)
        );
        ApplyShown(
            record.zoneCounterFoodCount2[zone],
            ZoneCounters[zone],
            (counter, count) => counter.SetItemCount(StageSnapshot.CounterSlot(counter, 1), count)
        );
        ApplyShown(
            record.zoneCounterFoodCount3[zone],
            ZoneCounters[zone],
            (counter, count) => counter.SetItemCount(StageSnapshot.CounterSlot(counter, 2), count)
        );
        ApplyShown(
            record.zonePackageTableIngredientCount2[zone],
            ZonePackageTables[zone],
            (table, count) => table.SetIngredientCount(EFoodType.Type2, count)
        );
        ApplyShown(
            record.zonePackageTableIngredientCount3[zone],
            ZonePackageTables[zone],
            (table, count) => table.SetIngredientCount(EFoodType.Type3, count)
        );
        ApplyShown(
            record.zoneDriveCounterItemCount[zone],
            ZoneDriveCarCounters[zone],
            (w, count) => w.SetItemCount(count)
        );
        ApplyShown(
            record.zoneTableGarbage[zone],
            ZoneTables[zone],
            (table, garbage) =>
            {
                if (garbage != GarbageType.Total)
                    table.SetGarbage(garbage);
            }
        );
        ApplyShown(
            record.zoneTableGarbageCount[zone],
            ZoneTables[zone],
            (table, count) => table.SetGarbageCount(count)
        );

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
        RestoreExpansionPrices(record.zoneExpandStageAreasCostCount[zone], ZoneExpandStageArea[zone]);
        if (zone == 0)
            RestoreFacilities(record);
    }

    /// <summary>The stage-wide zones, and the stock of the kiosk and the take-out table once they stand.</summary>
    private void RestoreFacilities(InstanceSaveData record)
    {
        RestorePrices(record.restRoomAreaCostCount, RestRoomArea);
        RestorePrices(record.selfServiceAreaCostCount, SelfServiceArea);
        RestorePrice(record.parkingAreaCostCount, ParkingArea);
        RestorePrice(record.kioskAreaCostCount, KioskArea);
        if (Kiosk is { Owner.ActiveInHierarchy: true } kiosk)
        {
            for (int slot = 0; slot < record.kioskItemCount.Count; slot++)
                kiosk.SetItemCount(slot, record.kioskItemCount[slot]);
        }
        RestorePrice(record.takeOutTableAreaCostCount, TakeOutTableArea);
        if (TakeOutTable is { Owner.ActiveInHierarchy: true } takeOut)
        {
            for (int slot = 0; slot < record.takeOutTableIngredientCount.Count; slot++)
                takeOut.SetIngredientCount(slot, record.takeOutTableIngredientCount[slot]);
            takeOut.SetItemCount(record.takeOutTableItemCount);
        }
        RestorePrice(record.skinRoomAreaCostCount, SkinRoomArea);
        RestorePrices(record.districtAreaCostCount, DistrictArea);
        RestorePrices(record.playerUpgradeOpenAreaCostCount, PlayerUpgradeAreaOpenAreas);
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

    private void RestoreCarried(Stage stage, InstanceSaveData record)
    {
        ItemType counterFood = ZoneCounters[0].FirstOrDefault()?.foodTypes.Values.FirstOrDefault() ?? ItemType.Total;
        bool isEvent = IsEventStage();
        ItemCount.Clear();
        foreach ((ItemType kind, int count) in record.playerItemCount)
        {
            if (kind == ItemType.Money)
                continue;
            ItemType carried = isEvent || !IsSideFood(kind) ? kind : counterFood;
            ItemCount[carried] = ItemCount.GetValueOrDefault(carried) + count;
        }
        foreach (ItemType kind in record.playerItems)
            stage.Player.CreateItem(isEvent || !IsSideFood(kind) ? kind : counterFood);
        stage.Player.InitItemToParent();
    }

    /// <summary>A main stage sells one food a zone; what a save holds of a second or third slot becomes the first.</summary>
    private static bool IsSideFood(ItemType kind) => Helper.GetEFoodType(kind) is EFoodType.Type2 or EFoodType.Type3;

    private void RestoreWorkers(Stage stage)
    {
        for (int zone = 0; zone < ZoneCount && zone < stage.ZoneWorkers.Count; zone++)
        {
            float speed = stage.WorkerMoveSpeed(zone);
            foreach (Worker worker in stage.ZoneWorkers[zone].workers.Take(ZoneWorkerCount[zone]))
            {
                // Each zone's workers walk at their own zone's level.
                worker.thisAgent.Speed = speed;
                worker.thisAgent.Enabled = true;
                worker.Owner.SetActive(true);
            }
        }
        foreach (Cleaner robot in stage.Cleaner)
            robot.thisAgent.Speed = robot.GetMoveSpeed();
        // The worn skin's extra worker comes back with the stage, walking at the first zone's pace.
        if (stage.SkinWorkers is [{ } helper, ..] && SkinBringsWorker())
        {
            helper.thisAgent.Speed = stage.WorkerMoveSpeed(0);
            helper.thisAgent.Enabled = true;
            helper.Owner.SetActive(true);
        }
    }

    private static void Apply<TObject, TValue>(
        List<TValue> values,
        IReadOnlyList<TObject?> objects,
        Action<TObject, TValue> apply
    )
        where TObject : class
    {
        for (int i = 0; i < values.Count && i < objects.Count; i++)
        {
            if (objects[i] is { } target)
                apply(target, values[i]);
        }
    }

    private static void ApplyShown<TObject, TValue>(
        List<TValue> values,
        IReadOnlyList<TObject?> objects,
        Action<TObject, TValue> apply
    )
        where TObject : Component =>
        Apply(
            values,
            objects,
            (TObject target, TValue value) =>
            {
                if (target.Owner.ActiveInHierarchy)
                    apply(target, value);
            }
        );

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

    private static int CountParts(string text) => Trim(text).Split(',').Length;

    private static string Trim(string text) => text.StartsWith('(') && text.EndsWith(')') ? text[1..^1] : text;

    /// <summary>A stored "(x, y, z)"; null when it does not parse.</summary>
    private static Vector3? ParsePose(string text)
    {
        string[] parts = Trim(text).Split(',');
        if (parts.Length != 3)
            return null;
        float[] values = new float[3];
        for (int i = 0; i < 3; i++)
        {
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i]))
                return null;
        }
        return new Vector3(values[0], values[1], values[2]);
    }
}
