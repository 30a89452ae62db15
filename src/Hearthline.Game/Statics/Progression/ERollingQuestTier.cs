namespace Hearthline;

/// <summary>How hard a rolling quest is.</summary>
public enum ERollingQuestTier
{
    Tier1 = 1,
    Tier2 = 2,
    Tier3 = 3,
    Total = 4,
}
