using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// Star experience by facility, and the star level rows. Gameplay raises experience here; the star level manager
/// listens. The per-stage sums are worked out once per stage asked.
/// </summary>
public static class StarLevelHelper
{
    private static (int StageId, int Value) _maxExp = (-1, 0);
    private static (int StageId, int Value) _maxStarLevel = (-1, 0);
    private static (int StageId, int Value) _maxStarLevelInGroup = (-1, 0);

    private static event Action<EStarLevelFacilityType, Vector3, bool>? _listener;
    private static event Action<int, Vector3>? _listenerValue;

    public static void Register(Action<EStarLevelFacilityType, Vector3, bool> listener) => _listener += listener;

    public static void UnRegister(Action<EStarLevelFacilityType, Vector3, bool> listener) => _listener -= listener;

    public static void RegisterValue(Action<int, Vector3> listener) => _listenerValue += listener;

    public static void UnRegisterValue(Action<int, Vector3> listener) => _listenerValue -= listener;

    /// <summary>The id of a star level row: level + stage x 1000 + 1000.</summary>
    public static int GetStarLevelId(int stageId, int level) => level + stageId * 1000 + 1000;

    /// <summary>Grants the star experience of one facility of a kind.</summary>
    public static void AcquireExp(EStarLevelFacilityType type, Vector3 position, bool isBasic = true) =>
        _listener?.Invoke(type, position, isBasic);

    /// <summary>Grants an amount; 0 is how a build makes its pending level-ups happen and animate.</summary>
    public static void AcquireExp(int amount, Vector3 position) => _listenerValue?.Invoke(amount, position);

    public static int GetExp(EStarLevelFacilityType type, bool isBasic) =>
        StarExpData.Data.TryGetValue(type, out StarExpData.StarExp? row) ? (isBasic ? row.Exp : row.ExpRv) : 0;

    /// <summary>The cumulative experience that ends a level; 0 for a level without a row.</summary>
    public static int GetNeedExp(int stageId, int level) => Row(stageId, level)?.Exp ?? 0;

    public static bool HasLevel(int stageId, int level) => Row(stageId, level) is not null;

    /// <summary>The current stage's star level.</summary>
    public static int GetCurrentStarLevel() => Singletons.gameManager.CurInstanceData?.stageStarLevel ?? 0;

    public static int GetMaxExp(int stageId) => Cached(ref _maxExp, stageId, () => RowsOf(stageId).Sum(row => row.Exp));

    public static int GetMaxStarLevel(int stageId) => Cached(ref _maxStarLevel, stageId, () => RowsOf(stageId).Count());

    /// <summary>The stage's rows while each ends higher than the one before; a new group starts lower.</summary>
    public static int GetMaxStarLevelInGroup(int stageId) =>
        Cached(
            ref _maxStarLevelInGroup,
            stageId,
            () =>
            {
                int count = 0;
                int previous = 0;
                foreach ((int id, StarLevelInfo row) in StarLevelData.Data)
                {
                    if (!BelongsTo(id, stageId))
                        continue;
                    if (row.Exp <= previous)
                        break;
                    (count, previous) = (count + 1, row.Exp);
                }
                return count;
            }
        );

    public static int GetNewStageLevel(int stageId) =>
        StarLevelData.NewStageRewardLevel.TryGetValue(stageId, out int level) ? level : GetMaxStarLevelInGroup(stageId);

    public static void GetCurrencyReward(
        int stageId,
        int level,
        out ECurrencyType type1,
        out int value1,
        out ECurrencyType type2,
        out int value2
    )
    {
        StarLevelInfo? row = Row(stageId, level);
        (type1, value1) = (row?.CurrencyRewardType1 ?? 0, row?.CurrencyRewardValue1 ?? 0);
        (type2, value2) = (row?.CurrencyRewardType2 ?? 0, row?.CurrencyRewardValue2 ?? 0);
    }

    /// <summary>Prestige is not offered in any stage.</summary>
    public static int GetAvailablePrestigeLevel(int stageId) => 0;

    public static bool IsLockArea(EStarLevelRewardType type) => (int)type is >= 16 and <= 24;

    public static bool IsLockSpecialArea(EStarLevelRewardType type) => (int)type is 14 or 15;

    /// <summary>The district a reward unlocks: a zone reward a special district, a region reward an ordinary one.</summary>
    public static bool TryGetDistrict(EStarLevelRewardType type, out bool isSpecial, out int index)
    {
        isSpecial = IsLockSpecialArea(type);
        index =
            isSpecial ? type - EStarLevelRewardType.Zone1Unlock
            : IsLockArea(type) ? type - EStarLevelRewardType.Region0UnLock
            : -1;
        return index >= 0;
    }

    private static StarLevelInfo? Row(int stageId, int level) =>
        StarLevelData.Data.GetValueOrDefault(GetStarLevelId(stageId, level));

    /// <summary>The stage's rows in table order, from its first up to the first row of another stage.</summary>
    private static IEnumerable<StarLevelInfo> RowsOf(int stageId) =>
        StarLevelData
            .Data.SkipWhile(pair => !BelongsTo(pair.Key, stageId))
            .TakeWhile(pair => BelongsTo(pair.Key, stageId))
            .Select(pair => pair.Value);

    private static bool BelongsTo(int id, int stageId) => id / StarLevelData.IdsPerStage == stageId + 1;

    private static int Cached(ref (int StageId, int Value) cache, int stageId, Func<int> compute)
    {
        if (cache.StageId != stageId)
            cache = (stageId, compute());
        return cache.Value;
    }
}
