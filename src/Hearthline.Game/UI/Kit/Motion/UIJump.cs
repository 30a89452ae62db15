/*
 * Supplies one yoyo tween that lifts the object above the local position it had when the tweens
 * were created.
 */
namespace Hearthline;

/// <summary>Hops up and down.</summary>
public sealed class UIJump : UIPoseMotion
{
    private const float JumpPower = 3f;

    public float Height { get; init; } = 50f;
    public float Duration { get; init; } = 0.5f;

    protected override IEnumerable<Tween> CreateTweens()
    {
        Vector3 ground = Transform.LocalPosition;
        return [Tween.Value(0f, 1f, Duration, Lift).Ease(Ease.OutQuad).Yoyo()];

        // With the default height, t = 0.5 lifts by 25 + 3 = 28, and t = 1 by exactly 50, as the
        // JumpPower term is 0 at both ends.
        void Lift(float t) =>
            Transform.LocalPosition = ground + Vector3.Up * (Height * t + JumpPower * 4f * t * (1f - t));
    }
}
