/*
 * Plays a curve over the scale the owner had when it was created. Each click restarts the routine,
 * which multiplies that first scale by the curve every frame and sets it back exactly at the end.
 * Disabling can stop the routine midway, so enabling restores the scale.
 */
namespace Quorvel.UIv2;

/// <summary>Makes its object swell and settle when a button is clicked.</summary>
public sealed class SimpleClickAnimation : Component
{
    private Vector3 _orgScale;

    public enum EAnimationStyle
    {
        Bounce,
    }

    /// <summary>
    /// The first and last keys are 1, so the swell leaves from and returns to the resting scale.
    /// The middle key, about 1.2, falls near 0.075 seconds of the default 0.25.
    /// </summary>
    public static Curve BasicCurve =>
        new(
            new CurveKey(0f, 1f, 1.485121f, 1.485121f),
            new CurveKey(0.2984212f, 1.200003f, 0.01557483f, 0.01557483f),
            new CurveKey(1f, 1f, -0.5665656f, -0.5665656f)
        );

    public EAnimationStyle Style { get; init; }
    public float Duration { get; init; } = 0.25f;
    public Curve Curve { get; init; } = BasicCurve;

    public void OnClickButton(Button button) => Play();

    /// <summary>Plays the swell from its start, cutting short one that is playing.</summary>
    public void Play()
    {
        if (Style != EAnimationStyle.Bounce)
            return;
        RestartRoutine(nameof(Bounce), Bounce());
    }

    protected override void OnCreate() => _orgScale = Owner.LocalScale;

    protected override void OnEnable() => Owner.LocalScale = _orgScale;

    protected override void OnDisable() => StopRoutine(nameof(Bounce));

    private IEnumerator<Wait> Bounce()
    {
        for (float timer = 0f; timer < Duration; timer += Time.Delta)
        {
            Owner.LocalScale = _orgScale * Curve.Evaluate(timer / Duration);
            yield return Wait.Frame;
        }
        Owner.LocalScale = _orgScale;
    }
}
