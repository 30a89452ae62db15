/*
 * Checks the easing functions as a lookup table, as single curves, as pairs joined at a split
 * point, and as keys baked into a Curve. Expected values are worked out by hand for single points,
 * while the baking tests compare the keys with the functions they were baked from. A change to an
 * ease's formula therefore shows in the point tests, and a change to key spacing in the baking
 * tests.
 */
using Quorvel.Util;

namespace Hearthline.Tests.Util;

public sealed class EaseTests
{
    private const float Tolerance = 1e-6f;

    [Fact]
    public void TheTableHoldsEachEaseUnderItsOwnName()
    {
        // The enum value is the index into the table, so its members must run from 0 without gaps
        // and in the table's order. The first number past the end must throw.
        EaseType[] types = Enum.GetValues<EaseType>();
        Assert.Equal(types.Length, EaseUtil.Functions.Count);
        Assert.All(types, type => Assert.Equal(type.ToString(), EaseUtil.Functions[(int)type].Method.Name));
        Assert.Throws<ArgumentOutOfRangeException>(() => EaseUtil.Interpolate((EaseType)types.Length, 0.5f));
    }

    /// <summary>
    /// Each ease is squeezed into half of the range and half of the height. At 0.75 the second ease
    /// is halfway, QuadOut(0.5) = 0.75, which gives 0.5 + 0.75 / 2 = 0.875.
    /// </summary>
    [Theory]
    [InlineData(EaseType.QuadIn, EaseType.QuadOut, 0f, 0f)]
    [InlineData(EaseType.QuadIn, EaseType.QuadOut, 0.25f, 0.125f)]
    [InlineData(EaseType.QuadIn, EaseType.QuadOut, 0.5f, 0.5f)]
    [InlineData(EaseType.QuadIn, EaseType.QuadOut, 0.75f, 0.875f)]
    [InlineData(EaseType.QuadIn, EaseType.QuadOut, 1f, 1f)]
    [InlineData(EaseType.Linear, EaseType.ExpoOut, 0.25f, 0.25f)]
    [InlineData(EaseType.CubicIn, EaseType.Linear, 0.75f, 0.75f)]
    public void TwoEasesShareTheRangeAtItsMiddle(EaseType first, EaseType second, float t, float expected) =>
        Assert.Equal(expected, EaseUtil.Interpolate(first, second, t), Tolerance);

    /// <summary>
    /// The split scales time and height alike. With p = 0.8, t = 0.4 is halfway through the first
    /// ease: 0.25 * 0.8 = 0.2. At t = 0.9 the second is halfway: 0.8 + 0.25 * 0.2 = 0.85.
    /// </summary>
    [Theory]
    [InlineData(EaseType.Linear, EaseType.Linear, 0.25f, 0.8f, 0.25f)]
    [InlineData(EaseType.Linear, EaseType.Linear, 0.9f, 0.8f, 0.9f)]
    [InlineData(EaseType.QuadIn, EaseType.Linear, 0.4f, 0.8f, 0.2f)]
    [InlineData(EaseType.Linear, EaseType.QuadIn, 0.9f, 0.8f, 0.85f)]
    public void ASplitPointMovesWhereTheEasesMeet(EaseType first, EaseType second, float t, float p, float expected) =>
        Assert.Equal(expected, EaseUtil.Interpolate(first, second, t, p), Tolerance);

    /// <summary>
    /// Exponential eases miss their ends by 2^-10, and input outside 0 to 1 is computed as it
    /// stands, so QuadIn(-1) is 1. A caller that needs exact ends or a bounded input has to see to
    /// it.
    /// </summary>
    [Theory]
    [InlineData(EaseType.ExpoIn, 0f, 0.0009765625f)]
    [InlineData(EaseType.ExpoOut, 1f, 0.9990234375f)]
    [InlineData(EaseType.Linear, 2f, 2f)]
    [InlineData(EaseType.QuadIn, -1f, 1f)]
    [InlineData(EaseType.SineOut, 1f, 1f)]
    [InlineData(EaseType.BounceOut, 1f, 1f)]
    [InlineData(EaseType.BounceIn, 0f, 0f)]
    [InlineData(EaseType.ElasticOut, 1f, 1.0004883f)]
    public void EasesKeepTheirOwnEndsAndClampNothing(EaseType type, float t, float expected) =>
        Assert.Equal(expected, EaseUtil.Interpolate(type, t), 1e-5f);

    [Fact]
    public void BackDipsBelowTheStartAndElasticOvershootsTheEnd()
    {
        float[] steps = [.. Enumerable.Range(0, 101).Select(i => i / 100f)];
        float lowest = steps.Min(EaseUtil.BackIn);
        Assert.InRange(lowest, -0.11f, -0.09f);
        // Exact equality works here because the same function is called again with the same
        // sample.
        Assert.InRange(steps.First(t => EaseUtil.BackIn(t) == lowest), 0.4f, 0.44f);
        Assert.True(steps.Max(EaseUtil.ElasticOut) > 1.3f);
        Assert.Equal(EaseUtil.CircIn(0.3f), 1 - EaseUtil.CircOut(0.7f), Tolerance);
    }

    /// <summary>
    /// Keys stand at i / keyCount, but the last is put at 1, so four keys skip 0.75 and the final
    /// gap is the widest. Counts below two still give a start and an end.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 0f, 0.25f, 0.5f, 1f })]
    [InlineData(5, new[] { 0f, 0.2f, 0.4f, 0.6f, 1f })]
    [InlineData(2, new[] { 0f, 1f })]
    [InlineData(1, new[] { 0f, 1f })]
    [InlineData(0, new[] { 0f, 1f })]
    public void BakingSpacesKeysByTheirCountAndEndsAtOne(int keyCount, float[] times)
    {
        // The curve starts with a key of its own, which the bake must replace and not add to.
        var curve = new Curve(new CurveKey(3f, 3f));

        EaseUtil.ToAnimationCurve(curve, EaseType.QuadIn, (ushort)keyCount, WeightedMode.Both);

        Assert.Equal(times, curve.Keys.Select(key => key.Time));
        Assert.All(curve.Keys, key => Assert.Equal(EaseUtil.QuadIn(key.Time), key.Value));
        Assert.All(curve.Keys, key => Assert.Equal(WeightedMode.Both, key.Weighted));
    }

    [Fact]
    public void TwoEaseBakesFollowTheirInterpolation()
    {
        var halves = new Curve();
        var split = new Curve();

        EaseUtil.ToAnimationCurve(halves, EaseType.QuadIn, EaseType.QuadOut, 8, WeightedMode.None);
        EaseUtil.ToAnimationCurve(split, EaseType.QuadIn, EaseType.QuadOut, 0.25f, 8, WeightedMode.In);
        // A null curve is accepted and the call simply returns.
        EaseUtil.ToAnimationCurve(null, EaseType.QuadIn, 8, WeightedMode.None);

        Assert.All(
            halves.Keys,
            key => Assert.Equal(EaseUtil.Interpolate(EaseType.QuadIn, EaseType.QuadOut, key.Time), key.Value)
        );
        Assert.All(
            split.Keys,
            key => Assert.Equal(EaseUtil.Interpolate(EaseType.QuadIn, EaseType.QuadOut, key.Time, 0.25f), key.Value)
        );
        // With eight keys one falls on 4 / 8, exactly where the two eases meet, so no
        // interpolation between keys enters the result.
        Assert.Equal(0.5f, halves.Evaluate(0.5f), Tolerance);
    }
}
