namespace Hearthline;

/// <summary>What a zone expansion asks before it may be paid.</summary>
public interface IExpandableCondition
{
    bool CheckCondition(int stageId);

    EExpandConditionType GetConditionType();

    /// <summary>The raw progress, without bonuses.</summary>
    int GetAchievementConditionCount(int stageId);

    /// <summary>The count needed.</summary>
    int GetConditionCount();

    /// <summary>"2 / 3": the progress with its bonuses, and the count needed.</summary>
    string GetConditionText(int stageId);

    string GetLocaleKey();
}
