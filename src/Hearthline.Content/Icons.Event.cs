namespace Hearthline.Content;

// The event restaurant's icons.
public static partial class Icons
{
    /// <summary>The night fair's big wheel: the event's button, its logo and its level quests.</summary>
    public static readonly Sprite EventFair = Named("event-fair");
}
