namespace Hearthline.Playtest;

/// <summary>
/// What a play run has seen so far. It is plain data, because each launch of the game runs in a fresh copy of the
/// game's assemblies and hands it on to the next.
/// </summary>
public sealed class PlayRecord
{
    public float GameSeconds;
    public float? FirstSaleSeconds;
    public int Errors;

    /// <summary>Frames that took over the frame watch's limit of wall time; counted only when it is asked for.</summary>
    public int LongFrames;
    public int Launches;
    public bool IsReached;

    /// <summary>Every stage was asked for, and the event was left out because the clock had closed it.</summary>
    public bool IsEventLeftOut;

    /// <summary>The event's quests whose rewards were taken, at most, as the run went.</summary>
    public int QuestsClaimed;

    /// <summary>The rewards taken by kind ("moneyPickup", "passCell", ...), summed over the launches.</summary>
    public Dictionary<string, int> Rewards = [];

    /// <summary>The interstitial ads that showed and were closed.</summary>
    public int Interstitials;

    /// <summary>What a run with the store on bought, and what a restart kept; null in every other run.</summary>
    public StoreRecord? Store;
    public string? Stuck;
    public StageRecord[] Stages = [];
    public ProgressWatch Progress = new();

    /// <summary>The guide's step when the run ended; past its last step once the guide is done.</summary>
    public int GuideStep;

    /// <summary>The game time of the last purchase, from which the wait for the next one is measured.</summary>
    public float LastPurchaseAt;

    /// <summary>What the game showed as the last launch quit for a restart, until the next one has come back to it.</summary>
    public RestartMark? Restart;

    /// <summary>Differences between what a launch quit with and what the next one brought back.</summary>
    public int Losses;

    /// <summary>The run's fingerprint, folded frame by frame: two runs that went the same way have the same one.</summary>
    public ulong Fingerprint = RunTrace.Empty;

    /// <summary>What the last pictures showed, so that a launch does not take them again.</summary>
    public int ShotGuideStep = -1;
    public int ShotTenth = -1;
}

/// <summary>The time spent in one stage, the longest wait in it between two purchases, and the memory it took.</summary>
public sealed class StageRecord
{
    public int Id;
    public float GameSeconds;
    public float LongestWaitSeconds;

    /// <summary>What the process held on arriving, the stage left before it included while it is let go of.</summary>
    public double ArrivalResidentMb;

    /// <summary>The most the process held while this stage was played, over every launch that played it.</summary>
    public double PeakResidentMb;

    /// <summary>What the purse held on arriving, which a prepared start into this stage should hand over.</summary>
    public int ArrivalMoney;
}
