/*
 * Yoyos position and scale with the same duration and easing, so the two turn back together.
 */
namespace Hearthline;

/// <summary>Swings along a diagonal while it breathes in size.</summary>
public sealed class UISkate : UIPoseMotion
{
    private const float FarScale = 0.9f;
    private static readonly Vector3 Swing = new(50f, 35f, 0f);

    public float ScaleValue { get; init; } = 1.05f;
    public float Duration { get; init; } = 1f;

    protected override IEnumerable<Tween> CreateTweens()
    {
        // Read when the tweens are built, so wherever the object then stands becomes the centre,
        // with ends 50 across and 35 up or down from it.
        Vector3 middle = Transform.LocalPosition;
        return
        [
            Transform.TweenLocalPosition(middle - Swing, Duration).From(middle + Swing).Ease(Ease.InQuad).Yoyo(),
            Transform.TweenScale(ScaleValue, Duration).From(FarScale).Ease(Ease.InQuad).Yoyo(),
        ];
    }
}
