/*
 * Loops a sequence of one curved slide and one wait; with the default times a round lasts 1 + 0.5
 * = 1.5 seconds.
 */
namespace Hearthline;

/// <summary>Slides from one local position to another, pauses, and starts over.</summary>
public sealed class UIStraightMove : UIPoseMotion
{
    public required Curve AnimationCurve { get; init; }
    public required Vector3 StartPosition { get; init; }
    public required Vector3 GoalPosition { get; init; }
    public float MOVE_ANIMATION_TIME { get; init; } = 1f;
    public float DELAY_TIME { get; init; } = 0.5f;

    protected override IEnumerable<Tween> CreateTweens()
    {
        Tween move = Transform.TweenLocalPosition(GoalPosition, MOVE_ANIMATION_TIME).From(StartPosition);
        return [Tween.Sequence().Then(move.Ease(AnimationCurve)).ThenWait(DELAY_TIME).Loop()];
    }

    protected override void OnEnable()
    {
        // Set before the base class's enabling, so the object is already at the start whatever
        // that call does first.
        Transform.LocalPosition = StartPosition;
        base.OnEnable();
    }
}
