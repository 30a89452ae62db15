using System.Globalization;
using Hearthline.Content;
using Quorvel.Statics;
using TableFood = Quorvel.Statics.EFoodType;

namespace Hearthline.Playtest;

/// <summary>
/// Every restaurant as a whole: its row and its plan belong together, it sells one food a zone (the event three, in
/// slot order), it has the stations that every restaurant has, it earns while the player is away, and its name
/// stands in the texts.
/// </summary>
internal sealed class RestaurantCheck : IContentCheck
{
    private const int FirstEventStage = 1000;

    /// <summary>Foods by slot: the first zone's come first, then the second zone's from the fourth.</summary>
    private const int SlotsPerZone = 3;

    /// <summary>The event sells this many foods, made by machines of the slots below it.</summary>
    private const int EventFoods = 3;

    public IEnumerable<string> FindProblems()
    {
        StageData[] rows = Tables.ById<StageData>();
        int[] mains = [.. rows.Where(row => !row.event_stage).Select(row => row.stage_id).Order()];
        if (!mains.SequenceEqual(Enumerable.Range(0, mains.Length)))
            yield return $"StageData: the main restaurants must be numbered from 0 without a gap, not {string.Join(", ", mains)}";
        foreach (StageData row in rows)
        {
            string where = $"stage {row.stage_id}";
            if (Plan(row.stage_id, row.event_stage) is not { } plan)
            {
                yield return $"{where}: there is no {PlanPath(row.stage_id, row.event_stage)}";
                continue;
            }
            foreach (string problem in FoodRules(row, plan).Concat(StationRules(plan)).Concat(TableRules(row)))
                yield return $"{where}: {problem}";
        }
    }

    /// <summary>The plan of a stage, as its file is named; null when there is none or it does not name the stage.</summary>
    private static StagePlan? Plan(int stageId, bool isEvent)
    {
        string path = PlanPath(stageId, isEvent);
        if (World.Current.Assets.ReadText(path) is null)
            return null;
        try
        {
            StagePlan plan = PlanFile.Read<StagePlan>(path);
            return plan.StageId == stageId ? plan : null;
        }
        catch (InvalidDataException)
        {
            // The plan check reports why it cannot be read.
            return null;
        }
    }

    private static string PlanPath(int stageId, bool isEvent) =>
        isEvent
            ? string.Create(
                CultureInfo.InvariantCulture,
                $"Stage/StageEvent_{stageId - FirstEventStage + 1:00}.plan.json"
            )
            : StageBuilder.PlanPath(stageId);

    /// <summary>
    /// A main restaurant sells the first food in zone 0 and the fourth in zone 1; the event sells the first three, each
    /// made by machines of its slot, and the flows offer a slot's machine only once one of the slot before is built.
    /// </summary>
    private static IEnumerable<string> FoodRules(StageData row, StagePlan plan)
    {
        TableFood[] foods =
        [
            (TableFood)row.food_type_1,
            (TableFood)row.food_type_2,
            (TableFood)row.food_type_3,
            (TableFood)row.food_type_4,
            (TableFood)row.food_type_5,
            (TableFood)row.food_type_6,
        ];
        bool[] sold = [.. foods.Select(food => food != TableFood.None)];
        bool hasSecondZone = plan.Zones.ElementAtOrDefault(1) is { } second && second.Machines.Length > 0;
        bool[] expected = row.event_stage
            ? [true, true, true, false, false, false]
            : [true, false, false, hasSecondZone, false, false];
        if (!sold.SequenceEqual(expected))
        {
            yield return row.event_stage
                ? "the event sells food_type_1 to food_type_3, and nothing in the other slots"
                : $"a main restaurant sells food_type_1, and food_type_4 only when its second zone has machines";
        }
        if (foods.Where(food => food != TableFood.None).CountBy(food => food).Any(count => count.Value > 1))
            yield return "it sells one food twice";

        int slots = row.event_stage ? EventFoods : 1;
        foreach ((int zone, ZonePlan zonePlan) in plan.Zones.Index())
        {
            foreach (
                MachinePlan machine in zonePlan.Machines.Where(machine => machine.Slot < 0 || machine.Slot >= slots)
            )
                yield return $"{machine.Id} makes slot {machine.Slot}, which zone {zone} does not sell";
        }
        if (!row.event_stage)
            yield break;
        MachinePlan[] machines = plan.Zones[0].Machines;
        for (int slot = 0; slot < EventFoods; slot++)
        {
            if (!machines.Any(machine => machine.Slot == slot))
                yield return $"no machine of zone 0 makes slot {slot}, food_type_{slot + 1}";
            else if (slot > 0 && !IsOfferedAfter(plan, machines, slot))
                yield return $"no flow offers a machine of slot {slot} after it has waited for one of slot {slot - 1}";
        }
    }

    /// <summary>Some flow shows the build zone of a machine of the slot at a step that waits, then or earlier, for one of the slot before.</summary>
    private static bool IsOfferedAfter(StagePlan plan, MachinePlan[] machines, int slot)
    {
        HashSet<string> these =
        [
            .. machines.Where(machine => machine.Slot == slot).Select(machine => $"{machine.Id}.build"),
        ];
        HashSet<string> before = [.. machines.Where(machine => machine.Slot == slot - 1).Select(machine => machine.Id)];
        foreach (FlowPlan flow in plan.Flows)
        {
            bool hasWaited = false;
            foreach (StepPlan step in flow.Steps)
            {
                hasWaited |= step.Check.Any(before.Contains);
                if (step.Create.Any(these.Contains))
                {
                    if (hasWaited)
                        return true;
                    break;
                }
            }
        }
        return false;
    }

    /// <summary>What every restaurant has: in zone 0 a counter, a packaging table and a drive-through, and a hiring office, an upgrade spot, a rest room, and a kiosk or a take-out table.</summary>
    private static IEnumerable<string> StationRules(StagePlan plan)
    {
        ZonePlan first = plan.Zones.FirstOrDefault() ?? new ZonePlan();
        (bool Has, string What)[] needs =
        [
            (first.Counters.Length > 0, "a counter in zone 0"),
            (first.PackageTables.Length > 0, "a packaging table in zone 0"),
            (first.Windows.Length > 0, "a drive-through window in zone 0"),
            (plan.Zones.Any(zone => zone.Offices.Length > 0), "a hiring office"),
            (plan.PlayerOffices.Length > 0, "a player upgrade spot"),
            (plan.RestRooms.Length > 0, "a rest room"),
            (plan.Kiosk is not null || plan.TakeOut is not null, "a kiosk or a take-out table"),
        ];
        return needs.Where(need => !need.Has).Select(need => $"it has no {need.What}");
    }

    /// <summary>A main restaurant earns while the player is away; every restaurant's name stands in the texts.</summary>
    private static IEnumerable<string> TableRules(StageData row)
    {
        if (!row.event_stage && row.offline_reward_plus <= 0)
            yield return "offline_reward_plus must be above 0, or the restaurant earns nothing while the player is away";
        string name = string.Create(CultureInfo.InvariantCulture, $"Cafe_Name{row.stage_id}");
        string[] texts = row.event_stage ? [name, name + "_DESC", name + "_Greeting"] : [name];
        foreach (string key in texts.Where(key => !DataBase.ContainsKey<Locale>(key)))
            yield return $"the text {key} is not in Locale";
    }
}
