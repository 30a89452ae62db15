using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// What the rest of the game asks of the season pass's screens (whether they are up, and where its first free reward
/// stands), and the totals that a bought column brings.
/// </summary>
public static class BattlePathHelper
{
    /// <summary>The list is shown.</summary>
    public static bool IsOpenMainView { get; set; }

    /// <summary>The product popup is shown.</summary>
    public static bool IsOpenPopupView { get; set; }

    /// <summary>The first free reward, while the pass's tutorial points at it.</summary>
    public static RectObject? FirstFreeButtonView { get; set; }

    public static int GetMainViewOrder() => BattlePathManager.GetMainViewSortingOrder();

    /// <summary>
    /// What a paid column of a stage pays in all, over the levels that can be reached: its money, jewels and tokens,
    /// and the product's one-off prize from the level-0 row. The free column is not sold, so it totals nothing.
    /// </summary>
    public static BattlePathTotals CalculateRewardNumber(int stageId, EBattlePathType column)
    {
        var totals = new BattlePathTotals();
        if (column == EBattlePathType.Free)
            return totals;
        int levels =
            StarLevelHelper.GetMaxStarLevelInGroup(stageId) * (StarLevelHelper.GetAvailablePrestigeLevel(stageId) + 1);
        for (int level = 0; level < levels; level++)
        {
            if (
                !BattlePathData.Data.TryGetValue(
                    StarLevelHelper.GetStarLevelId(stageId, level),
                    out BattlePathInfo? row
                )
            )
                continue;
            (ERewardType kind, int amount) =
                column == EBattlePathType.Ceo
                    ? (row.BattlePathRewardType3, row.BattlePathRewardAmount3)
                    : (row.BattlePathRewardType2, row.BattlePathRewardAmount2);
            switch (kind)
            {
                case ERewardType.Coin:
                    totals.Money += amount;
                    break;
                case ERewardType.Jewel:
                    totals.Jewel += amount;
                    break;
                case ERewardType.Token:
                    totals.Token += amount;
                    break;
            }
            if (level != 0)
                continue;
            if (column == EBattlePathType.Ceo)
            {
                (totals.Skin, totals.CeoRewardType) = (row.BattlePathCeoRewardAmount, row.BattlePathCeoRewardType);
                totals.SkinType = row.BattlePathCeoRewardType;
            }
            else
            {
                (totals.Skin, totals.SkinType) = (row.BattlePathManagerRewardAmount, row.BattlePathManagerRewardType);
            }
        }
        return totals;
    }
}

/// <summary>What a bought column of the season pass brings in all.</summary>
public struct BattlePathTotals
{
    public long Money;
    public long Jewel;
    public long Token;
    public int Skin;
    public ERewardType CeoRewardType;

    /// <summary>The prize's kind for either column, so that the manager's prize has its picture too.</summary>
    public ERewardType SkinType;
}
