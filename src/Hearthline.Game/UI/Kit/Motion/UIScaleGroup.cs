/*
 * Maps every listed object to its own UIScale.Pulse tween with one shared scale and duration, so
 * their sizes match throughout.
 */
namespace Hearthline;

/// <summary>Pulses several objects in step.</summary>
public sealed class UIScaleGroup : UIMotion
{
    public required IReadOnlyList<SceneObject> Transforms { get; init; }
    public float ScaleValue { get; init; } = 1.1f;
    public float ScaleDuration { get; init; } = 0.5f;

    protected override IEnumerable<Tween> CreateTweens() =>
        Transforms.Select(target => UIScale.Pulse(target, ScaleValue, ScaleDuration));
}
