/*
 * Builds one endless back-and-forth size tween, starting from scale 1 at even speed; the group
 * version calls the same Pulse method.
 */
namespace Hearthline;

/// <summary>Pulses in size.</summary>
public sealed class UIScale : UIPoseMotion
{
    public float ScaleValue { get; init; } = 1.1f;
    public float ScaleDuration { get; init; } = 0.5f;

    internal static Tween Pulse(SceneObject target, float scale, float seconds) =>
        target.TweenScale(scale, seconds).From(1f).Linear().Yoyo();

    protected override IEnumerable<Tween> CreateTweens() => [Pulse(Transform, ScaleValue, ScaleDuration)];
}
