namespace Hearthline.Content;

/// <summary>The rolling quests' three views, offered by their resource paths.</summary>
public static class RollingQuestScreens
{
    public const string ViewPath = "UI/RollingQuest/RollingQuestView";
    public const string ButtonViewPath = "UI/RollingQuest/RollingQuestButtonView";
    public const string InstViewPath = "UI/RollingQuest/RollingQuestInstView";

    public static void Register(Assets assets)
    {
        // TODO(#9)
    }
}
