using System.Globalization;
using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// The stage table split into main and event stages, the conversion between ids and indices, and the current and
/// previous main stage, both stored. Main stage ids are 0 to N-1 and equal their index; event stage ids are 1000 and
/// up, their index the id less 1000. Whether an id is an event stage is its row's flag.
/// </summary>
public sealed class StageManager
{
    /// <summary>The first event stage id; an event stage's index is its id less this.</summary>
    public const int EVENT_STAGE_START_ID = 1000;

    /// <summary>An event stage is open for a week, then closed for a week, and so on.</summary>
    public const int EVENT_STAGE_MAX_OPENING_DAYS = 7;

    public const int EVENT_STAGE_COOLTIME_DAY = 7;
    public const int EVENT_STAGE_MAX_OPENING_MINUTES = 10080;
    public const int EVENT_STAGE_COOLTIME_MINUTES = 10080;

    /// <summary>The skin whose owner is not offered the first event stage again once its first opening has passed.</summary>
    private const int FirstEventRewardSkinId = 16;

    private const string CycleDateFormat = "yyyy/MM/dd HH:mm:ss";

    public const string StageIdKey = "StageIndex";
    public const string PrevMainStageIdKey = "PrevMainStageId";

    private readonly Dictionary<int, StageData> _originDataSet = [];
    private readonly List<StageData> _stageData = [];
    private readonly List<StageData> _eventStageData = [];
    private int _stageId;
    private int _prevMainStageId;

    public int StageId
    {
        get => _stageId;
        set
        {
            _stageId = value;
            Prefs.Typed.SetInt(StageIdKey, value);
        }
    }

    public int PrevMainStageId
    {
        get => _prevMainStageId;
        set
        {
            _prevMainStageId = value;
            Prefs.Typed.SetInt(PrevMainStageIdKey, value);
        }
    }

    /// <summary>The event stage that is offered; only the first is.</summary>
    public int CurrentEventStageId => EVENT_STAGE_START_ID;

    public int GetEventStartID => EVENT_STAGE_START_ID;

    public IReadOnlyList<StageData> stageData => _stageData;
    public IReadOnlyList<StageData> eventStageData => _eventStageData;

    public int StageCount => _stageData.Count;
    public int EventStageCount => _eventStageData.Count;

    public StageData? CurStageData => GetStageData(_stageId);

    /// <summary>Reads the stage table once, in table order.</summary>
    public void Init()
    {
        _originDataSet.Clear();
        _stageData.Clear();
        _eventStageData.Clear();
        foreach (StageData row in DataBase.GetValues<StageData>(DataBase.TYPE_BY.ID))
        {
            if (!_originDataSet.TryAdd(row.stage_id, row))
            {
                Log.Error($"[StageManager.Init] stage_id {row.stage_id} appears twice; the first row stands");
                continue;
            }
            (row.event_stage ? _eventStageData : _stageData).Add(row);
        }
    }

    public void UnInit()
    {
        _originDataSet.Clear();
        _stageData.Clear();
        _eventStageData.Clear();
    }

    /// <summary>Whether the table has the stage, asked without complaint.</summary>
    public bool HasStage(int stageId) => _originDataSet.ContainsKey(stageId);

    public bool IsExsitStageId(int stageId)
    {
        if (_originDataSet.ContainsKey(stageId))
            return true;
        Log.Error($"id : {stageId} does not exist in originDataSet");
        return false;
    }

    public int GetStageIndex(int stageId)
    {
        if (!IsExsitStageId(stageId))
            return 0;
        return _originDataSet[stageId].event_stage ? stageId % EVENT_STAGE_START_ID : stageId;
    }

    /// <summary>Whether the current stage is an event stage. Asked before the table is read, it is not.</summary>
    public bool IsEventStage() => _originDataSet.TryGetValue(_stageId, out StageData? row) && row.event_stage;

    public bool IsEventStage(int stageId) => IsExsitStageId(stageId) && _originDataSet[stageId].event_stage;

    public int GetStageId(int stageIndex, bool isEventStage) =>
        isEventStage ? stageIndex + EVENT_STAGE_START_ID : stageIndex;

    /// <summary>The stage's row; null, with an error, when the table lacks it.</summary>
    public StageData? GetStageData(int stageId)
    {
        if (_originDataSet.TryGetValue(stageId, out StageData? row))
            return row;
        Log.Error($"stageId : {stageId} does not exist in originDataSet");
        return null;
    }

