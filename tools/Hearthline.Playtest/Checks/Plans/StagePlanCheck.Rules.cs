/*
 * Checks a stage plan against the game's data tables and against its own figures, yielding one
 * message for each broken rule. FindProblems enumerates Rules only for a plan that the real
 * builder has already built, and puts the plan's path before each message. Rules handles the
 * stage-wide rules itself and hands zones, districts, facility lines and flows to helpers, adding
 * the zone or flow index that a helper's message lacks. LineRules and MissingKeys serve both the
 * zones and the stage-wide facilities. The sequences are lazy, so a rule runs only as its messages
 * are pulled.
 */
using Hearthline.Content;
using Quorvel.Statics;

namespace Hearthline.Playtest;

// The rules a plan keeps as data, before anything is built: its table rows, zones, staff, lines, districts and flows.
internal sealed partial class StagePlanCheck
{
    /// <summary>A queue slot's length along its path.</summary>
    private const float QueueSlot = 1.2f;

    /// <summary>A car's length along its lane.</summary>
    private const float CarSlot = 3.5f;

    /// <summary>With this many steps or more, the last step but one already rounds up to 100%.</summary>
    private const int MostFlowSteps = 66;

    /// <summary>
    /// Asked of flow 0 alone; these rules let a later flow be shorter.
    /// </summary>
    private const int LeastTutorialSteps = 2;

    /// <summary>The first restaurant opens its features through this many flows: the tutorial and five more.</summary>
    private const int FirstRestaurantFlows = 6;

    /// <summary>
    /// A broken rule does not end the enumeration, so one run can report problems from several
    /// groups.
    /// </summary>
    private static IEnumerable<string> Rules(StagePlan plan)
    {
        // Rows are looked up one above the stage id: stage 0 is sought under key 1, and the row
        // found there must itself carry stage_id 0.
        if (DataBase.Get<StageData>(plan.StageId + 1) is not { } row || row.stage_id != plan.StageId)
            yield return $"stage {plan.StageId} has no row in StageData";

        foreach ((int zone, ZonePlan zonePlan) in plan.Zones.Index())
        {
            foreach (string problem in ZoneRules(zone, zonePlan, plan.Tuning))
                yield return $"zone {zone}: {problem}";
        }
        // The first pile of zone 0 is the starter. A plan with no zones or no piles fails the
        // pattern too, and so gets the same message. The cost comparison is skipped when
        // StarterCost gives null, since there is no full price to compare with.
        if (plan.Zones.FirstOrDefault()?.Piles is not [{ MoneyCount: > 0 } starter, ..])
            yield return "zone 0 needs a starter pile with money in it";
        else if (StarterCost(plan.Zones[0]) is int cost && starter.MoneyCount < cost)
            yield return $"the starter pile holds {starter.MoneyCount}, less than the {cost} of door, table, machine and counter";

        // Parts that a plan may leave out give null keys, which OfType drops, so only keys that
        // are really set are looked up.
        IEnumerable<string> stageKeys = plan
            .PlayerOffices.Select(office => office.Data)
            .Concat(plan.RestRooms.Select(room => room.Data))
            .Concat(plan.DrinkStations.Select(drinks => drinks.Data))
            .Concat(new[] { plan.Kiosk?.Data, plan.TakeOut?.Data, plan.Parking?.Data }.OfType<string>())
            .Concat(plan.Districts.Select(district => district.Data).OfType<string>())
            .Concat(plan.PlayerUpgrade is { } player ? [player.SpeedCost, player.CapacityCost, player.PriceCost] : []);
        foreach (string problem in MissingKeys(stageKeys))
            yield return problem;
        if (plan.PlayerOffices.Length > 0 && plan.PlayerUpgrade is null)
            yield return "it has a player office but no player upgrade prices";
        foreach (string problem in DistrictRules(plan))
            yield return problem;
        foreach (string problem in FacilityLineRules(plan))
            yield return problem;

        // With no flows the length is null, which also fails the comparison, so an empty plan is
        // reported here.
        if (plan.Flows.FirstOrDefault()?.Steps.Length is not >= LeastTutorialSteps)
            yield return "flow 0 has fewer than two steps";
        if (plan.StageId == FirstRestaurant && plan.Flows.Length < FirstRestaurantFlows)
            yield return $"{plan.Flows.Length} flows: the first restaurant opens its features through six";
        // The total runs over all flows together. Exactly 66 steps pass; 67 is the first total
        // reported.
        int steps = plan.Flows.Sum(flow => flow.Steps.Length);
        if (steps > MostFlowSteps)
            yield return $"{steps} flow steps: at 67 or more, progress shows 100% before the end";
        foreach ((int index, FlowPlan flow) in plan.Flows.Index())
        {
            foreach (string problem in FlowRules(flow))
                yield return $"flow {index}: {problem}";
        }
    }

