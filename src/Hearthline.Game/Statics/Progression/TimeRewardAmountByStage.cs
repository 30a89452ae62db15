namespace Quorvel.Statics;

/// <summary>What a step of the reward ladder pays in one stage.</summary>
/// <remarks>A row's stage is its place among the rows of its order; the stage column is only for the reader.</remarks>
public sealed class TimeRewardAmountByStage : Data
{
    public int order;
    public int stage;
    public int rewardamount;

    /// <summary>The amounts, as [order - 1][stage - 1].</summary>
    public static List<List<int>> StagebyRewardAmount { get; } = [];

    /// <summary>Both arguments count from 1. An amount that the table lacks is logged and answered with -1.</summary>
    public static int GetRewardAmount(int order, int stage)
    {
        if (StagebyRewardAmount.ElementAtOrDefault(order - 1) is { } amounts && stage >= 1 && stage <= amounts.Count)
        {
            return amounts[stage - 1];
        }

        Log.Error($"[TimeRewardAmountByStage] - {order}, {stage}에 해당하는 값이 없습니다");
        return -1;
    }

    public override void ParseJson()
    {
        if (order < 1)
        {
            Log.Error($"[TimeRewardAmountByStage] Row {id} has order {order}; orders count from 1.");
            return;
        }

        while (StagebyRewardAmount.Count < order)
        {
            StagebyRewardAmount.Add([]);
        }

        StagebyRewardAmount[order - 1].Add(rewardamount);
    }
}
