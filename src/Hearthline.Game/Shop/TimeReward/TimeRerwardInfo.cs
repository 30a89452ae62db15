namespace Hearthline;

/// <summary>The reward ladder's current step: which one, how long it waits and since when, and whether it paid.</summary>
public sealed class TimeRerwardInfo
{
    public int OrderIndex { get; private set; } = -1;
    public int Cooltime { get; private set; } = int.MaxValue;
    public bool ReceivedReward { get; private set; }
    public DateTime CooldownBegin { get; private set; } = Clock.Now;

    /// <summary>The wait is not over yet.</summary>
    public bool IsOnCoolDown => false; // TODO(#10): the wait.
}
