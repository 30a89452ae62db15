namespace Hearthline.Content;

// The rolling quests' icons: one per kind of goal, and the list's own.
public static partial class Icons
{
    public static readonly Sprite QuestDelivery = Named("quest-delivery");
    public static readonly Sprite QuestStreamer = Named("quest-streamer");
    public static readonly Sprite QuestCall = Named("quest-call");
    public static readonly Sprite QuestSleep = Named("quest-sleep");
    public static readonly Sprite QuestVip = Named("quest-vip");
    public static readonly Sprite QuestList = Named("quest-list");
}
