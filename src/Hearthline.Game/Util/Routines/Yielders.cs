namespace Hearthline;

/// <summary>The everyday waits of the game's routines. None of them allocates.</summary>
public static class Yielders
{
    public static Wait WaitForEndOfFrame => Wait.EndOfFrame;

    /// <summary>Triggers are stepped once a frame, so their next step is the next frame.</summary>
    public static Wait WaitForFixedUpdate => Wait.Frame;

    /// <summary>Scaled seconds, and at least one frame.</summary>
    public static Wait WaitForSeconds(float seconds) => Wait.Seconds(seconds);
}
