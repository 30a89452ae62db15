/*
 * Supplies one looping tween, by default a full turn about Z every 10 seconds, linear so that the
 * speed stays even.
 */
namespace Hearthline;

/// <summary>Turns steadily about its own axes.</summary>
public sealed class UIRotation : UIPoseMotion
{
    public Vector3 RotateVector { get; init; } = new(0f, 0f, -360f);
    public float RotateDuration { get; init; } = 10f;

    protected override IEnumerable<Tween> CreateTweens() =>
        [Transform.TweenSpin(RotateVector, RotateDuration).Linear().Loop()];
}