    private static IEnumerable<string> ZoneRules(int zone, ZonePlan plan, StageTuning tuning)
    {
        // Only zone 0 skips its first pile, the starter; in other zones the first pile is tested
        // like the rest.
        foreach (PilePlan pile in plan.Piles.Skip(zone == 0 ? 1 : 0).Where(pile => pile.MoneyCount != 0))
            yield return $"the pile {pile.Id} starts with money; only the starter pile may";
        if (plan.Counters.Length > 1)
            yield return "more than one counter";
        // Grouping by number gives one message per repeated number, however many machines share
        // it.
        foreach (
            var repeated in plan.Machines.CountBy(machine => machine.MachineNumber).Where(number => number.Value > 1)
        )
            yield return $"machineNumber {repeated.Key} is used twice";

        foreach (CounterPlan counter in plan.Counters)
        {
            // The cap comes from the stage's tuning, so raising it there can make an unchanged
            // queue too short: 5 customers need 5 × 1.2 = 6 units.
            foreach (
                string problem in LineRules($"{counter.Id}'s queue", counter.Queue, QueueSlot, tuning.MaxCustomerCount)
            )
                yield return problem;
        }
        if (plan.Windows.Length > 1)
            yield return "more than one drive-through window";
        if (zone > 0 && (plan.Windows.Length > 0 || plan.PackageTables.Length > 0))
            yield return "a packaging table or a window outside zone 0";
        foreach (WindowPlan window in plan.Windows)
        {
            foreach (string problem in LineRules($"{window.Id}'s lane", window.DriveIn, CarSlot, tuning.MaxCarCount))
                yield return problem;
            // A slot and cap of zero ask for no length, leaving only the point count and the
            // direction of the legs to be checked.
            foreach (string problem in LineRules($"{window.Id}'s way out", window.DriveOut, 0f, 0))
                yield return problem;
        }

        foreach (string problem in StaffRules(plan))
            yield return problem;

        IEnumerable<string> keys = plan
            .Doors.Select(door => door.Data)
            .Concat(plan.Machines.Select(machine => machine.Data))
            .Concat(plan.PackageTables.Select(table => table.Data))
            .Concat(plan.Windows.Select(window => window.Data))
            .Concat(plan.GoodsTables.Select(goods => goods.Data))
            .Concat(plan.Expansions.Select(expansion => expansion.Data))
            .Concat(plan.Counters.Select(counter => counter.Data))
            .Concat(plan.Tables.Select(table => table.Data))
            .Concat(plan.Offices.Select(office => office.Data))
            .Concat(
                plan.Staff is { } staff
                    ? [staff.Speed, staff.Capacity, staff.SpeedCost, staff.CapacityCost, staff.Employ]
                    : []
            );
        foreach (string problem in MissingKeys(keys))
            yield return problem;
    }

    /// <summary>
    /// Workers are hired up to the fewer of their homes and their hiring prices: a home beyond the prices is never
    /// filled, and a price beyond the homes can be paid for nobody.
    /// </summary>
    private static IEnumerable<string> StaffRules(ZonePlan plan)
    {
        if (plan.Workers.Length > 0 && plan.Staff is null)
            yield return "it has worker homes but no staff prices";
        if (plan.Workers.Length > 0 && plan.Offices.Length == 0)
            yield return "it has worker homes but no hiring office to hire them in";
        // A missing hiring key ends the check here because ZoneRules reports it through
        // MissingKeys. The test also guarantees the row that the next lookup relies on.
        if (plan.Staff is not { } staff || !DataBase.ContainsKey<StageObjectData>(staff.Employ))
            yield break;
        int prices = DataBase.Get<StageObjectData>(staff.Employ)!.CostDataList.Count;
        // The counts must match exactly, so staff prices in a zone without worker homes are
        // reported as well, unless the price list is empty.
        if (prices != plan.Workers.Length)
            yield return $"{plan.Workers.Length} worker homes but {prices} hiring prices in {staff.Employ}";
    }

    /// <summary>The lines of the kiosk, the take-out table and the car park have room for what waits on them.</summary>
    private static IEnumerable<string> FacilityLineRules(StagePlan plan)
    {
        StageTuning tuning = plan.Tuning;
        // Starts empty and grows by one link per facility present; an absent facility adds
        // nothing. Nothing is measured until the caller enumerates the result.
        IEnumerable<string> problems = [];
        if (plan.Kiosk is { } kiosk)
        {
            // Each of the two lines must hold the whole cap by itself; their lengths are not
            // pooled.
            problems = problems
                .Concat(LineRules($"{kiosk.Id}'s first line", kiosk.Line1, QueueSlot, tuning.MaxKioskCustomerCount))
                .Concat(LineRules($"{kiosk.Id}'s second line", kiosk.Line2, QueueSlot, tuning.MaxKioskCustomerCount));
        }
        if (plan.TakeOut is { } takeOut)
        {
            problems = problems.Concat(
                LineRules($"{takeOut.Id}'s line", takeOut.Line, QueueSlot, tuning.MaxTakeOutTableCustomerCount)
            );
        }
        if (plan.Parking is { } parking)
        {
            // The cap for cars is the car park's own MaxCars, not a figure from the tuning.
            problems = problems
                .Concat(LineRules($"{parking.Id}'s way in", parking.DriveIn, CarSlot, parking.MaxCars))
                .Concat(LineRules($"{parking.Id}'s way out", parking.DriveOut, 0f, 0));
        }
        return problems;
    }

