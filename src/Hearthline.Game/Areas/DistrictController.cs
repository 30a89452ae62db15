namespace Hearthline;

/// <summary>
/// The stage's districts: the ordinary ones, then the special ones. It binds each to the star level whose reward
/// unlocks it, in level order: region rewards to the ordinary districts, zone rewards to the special ones.
/// </summary>
public class DistrictController : Component
{
    public DistrictArea[] districtAreas { get; set; } = [];
    public DistrictArea[] specialDistrictAreas { get; set; } = [];

    private int _stageId = -1;

    public IReadOnlyList<DistrictArea> TotalDistrictAreas => field ??= [.. districtAreas, .. specialDistrictAreas];

    protected override void OnEnable()
    {
        if (Singletons.gameManager is { } game)
            Init(game.StageId);
    }

    public void Init(int stageId)
    {
        if (stageId == _stageId)
            return;
        _stageId = stageId;
        int prestige = Singletons.gameManager?.CurInstanceData?.stagePrestigeStarLevel ?? 0;
        int levels = StarLevelHelper.GetMaxStarLevelInGroup(stageId);
        if (levels <= 0)
            return;
        bool isPlayDirection = stageId == 0 && prestige == 0;
        int ordinary = 0;
        int special = 0;
        for (int k = 0; k < levels; k++)
        {
            int level = prestige * levels + k;
            if (
                !Quorvel.Statics.StarLevelData.Data.TryGetValue(
                    StarLevelHelper.GetStarLevelId(stageId, level),
                    out Quorvel.Statics.StarLevelInfo? row
                )
            )
                continue;
            EStarLevelRewardType[] rewards = [row.RewardType1, row.RewardType2, row.RewardType3];
            if (rewards.Any(StarLevelHelper.IsLockArea))
            {
                districtAreas.ElementAtOrDefault(ordinary)?.Set(row.Level, false);
                ordinary++;
            }
            else if (rewards.Any(StarLevelHelper.IsLockSpecialArea))
            {
                specialDistrictAreas.ElementAtOrDefault(special)?.Set(row.Level, isPlayDirection);
                special++;
            }
        }
    }

    /// <summary>Unlocks a district; the object for the camera to look at, or null when there is no such district.</summary>
    public SceneObject? Open(bool isSpecial, int index)
    {
        if (Pick(isSpecial, index) is not { } district)
            return null;
        district.Unlock();
        return district.Owner;
    }

    public bool IsExpand(bool isSpecial, int index) =>
        Pick(isSpecial, index) is { thisState: EDistrictAreaState.Expand };

    private DistrictArea? Pick(bool isSpecial, int index) =>
        (isSpecial ? specialDistrictAreas : districtAreas).ElementAtOrDefault(index);
}
