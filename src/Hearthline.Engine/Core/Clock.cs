namespace Hearthline.Engine;

/// <summary>The wall clock that the world was given. It may jump either way.</summary>
public static class Clock
{
    public static DateTime UtcNow => World.Current.Settings.Clock.GetUtcNow().UtcDateTime;

    /// <summary>The date and time in the player's time zone.</summary>
    public static DateTime Now => World.Current.Settings.Clock.GetLocalNow().DateTime;
}