    /// <summary>A path that people or cars follow: two points at least, each leg along X or Z, room for its cap.</summary>
    private static IEnumerable<string> LineRules(string name, Place[] path, float slot, int cap)
    {
        if (path.Length < 2)
            yield return $"{name} has fewer than two points";
        // Pairs each point with the one after it. A path of one point or none has no legs, so its
        // length is 0 and, with a positive cap, it is also reported as too short.
        foreach ((Place from, Place to) in path.Zip(path.Skip(1)))
        {
            // The comparison is exact: a leg from (0, 0) to (0, 5) passes, one from (0, 0) to (3,
            // 5) does not.
            if (from.X != to.X && from.Z != to.Z)
                yield return $"{name} runs neither along X nor along Z";
        }
        float length = path.Zip(path.Skip(1)).Sum(leg => Vector3.Distance(leg.First.Position, leg.Second.Position));
        // A path of just the needed length passes: 3 cars need 3 × 3.5 = 10.5 units, and 10.5 is
        // enough.
        if (length < slot * cap)
            yield return $"{name} is {length:0.0} long, too short for {cap}";
    }

    /// <summary>A room is a fenced lot until its district is paid, so the district's zone must stand outside it.</summary>
    private static IEnumerable<string> DistrictRules(StagePlan plan)
    {
        // Leaving early spares a plan without districts the reading of its site.
        if (plan.Districts.Length == 0)
            yield break;
        // Room ids must be unique within the site, since ToDictionary throws on a repeated key.
        Dictionary<string, Plot> rooms = PlanFile
            .Read<SitePlan>(plan.Site)
            .Rooms.ToDictionary(room => room.Id, room => room.Area);
        foreach (DistrictPlan district in plan.Districts)
        {
            // Only a room found in the site is measured, by the district's point on the floor;
            // height plays no part.
            if (rooms.TryGetValue(district.Room, out Plot room) && room.Rect.Contains(district.At.Position.XZ))
                yield return $"the district {district.Id} stands inside {district.Room}, the room it opens";
        }
    }

    /// <summary>
    /// A key used several times is reported once per call. Zones are checked in separate calls, so
    /// a key missing in two zones appears under both.
    /// </summary>
    private static IEnumerable<string> MissingKeys(IEnumerable<string> keys) =>
        keys.Distinct()
            .Where(key => !DataBase.ContainsKey<StageObjectData>(key))
            .Select(key => $"\"{key}\" is not in StageObjectData");

    /// <summary>The price of what the starter pile pays for: the first door, table, machine and counter.</summary>
    private static int? StarterCost(ZonePlan zone)
    {
        string?[] keys =
        [
            zone.Doors.FirstOrDefault()?.Data,
            zone.Tables.FirstOrDefault()?.Data,
            zone.Machines.FirstOrDefault()?.Data,
            zone.Counters.FirstOrDefault()?.Data,
        ];
        // One absent station or unknown key voids the whole sum, as a partial price would make the
        // starter pile look sufficient.
        if (keys.Any(key => key is null || !DataBase.ContainsKey<StageObjectData>(key)))
            return null;
        // Keys are not made distinct, so two stations sharing a row are both paid for.
        return keys.Sum(key => BuildPrice(DataBase.Get<StageObjectData>(key!)!));
    }

    /// <summary>
    /// Only level 0 entries count as building: a row with 100 at level 0 and 300 at level 1 gives
    /// 100.
    /// </summary>
    private static int BuildPrice(StageObjectData row) =>
        row.CostDataList.Where(cost => cost.Level == 0).Sum(cost => cost.RawData_Value_1);

    /// <summary>A released upgrade is waited for by the next step, so no flow may end on one.</summary>
    private static IEnumerable<string> FlowRules(FlowPlan flow)
    {
        foreach ((int index, StepPlan step) in flow.Steps.Index())
        {
            foreach (string upgrade in step.Upgrades)
            {
                // The part before the first dot names the thing: for "a.b" the next step needs a
                // check starting with "a.grade". The dot in that prefix keeps "ab.grade" from
                // matching.
                string thing = upgrade.Split('.')[0];
                // Gives null past the last step, which is how an upgrade released at the end of
                // the flow is recognised. A wait in any step later than the next one does not
                // count.
                StepPlan? next = flow.Steps.ElementAtOrDefault(index + 1);
                if (next is null)
                    yield return $"step {index} releases {upgrade} and ends the flow";
                else if (!next.Check.Any(check => check.StartsWith($"{thing}.grade", StringComparison.Ordinal)))
                    yield return $"step {index + 1} does not wait for the upgrade of {thing} that step {index} releases";
            }
        }
    }
}
