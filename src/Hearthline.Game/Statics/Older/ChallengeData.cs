namespace Quorvel.Statics;

/// <summary>The timing of a sales race against four ghosts. No table fills it any more.</summary>
public sealed class ChallengeData : Data
{
    public int interval;
    public int duration;
    public float ghost1_sale_interval;
    public float ghost2_sale_interval;
    public float ghost3_sale_interval;
    public float ghost4_sale_interval;
    public int ghost1_sale_min_value;
    public int ghost2_sale_min_value;
    public int ghost3_sale_min_value;
    public int ghost4_sale_min_value;
    public int ghost1_sale_max_value;
    public int ghost2_sale_max_value;
    public int ghost3_sale_max_value;
    public int ghost4_sale_max_value;

    /// <summary>The last row read.</summary>
    public static Challenge? Data { get; private set; }

    public override void ParseJson() =>
        Data = new Challenge(
            interval,
            duration,
            [ghost1_sale_interval, ghost2_sale_interval, ghost3_sale_interval, ghost4_sale_interval],
            [ghost1_sale_min_value, ghost2_sale_min_value, ghost3_sale_min_value, ghost4_sale_min_value],
            [ghost1_sale_max_value, ghost2_sale_max_value, ghost3_sale_max_value, ghost4_sale_max_value]
        );

    /// <summary>A race, with one list entry per ghost.</summary>
    public sealed record Challenge(
        int Interval,
        int Duration,
        List<float> GhostInterval,
        List<int> GhostMinValue,
        List<int> GhostMaxValue
    );
}
