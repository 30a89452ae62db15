/*
 * Holds the progress of a single event quest and turns bus events into a count. QuestManager calls
 * Init with a table row and two callbacks, TryParse to overlay saved progress, then StartQuest to
 * register on QuestEventTrigger. Each matching event passes through OnEventOccurred, which caps
 * the count, unregisters at the target and tells the manager, which refreshes the view and
 * reserves a save. Claiming goes back out through the reward callback, and the manager answers
 * with PaidReward. ToJsonClass writes the entry that TryParse reads.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// One running event quest: it listens on the quest bus for its condition, counts up to its target, stops listening
/// there and waits to be claimed.
/// </summary>
public sealed class QuestInst
{
    /// <summary>
    /// These names are keys in the saved file, so renaming one loses that value from existing
    /// saves. QuestManager looks entries up by its own constant for the id, which must stay equal
    /// to this one.
    /// </summary>
    public const string JNN_QUEST_ID = "i";
    public const string JNN_CURRENT_COUNT = "c";
    public const string JNN_TARGET_COUNT = "t";
    public const string JNN_IS_REWARDED = "r";

    // Progress quests were once stored against a fixed target of 100; they now count star levels.
    private const int OldProgressTarget = 100;

    private QuestForEventStage? _staticsData;
    private bool _registeredEventTrigger;
    private Action<QuestInst>? _onChangeCount;
    private Func<QuestInst, bool>? _onTryGetReward;
    private readonly Action<EQuestConditionType, int> _listener;

    public QuestInst() => _listener = OnEventOccurred;

    public int QuestId { get; private set; }
    /// <summary>
    /// Setting this directly neither caps the count nor raises the change callback; OnEventOccurred
    /// does both.
    /// </summary>
    public int CurrentCount { get; set; }
    public int TargetCount { get; private set; }
    public bool IsRewarded { get; private set; }
    public bool IsInited { get; private set; }

    public EQuestConditionType QuestConditionTypeEnum =>
        _staticsData?.QuestConditionTypeEnum ?? EQuestConditionType.Unknown;
    public ERewardType RewardTypeEnum => _staticsData?.RewardTypeEnum ?? ERewardType.Unknown;
    public float RewardValueMultiple => _staticsData?.reward_value_multiple ?? 0f;
    public EQuestImageType QuestImageType => _staticsData?.QuestImageTypeEnum ?? EQuestImageType.Unknown;
    public string QuestConditionNameKey => _staticsData?.QuestNameKey ?? "Unknown";
    public int SortingOrder => _staticsData?.order ?? 0;

    /// <summary>The quest's row; the food a sale quest counts is read from its stage.</summary>
    public QuestForEventStage? Row => _staticsData;

    /// <summary>The food a sale quest counts: the one in its slot of its restaurant; none for other quests.</summary>
    public ItemType SoldItem
    {
        get
        {
            // The stage comes from the quest's own row, not from the stage being played.
            // ItemType.Total stands for "no food".
            if (_staticsData is not { } row || Singletons.gameManager?.GetStageData(row.stage_id) is not { } stage)
                return ItemType.Total;
            int food = row.QuestConditionTypeEnum switch
            {
                EQuestConditionType.QCN_E_SELL_1 => stage.food_type_1,
                EQuestConditionType.QCN_E_SELL_2 => stage.food_type_2,
                EQuestConditionType.QCN_E_SELL_3 => stage.food_type_3,
                _ => -1,
            };
            return food < 0 ? ItemType.Total : Helper.GetStageItemType(row.stage_id, (Quorvel.Statics.EFoodType)food);
        }
    }

    /// <summary>
    /// Order matters: a claimed quest also has a full count, and a full quest may still be
    /// registered after a restore. Complete tests for equality, which relies on CheckComplete
    /// capping the count.
    /// </summary>
    public EQuestState StateEnum =>
        !IsInited ? EQuestState.Unknown
        : IsRewarded ? EQuestState.Rewarded
        : CurrentCount == TargetCount ? EQuestState.Complete
        : _registeredEventTrigger ? EQuestState.Running
        : EQuestState.Waiting;

    /// <summary>
    /// Leaves the bus registration alone, so call it before StartQuest: StopQuest unregisters under
    /// the condition of the row held at that time.
    /// </summary>
    public void Init(QuestForEventStage row, Action<QuestInst>? onChangeCount, Func<QuestInst, bool>? onTryGetReward)
    {
        _staticsData = row;
        _onChangeCount = onChangeCount;
        _onTryGetReward = onTryGetReward;
        QuestId = row.id;
        CurrentCount = 0;
        TargetCount = row.target_value;
        IsRewarded = false;
        IsInited = true;
    }

    public void StartQuest()
    {
        // A second registration would count every event twice, and QuestManager can start the same
        // quest more than once.
        if (_registeredEventTrigger)
            return;
        QuestEventTrigger.RegisterListener(QuestConditionTypeEnum, _listener);
        _registeredEventTrigger = true;
    }

    public void StopQuest()
    {
        if (!_registeredEventTrigger)
            return;
        QuestEventTrigger.UnregisterListener(QuestConditionTypeEnum, _listener);
        _registeredEventTrigger = false;
    }

    /// <summary>
    /// Also called directly by QuestManager to credit star levels. At 8 of 10, an event of 5 gives
    /// 13, is capped to 10 and notifies once; a further event ends at 10 again and stays silent.
    /// </summary>
    public void OnEventOccurred(EQuestConditionType condition, int count)
    {
        if (condition != QuestConditionTypeEnum)
            return;
        int before = CurrentCount;
        CurrentCount += count;
        CheckComplete();
        if (CurrentCount != before)
            _onChangeCount?.Invoke(this);
    }

    public void CheckComplete()
    {
        if (CurrentCount < TargetCount)
            return;
        CurrentCount = TargetCount;
        StopQuest();
    }

    /// <summary>Claims the reward through the manager; false before completion or once claimed.</summary>
    public bool TryGetReward() => _onTryGetReward?.Invoke(this) ?? false;

    /// <summary>Marks the quest claimed without paying: its prize is already owned.</summary>
    public void PaidReward() => IsRewarded = true;

    /// <summary>Restores the quest from its saved entry; false, changing nothing, when the entry is another quest's.</summary>
    public bool TryParse(JsonObject? json)
    {
        // A missing or unreadable id reads as null, which never equals QuestId, so such an entry
        // is refused too.
        if (json is null || _staticsData is not { } row || ReadInt(json, JNN_QUEST_ID) != QuestId)
            return false;
        CurrentCount = ReadInt(json, JNN_CURRENT_COUNT) ?? 0;
        TargetCount = ReadInt(json, JNN_TARGET_COUNT) ?? 0;
        IsRewarded = string.Equals(
            json[JNN_IS_REWARDED]?.ToString(),
            bool.TrueString,
            StringComparison.OrdinalIgnoreCase
        );
        // A saved 40 of 100, with a row target of 8 and a star level of 3, becomes 3 of 8; a
        // claimed one becomes 8 of 8.
        if (TargetCount == OldProgressTarget && row.QuestConditionTypeEnum == EQuestConditionType.QCN_E_PROGRESS)
        {
            TargetCount = row.target_value;
            CurrentCount = IsRewarded ? TargetCount : FirstEventStageLevel();
        }
        // A missing or unreadable target was read as 0, which would make an empty count look
        // complete, so the row's target replaces it.
        if (TargetCount <= 0)
        {
            if (row.target_value <= 0)
                return false;
            TargetCount = row.target_value;
        }
        return true;
    }

    public JsonObject ToJsonClass() =>
        new()
        {
            [JNN_QUEST_ID] = QuestId.ToString(CultureInfo.InvariantCulture),
            [JNN_CURRENT_COUNT] = CurrentCount.ToString(CultureInfo.InvariantCulture),
            [JNN_TARGET_COUNT] = TargetCount.ToString(CultureInfo.InvariantCulture),
            [JNN_IS_REWARDED] = IsRewarded ? bool.TrueString : bool.FalseString,
        };

    private static int FirstEventStageLevel() =>
        Singletons.gameManager?.EventInstanceData.ElementAtOrDefault(0)?.stageStarLevel ?? 0;

    /// <summary>
    /// Going through text accepts both a JSON number and the quoted numbers ToJsonClass writes.
    /// </summary>
    private static int? ReadInt(JsonObject json, string name) =>
        int.TryParse(json[name]?.ToString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)
            ? value
            : null;
}
