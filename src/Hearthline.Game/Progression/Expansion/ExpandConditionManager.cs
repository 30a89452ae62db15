using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// What each stage's zone expansion asks before it may be paid, and how the zone shows it. The first restaurant's
/// second zone wants three workers; no other stage or zone has a condition, so its expansion stays locked.
/// </summary>
public static class ExpandConditionManager
{
    /// <summary>Workers the first restaurant needs before its second zone opens.</summary>
    public const int STAGE0_Zone1_CONDISITON_COUNT = 3;

    private const string NoneText = "0 / 0";

    /// <summary>The conditions made so far, by stage and zone.</summary>
    private static readonly Dictionary<(int Stage, Zone Zone), IExpandableCondition> _conditionList = [];

    private static int CurrentStage => Singletons.gameManager?.StageId ?? -1;

    public static bool IsMeetCondition(Zone zone) => IsMeetCondition(CurrentStage, zone);

    public static bool IsMeetCondition(int stageId, Zone zone) => Find(stageId, zone)?.CheckCondition(stageId) ?? false;

    public static EExpandConditionType GetConditionType(Zone zone) => GetConditionType(CurrentStage, zone);

    public static EExpandConditionType GetConditionType(int stageId, Zone zone) =>
        Find(stageId, zone)?.GetConditionType() ?? EExpandConditionType.None;

    /// <summary>The balloon's icon of the condition.</summary>
    public static SpriteId GetTypeSpriteId(Zone zone) => GetTypeSpriteId(CurrentStage, zone);

    public static SpriteId GetTypeSpriteId(int stageId, Zone zone) =>
        GetConditionType(stageId, zone) == EExpandConditionType.Worker ? SpriteId.Staff : SpriteId.Total;

    /// <summary>The icon of the condition on the zone's floor.</summary>
    public static SpriteId GetTypeSpriteIdInGame(Zone zone) => GetTypeSpriteIdInGame(CurrentStage, zone);

    public static SpriteId GetTypeSpriteIdInGame(int stageId, Zone zone) =>
        GetConditionType(stageId, zone) == EExpandConditionType.Worker ? SpriteId.StaffInGame : SpriteId.Total;

    public static string GetConditionLocaleKey(Zone zone) => GetConditionLocaleKey(CurrentStage, zone);

    public static string GetConditionLocaleKey(int stageId, Zone zone) => Find(stageId, zone)?.GetLocaleKey() ?? "";

    /// <summary>The count the current stage's second zone needs.</summary>
    public static int GetConditionCount() => GetConditionCount(CurrentStage, Zone.Zone_1);

    public static int GetConditionCount(int stageId, Zone zone) => Find(stageId, zone)?.GetConditionCount() ?? 0;

    /// <summary>The progress of the current stage's second zone, "2 / 3".</summary>
    public static string GetConditionText() => GetConditionText(CurrentStage, Zone.Zone_1);

    public static string GetConditionText(int stageId, Zone zone) =>
        Find(stageId, zone)?.GetConditionText(stageId) ?? NoneText;

    /// <summary>The stage and zone's condition, made on first use; none, with an error, where there is none.</summary>
    private static IExpandableCondition? Find(int stageId, Zone zone)
    {
        if (_conditionList.TryGetValue((stageId, zone), out IExpandableCondition? known))
            return known;
        if (stageId != 0 || zone != Zone.Zone_1)
        {
            Log.Error("ExpandCondition isn't exist");
            return null;
        }
        var made = new WorkerExpandCondition(
            EExpandConditionType.Worker,
            STAGE0_Zone1_CONDISITON_COUNT,
            LocaleKey.EXPAND_CONDITION_WORKER
        );
        _conditionList[(stageId, zone)] = made;
        return made;
    }
}