    /// <summary>How many money units an amount makes for the current stage; a part unit counts as a whole one.</summary>
    public int GetMoneyCount(long money)
    {
        if (!_originDataSet.TryGetValue(_stageId, out StageData? row) || row.money_unit <= 0)
            return 0;
        long units = money / row.money_unit + (money % row.money_unit > 0 ? 1 : 0);
        return (int)Math.Clamp(units, int.MinValue, int.MaxValue);
    }

    /// <summary>The number of consecutively opened main stages, counted from stage 0, which is always open.</summary>
    public int OpendedLastStage
    {
        get
        {
            // The flag of the stage after the last never exists, so the count stops there at the latest.
            for (int i = 1; i <= _stageData.Count; i++)
            {
                if (Prefs.Typed.GetInt(OpenKey(i)) == 0)
                    return i;
            }
            return 1;
        }
    }

    public int GetMaxStageLevel() => Math.Max(0, _stageData.Count - 1);

    /// <summary>The key of a main stage's open flag: 1 once it is open.</summary>
    public static string OpenKey(int stageId) => string.Create(CultureInfo.InvariantCulture, $"Stage_{stageId}");

    /// <summary>The key under which an event stage's current cycle start is stored.</summary>
    public static string FirstDateKey(int stageId) =>
        string.Create(CultureInfo.InvariantCulture, $"fd_STAGE_{stageId}");

    /// <summary>Whether the offered event stage is open now, for the HUD's gate.</summary>
    public bool IsOpenEventStage() => IsOpenEventStage(CurrentEventStageId);

    /// <summary>
    /// Whether an event stage is in the open week of its cycle. The first question starts the first cycle; a new
    /// cycle's open week wipes the stage and starts it again. A clock that went back starts a fresh cycle.
    /// </summary>
    public bool IsOpenEventStage(int stageId)
    {
        if (!IsOpenedEventStage(stageId))
        {
            SetFirstDateOpenEventStage(stageId);
            return true;
        }
        double minutes = (Clock.Now - GetFirstDateOpenEventStage(stageId)).TotalMinutes;
        if (minutes < 0)
        {
            ResetData(stageId);
            SetFirstDateOpenEventStage(stageId);
            return true;
        }
        const double cycle = EVENT_STAGE_MAX_OPENING_MINUTES + EVENT_STAGE_COOLTIME_MINUTES;
        if (minutes % cycle >= EVENT_STAGE_MAX_OPENING_MINUTES)
            return false;
        if (minutes / cycle < 1)
            return true;
        ResetData(stageId);
        if (stageId == EVENT_STAGE_START_ID && Singletons.skinManager?.HasSkin(FirstEventRewardSkinId) == true)
            return false;
        SetFirstDateOpenEventStage(stageId);
        return true;
    }

    public bool IsOpenedEventStage(int stageId) => Prefs.Typed.HasKey(FirstDateKey(stageId));

    /// <summary>When the event stage's current cycle began; now, when that was never stored or cannot be read.</summary>
    public DateTime GetFirstDateOpenEventStage(int stageId) =>
        DateTime.TryParseExact(
            Prefs.Typed.GetString(FirstDateKey(stageId)),
            CycleDateFormat,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out DateTime start
        )
            ? start
            : Clock.Now;

    public void SetFirstDateOpenEventStage(int stageId) =>
        Prefs.Typed.SetString(FirstDateKey(stageId), Clock.Now.ToString(CycleDateFormat, CultureInfo.InvariantCulture));

    public DateTime GetExpiredDateEventStage(int stageId) =>
        GetFirstDateOpenEventStage(stageId).AddMinutes(EVENT_STAGE_MAX_OPENING_MINUTES);

    /// <summary>How long the open week has left; negative while the stage is closed.</summary>
    public TimeSpan GetRemainOpendEventStageTime(int stageId) => GetExpiredDateEventStage(stageId) - Clock.Now;

    /// <summary>Wipes an event stage: its record, stored and in memory, its purse and its levels.</summary>
    public void ResetData(int stageId)
    {
        GameManager game = Singletons.gameManager;
        if (game is null)
            return;
        if (HasStage(stageId) && game.EventInstanceData.ElementAtOrDefault(GetStageIndex(stageId)) is { } record)
        {
            record.Clear();
            record.Delete();
        }
        game.DeleteEventData(stageId);
        QuestManager.ResetStage(stageId);
    }
}
