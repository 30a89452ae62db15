namespace Hearthline;

/// <summary>What a rolling quest counts.</summary>
public enum ERollingQuestType
{
    None = 0,
    DELIVERY = 1,
    STREAMER = 2,
    TROUBLE_CALL = 3,
    TROUBLE_SLEEP = 4,
    VIP = 5,
    Total = 6,
}
