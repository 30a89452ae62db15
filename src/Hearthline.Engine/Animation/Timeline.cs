namespace Hearthline.Engine;

/// <summary>The script of a cut-scene, written in the order in which it happens.</summary>
/// <example><code>new Timeline().Animate(0.4f, SlideBarsIn).Hold().Wait(1f).Signal(director.EndDirection)</code></example>
public sealed class Timeline
{
    internal List<Cue> Cues { get; } = [];

    /// <summary>Calls back each frame with a progress from 0 to exactly 1.</summary>
    public Timeline Animate(float seconds, Action<float> apply) => Append(new Cue(seconds, apply));

    public Timeline Wait(float seconds) => Append(new Cue(seconds));

    public Timeline Signal(Action action) => Append(new Cue(0f, _ => action()));

    /// <summary>Stops here until the player is told to play again.</summary>
    public Timeline Hold() => Append(new Cue(0f, IsHold: true));

    private Timeline Append(Cue cue)
    {
        Cues.Add(cue);
        return this;
    }

    internal sealed record Cue(float Seconds, Action<float>? Apply = null, bool IsHold = false);
}
