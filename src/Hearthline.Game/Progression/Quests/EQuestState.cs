namespace Hearthline;

/// <summary>Where an event quest stands.</summary>
public enum EQuestState
{
    Unknown = 0,
    Running = 1,
    Complete = 2,
    Rewarded = 3,
    Waiting = 4,
}
