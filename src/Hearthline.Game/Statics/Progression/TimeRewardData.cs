namespace Quorvel.Statics;

/// <summary>One step of the free reward ladder.</summary>
public sealed class TimeRewardData : Data
{
    public int type;
    public int order;
    public int delay;
}
