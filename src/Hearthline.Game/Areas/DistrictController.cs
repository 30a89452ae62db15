namespace Hearthline;

/// <summary>
/// The stage's districts: the ordinary ones, then the special ones. It binds each to the star level whose reward
/// unlocks it: a region reward names an ordinary district by its index, a zone reward a special one.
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
            // Each unlock names its own district, so a level that opens two binds both.
            foreach (EStarLevelRewardType reward in row.RewardTypes)
            {
                if (StarLevelHelper.TryGetDistrict(reward, out bool isSpecial, out int index))
                    Pick(isSpecial, index)?.Set(row.Level, isSpecial && isPlayDirection);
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
