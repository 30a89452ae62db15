namespace Hearthline.Engine;

/// <summary>One finger on the screen in this frame. Positions are screen pixels with Y up.</summary>
/// <param name="FingerId">Stays the same from the finger's first frame to its last.</param>
/// <param name="Delta">How far it moved since the last frame; zero in its first.</param>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    /// <summary>Its last frame: it was lifted or taken away.</summary>
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}

/// <summary>Where a finger is in its life. Each touch is reported once as ended or cancelled, and then no more.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>The window let go of it without the finger being lifted, as when it loses focus.</summary>
    Canceled,
}
