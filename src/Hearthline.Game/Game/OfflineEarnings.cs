using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// The one rule of offline income: what a stage earns per 10-second unit, its six-hour cap, what the player is shown
/// and paid, and how much waiting time is due.
/// </summary>
public static class OfflineEarnings
{
    /// <summary>The stage's income per unit, raised by the pluses bought for it; 0 without a record or a row.</summary>
    public static int Plus(InstanceSaveData? record, StageData? row) => 0; // TODO(#8)

    /// <summary>Six hours' worth of units at the stage's plus.</summary>
    public static int Cap(InstanceSaveData? record, StageData? row) => 0; // TODO(#8)

    /// <summary>A stored amount as the player sees and is paid it, with the three product multipliers.</summary>
    public static int Shown(int stored) => stored; // TODO(#8)

    /// <summary>
    /// The whole units of waiting since the record's clock, in seconds: a clock in the future counts 0, and no more
    /// than six hours count. <paramref name="newClock"/> is now less the remainder below one unit.
    /// </summary>
    public static int CountSeconds(InstanceSaveData record, int stageId, out DateTime newClock)
    {
        newClock = record.lastConnectTime; // TODO(#8)
        return 0;
    }
}
