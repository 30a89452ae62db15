/*
 * Turns saved stage records into plain numbers and arrays for the report, without changing them.
 * The stage readers pick a record through MainRecord or EventRecord, and levels and grades then
 * pass through PlayerLevels, WorkerLevels or Grades, so main and event stages share one mapping of
 * fields. Those helpers accept a null record, which is how missing data falls through to the
 * defaults. Before the game manager is set, the stage readers simply return those defaults.
 */
namespace Hearthline;

// What the stage-information report reads out of the stage records. A missing controller, list or record reads as
// zeros, and a missing list of grades as no array.
public static partial class AnalyticsForStageData
{
    private const int UnbuiltMachine = -1;

    public static void CurrencyCount(out int money, out int ticket)
    {
        GameManager? game = Singletons.gameManager;
        money = game?.MainMoney ?? 0;
        ticket = game?.Ticket ?? 0;
    }

    /// <summary>The first restaurant's progress, in whole percent rounded up.</summary>
    public static void GetProgress(out int mainProgress) =>
        mainProgress = (int)MathF.Ceiling(MainRecord(0)?.stageProgress ?? 0f);

    /// <summary>
    /// The argument goes to MainRecord unchanged, so it acts as a position in the list: 2 reads the
    /// third record.
    /// </summary>
    public static void GetPlayerUpgrade(int stageId, out int speedLevel, out int capacityLevel, out int priceLevel) =>
        PlayerLevels(MainRecord(stageId), out speedLevel, out capacityLevel, out priceLevel);

    /// <summary>
    /// The stage manager translates the id to a list position once HasStage has confirmed it; an
    /// unknown id leaves the record null and gives three zeros.
    /// </summary>
    public static void GetWorkerUpgrade(int stageId, out int speedLevel, out int capacityLevel, out int countLevel)
    {
        InstanceSaveData? record =
            Singletons.gameManager is { } game && game.StageManager.HasStage(stageId)
                ? MainRecord(game.GetStageIndex(stageId))
                : null;
        WorkerLevels(record, out speedLevel, out capacityLevel, out countLevel);
    }

    public static void GetUpgrade(
        int stageId,
        out int[]? counterLevel,
        out int[]? machineLevel,
        out int[]? packageLevel,
        out int[]? driveCounterLevel
    ) => Grades(MainRecord(stageId), out counterLevel, out machineLevel, out packageLevel, out driveCounterLevel);

    /// <summary>
    /// Reads zone 0 alone. The null check covers a missing record only, so a record that exists
    /// must hold an entry for that zone.
    /// </summary>
    public static int GetActiveTable(int stageId) => MainRecord(stageId)?.zoneActiveTableCount[0] ?? 0;

    public static void GetEventPlayerUpgrade(
        int stageId,
        out int speedLevel,
        out int capacityLevel,
        out int priceLevel
    ) => PlayerLevels(EventRecord(stageId), out speedLevel, out capacityLevel, out priceLevel);

    public static void GetEventWorkerUpgrade(
        int stageId,
        out int speedLevel,
        out int capacityLevel,
        out int countLevel
    ) => WorkerLevels(EventRecord(stageId), out speedLevel, out capacityLevel, out countLevel);

    public static void GetEventStageUpgrade(
        int stageId,
        out int[]? counterLevel,
        out int[]? machineLevel,
        out int[]? packageLevel,
        out int[]? driveCounterLevel
    ) => Grades(EventRecord(stageId), out counterLevel, out machineLevel, out packageLevel, out driveCounterLevel);

    public static int GetEventActiveTable(int stageId) => EventRecord(stageId)?.zoneActiveTableCount[0] ?? 0;

    /// <summary>The owned skins for the stage report: one 1 or 0 per skin row, joined by ";".</summary>
    public static string GetSkinList() => Singletons.skinManager?.GetHasSkinList() ?? "";

    /// <summary>
    /// ElementAtOrDefault gives null for a negative position or one past the end, so callers need
    /// no range check.
    /// </summary>
    private static InstanceSaveData? MainRecord(int position) =>
        Singletons.gameManager?.InstanceData.ElementAtOrDefault(position);

    /// <summary>Only the first event stage is reported.</summary>
    private static InstanceSaveData? EventRecord(int stageId) =>
        stageId == FirstEventStage ? Singletons.gameManager?.EventInstanceData.FirstOrDefault() : null;

    private static void PlayerLevels(InstanceSaveData? record, out int speed, out int capacity, out int price)
    {
        speed = record?.playerMoveSpeedLevel ?? 0;
        capacity = record?.playerMaxCountLevel ?? 0;
        price = record?.playerPriceUpLevel ?? 0;
    }

    private static void WorkerLevels(InstanceSaveData? record, out int speed, out int capacity, out int count)
    {
        speed = record?.workerMoveSpeedLevel ?? 0;
        capacity = record?.workerMaxCountLevel ?? 0;
        // Only the first zone's workers are reported.
        count = record?.zoneWorkerCount[0] ?? 0;
    }

    private static void Grades(
        InstanceSaveData? record,
        out int[]? counters,
        out int[]? machines,
        out int[]? packages,
        out int[]? driveCounters
    )
    {
        counters = ArrayOf(record?.counterGrade);
        packages = ArrayOf(record?.packageTableGrade);
        driveCounters = ArrayOf(record?.driveCounterGrade);
        // Keys 0 to Count - 1 are looked up in order, so an array index equals its key: with three
        // entries, keys 0, 1 and 2 are read, and an absent one gives -1.
        machines = record is { machineGrade.Count: > 0 } found
            ?
            [
                .. Enumerable
                    .Range(0, found.machineGrade.Count)
                    .Select(n => found.machineGrade.GetValueOrDefault(n, UnbuiltMachine)),
            ]
            : null;
    }

    /// <summary>
    /// Copies into a new array, so changing the result leaves the saved list alone; empty and null
    /// lists both give null.
    /// </summary>
    private static int[]? ArrayOf(List<int>? grades) => grades is { Count: > 0 } ? [.. grades] : null;
}
