namespace Quorvel.Util;

/// <summary>
/// Easing functions by name, an interpolation whose two parts ease differently, and the baking of either into a curve.
/// Unlike the tweens' eases these clamp nothing and keep their own formulas, which do not all meet 0 and 1 exactly
/// (<see cref="ExpoIn"/> starts at 2^-10): values tuned against them would move if they were swapped.
/// </summary>
public static class EaseUtil
{
    public const double PI_HALF = 1.5707963267948966;
    public const double TAU = 6.283185307179586;

    private const float BackOvershoot = 1.70158f;
    private const float BackScale = BackOvershoot + 1f;

    // The period was tuned as a float; widening it keeps the curve it was tuned on.
    private const double ElasticPeriod = 0.3f;
    private const double ElasticShift = 0.075;
    private const double ExpoSteepness = 10;

    private const float BounceStrength = 7.5625f;

    private const float Half = 0.5f;
    private const int MinKeys = 2;

    /// <summary>The functions in <see cref="EaseType"/> order.</summary>
    public static IReadOnlyList<Func<float, float>> Functions { get; } =
    [
        Linear,
        SineIn,
        SineOut,
        QuadIn,
        QuadOut,
        CubicIn,
        CubicOut,
        QuartIn,
        QuartOut,
        QuintIn,
        QuintOut,
        ExpoIn,
        ExpoOut,
        CircIn,
        CircOut,
        BackIn,
        BackOut,
        ElasticIn,
        ElasticOut,
        BounceIn,
        BounceOut,
    ];

    public static float Interpolate(EaseType type, float t) => Function(type)(t);

    /// <summary>The first half eased by <paramref name="typeA"/>, the second by <paramref name="typeB"/>; they meet at (0.5, 0.5).</summary>
    public static float Interpolate(EaseType typeA, EaseType typeB, float t) => Interpolate(typeA, typeB, t, Half);

    /// <summary>As the two-ease form, with the parts meeting at (<paramref name="p"/>, <paramref name="p"/>).</summary>
    public static float Interpolate(EaseType typeA, EaseType typeB, float t, float p) =>
        Split(Function(typeA), Function(typeB), t, p);

    public static void ToAnimationCurve(Curve? curve, EaseType type, ushort keyCount, WeightedMode weightedMode) =>
        AnimationCurveJob(curve, Function(type), keyCount, weightedMode);

    public static void ToAnimationCurve(
        Curve? curve,
        EaseType typeA,
        EaseType typeB,
        ushort keyCount,
        WeightedMode weightedMode
    ) => ToAnimationCurve(curve, typeA, typeB, Half, keyCount, weightedMode);

    public static void ToAnimationCurve(
        Curve? curve,
        EaseType typeA,
        EaseType typeB,
        float p,
        ushort keyCount,
        WeightedMode weightedMode
    )
    {
        Func<float, float> easeA = Function(typeA);
        Func<float, float> easeB = Function(typeB);
        AnimationCurveJob(curve, t => Split(easeA, easeB, t, p), keyCount, weightedMode);
    }

    /// <summary>
    /// Replaces the curve's keys with at least two samples of the function, flat at each key. The samples are 1/n apart
    /// and the last stands at 1, so the last gap is twice the others; curves baked so far are shaped by that.
    /// </summary>
    public static void AnimationCurveJob(
        Curve? curve,
        Func<float, float> easeFunc,
        ushort keyCount,
        WeightedMode weightedMode
    )
    {
        if (curve is null)
            return;

        int count = Math.Max((int)keyCount, MinKeys);
        double step = 1.0 / count;
        var keys = new CurveKey[count];
        for (int i = 0; i < count - 1; i++)
        {
            float time = (float)(i * step);
            keys[i] = new CurveKey(time, easeFunc(time), Weighted: weightedMode);
        }
        keys[^1] = new CurveKey(1f, easeFunc(1f), Weighted: weightedMode);
        curve.Keys = keys;
    }

    public static float Linear(float t) => t;

    public static float SineIn(float t) => (float)(1 - Math.Cos(t * PI_HALF));

    public static float SineOut(float t) => (float)Math.Sin(t * PI_HALF);

    public static float QuadIn(float t) => t * t;

    public static float QuadOut(float t) => -t * (t - 2);

    public static float CubicIn(float t) => (float)Math.Pow(t, 3);

    public static float CubicOut(float t)
    {
        float u = t - 1;
        return u * u * u + 1;
    }

    public static float QuartIn(float t) => (float)Math.Pow(t, 4);

    public static float QuartOut(float t)
    {
        float u = t - 1;
        return -(u * (float)Math.Pow(u, 3) - 1);
    }

    public static float QuintIn(float t) => (float)Math.Pow(t, 5);

    public static float QuintOut(float t)
    {
        float u = t - 1;
        return u * (float)Math.Pow(u, 4) + 1;
    }

    public static float ExpoIn(float t) => (float)Math.Pow(2, ExpoSteepness * (t - 1));

    public static float ExpoOut(float t) => (float)(1 - Math.Pow(2, -ExpoSteepness * t));

    public static float CircIn(float t) => (float)-(Math.Sqrt(1 - t * t) - 1);

    public static float CircOut(float t)
    {
        float u = t - 1;
        return MathF.Sqrt(1 - u * u);
    }

    public static float BackIn(float t) => t * t * (BackScale * t - BackOvershoot);

    public static float BackOut(float t)
    {
        float u = t - 1;
        return u * u * (BackScale * u + BackOvershoot) + 1;
    }

    public static float ElasticIn(float t)
    {
        float u = t - 1;
        return (float)(Math.Pow(2, ExpoSteepness * u) * Math.Sin((u - ElasticShift) * -TAU / ElasticPeriod));
    }

    public static float ElasticOut(float t) =>
        (float)(Math.Pow(2, -ExpoSteepness * t) * Math.Sin((t - ElasticShift) * TAU / ElasticPeriod) + 1);

    public static float BounceIn(float t) => 1 - BounceOut(1 - t);

    /// <summary>A fall and three bounces, each a quarter as high as the one before.</summary>
    public static float BounceOut(float t)
    {
        (float center, float rest) = t switch
        {
            < 0.363636f => (0f, 0f),
            < 0.727273f => (0.545455f, 0.75f),
            < 0.909091f => (0.818182f, 0.9375f),
            _ => (0.954545f, 0.984375f),
        };
        float from = t - center;
        return BounceStrength * from * from + rest;
    }

    private static Func<float, float> Function(EaseType type) =>
        (uint)type < (uint)Functions.Count
            ? Functions[(int)type]
            : throw new ArgumentOutOfRangeException(nameof(type), type, "There is no such ease.");

    private static float Split(Func<float, float> easeA, Func<float, float> easeB, float t, float p) =>
        t < p ? p * easeA(t / p) : p + (1 - p) * easeB((t - p) / (1 - p));
}
