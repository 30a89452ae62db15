namespace Hearthline.Engine;

/// <summary>What a routine yields. It holds no progress of its own, so one wait can serve many routines.</summary>
public readonly record struct Wait
{
    private Wait(WaitKind kind, float duration = 0f, object? subject = null)
    {
        Kind = kind;
        Duration = duration;
        Subject = subject;
    }

    public static Wait Frame => default;

    /// <summary>Until this frame's late updates and layout are done.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    /// <summary>Until a started routine is over, and at least one frame.</summary>
    public static implicit operator Wait(Routine routine) => new(WaitKind.Routine, subject: routine);

    /// <summary>Scaled time. Zero or less waits one frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Time that passes while the game is paused too.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>A condition that already holds costs no frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <summary>A condition that is already false costs no frame.</summary>
    public static Wait While(Func<bool> condition) => new(WaitKind.While, subject: condition);

    /// <summary>Runs other steps as part of this routine; they stop with it.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Inline, subject: steps);
}

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    Seconds,
    RealSeconds,
    Until,
    While,
    Inline,
    Routine,
}
