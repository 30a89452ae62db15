namespace Hearthline.Engine;

/// <summary>Runs the animators' states and the cut-scene timelines, on scaled time.</summary>
public sealed class AnimationSystem
{
    /// <summary>Room for a figure, and for a shadow that falls into view from outside it.</summary>
    private static readonly Vector3 ViewMargin = new(6f);

    internal Roster<Animator> Animators { get; } = new();
    internal Roster<TimelinePlayer> Timelines { get; } = new();

    /// <summary>Catches up the animators that pose only in view. Whoever draws a camera calls this first.</summary>
    public void PoseFor(Camera camera)
    {
        foreach (Animator animator in Animators)
        {
            if (animator.PosesOnlyInView && camera.Sees(Bounds.FromCenter(animator.Owner.Position, ViewMargin)))
                Callback.Run(static animator => animator.ApplyPose(), animator);
        }
    }

    internal void Step()
    {
        foreach (TimelinePlayer player in Timelines)
            player.Step(Time.Delta);
        foreach (Animator animator in Animators)
            Callback.Run(static animator => animator.Step(Time.Delta), animator);
    }
}
