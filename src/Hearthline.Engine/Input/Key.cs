namespace Hearthline.Engine;

/// <summary>The keys that the game listens to.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    Up,
    Left,
    Down,
    Right,
    Escape,

    /// <summary>Replays the map's ride in development builds.</summary>
    Space,

    /// <summary>Saves a picture of the game camera in development builds.</summary>
    F12,

    /// <summary>Shows and hides the development panel in development builds.</summary>
    F1,

    /// <summary>Opens the ad test panel in development builds.</summary>
    F2,

    /// <summary>Shows and hides the frame-rate meter in development builds.</summary>
    F3,
}
