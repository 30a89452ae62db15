/*
 * Checks the game's number helpers by table: rounding, division, range mapping, wrapping, and the
 * letter notation for very large integers. The tests share no state; only the reading of unit
 * notation opens a TestWorld, to see whether anything was logged. Big turns scientific notation
 * into exact integers, which keeps expected values with dozens of zeros readable.
 */
using System.Globalization;
using Quorvel.Util;
using GameMath = MyMath.Math;

namespace Hearthline.Tests.Util;

public sealed class NumberTests
{
    /// <summary>
    /// Ceil keeps the fraction: 2.01 becomes 3.01, a whole 2 stays 2 and -2.7 comes back unchanged.
    /// Negatives are cut toward zero, so even the floor of -2.7 is -2.
    /// </summary>
    [Theory]
    [InlineData(2f, 2, 2, 2, 2f)]
    [InlineData(2.01f, 2, 2, 3, 3.01f)]
    [InlineData(2.45f, 2, 2, 3, 3.45f)]
    [InlineData(2.5f, 2, 3, 3, 3.5f)]
    [InlineData(-2.7f, -2, -2, -2, -2.7f)]
    public void GameRoundingSendsHalvesUpAndCutsNegatives(float value, int floor, int round, int ceiling, float ceil)
    {
        Assert.Equal(floor, GameMath.FloorToInt(value));
        Assert.Equal(round, GameMath.RoundToInt(value));
        Assert.Equal(round, GameMath.RoundToInt((double)value));
        Assert.Equal(ceiling, GameMath.CeilToInt(value));
        Assert.Equal(ceil, GameMath.Ceil(value), 1e-5f);
    }

    /// <summary>
    /// A zero divisor gives quotient 0 and the dividend as remainder. Plain C# division would throw
    /// for int.MinValue by -1; here the quotient wraps to int.MinValue.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 0, 7)]
    [InlineData(-7, 2, -3, -1)]
    [InlineData(int.MinValue, -1, int.MinValue, 0)]
    public void WholeDivisionNeverThrows(int a, int b, int quotient, int remainder) =>
        Assert.Equal((quotient, remainder), (MathUtil.DivRem(a, b, out int rest), rest));

    /// <summary>
    /// -3.5 goes down to -4, which leaves -7 + 8 = 1; the whole-number version cuts toward zero
    /// instead.
    /// </summary>
    [Fact]
    public void FloatDivisionRoundsDown() => Assert.Equal((-4f, 1f), (MathUtil.DivRem(-7f, 2f, out float rest), rest));

    /// <summary>
    /// The factor is held inside the range, so 99 gives the far end. A range of no width acts as a
    /// step: 4 lies below it and gives 100, 5 reaches it and gives 200.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 5, 150)]
    [InlineData(0, 10, 99, 200)]
    [InlineData(5, 5, 4, 100)]
    [InlineData(5, 5, 5, 200)]
    public void RangesMapOntoEachOther(float a, float b, float factor, float expected) =>
        Assert.Equal(expected, MathUtil.Lerp_Percent_Between_A_and_B(a, b, factor, 100, 200));

    [Fact]
    public void WholeNumbersWrapMirrorAndInterpolate()
    {
        Assert.Equal(4, MathUtil.Repeat(-1, 5, isMirror: false));
        // Two past the end at 5 is reflected to two before it, 3.
        Assert.Equal(3, MathUtil.Repeat(7, 5, isMirror: true));
        // Halfway is -2.5, which becomes -2 and not -3.
        Assert.Equal(-2, MathUtil.Lerp(0, -5, 0.5f));
    }

    /// <summary>
    /// Each letter stands for another factor of a thousand, so Z is 1e78 and AA follows at 1e81.
    /// Surplus digits are cut: 12399 gives 12.3A.
    /// </summary>
    [Theory]
    [InlineData("999", "999")]
    [InlineData("1000", "1.00A")]
    [InlineData("12399", "12.3A")]
    [InlineData("123456", "123A")]
    [InlineData("1234567", "1.23B")]
    [InlineData("-12345", "-12.3A")]
    [InlineData("1e78", "1.00Z")]
    [InlineData("1e81", "1.00AA")]
    public void BigNumbersKeepThreeDigits(string number, string text) => Assert.Equal(text, Big(number).ToUnitString());

    /// <summary>
    /// Empty text reads as zero in silence. A missing number or more than three digits before the
    /// letter also gives zero, but leaves a log entry.
    /// </summary>
    [Theory]
    [InlineData("1.5A", "1500", false)]
    [InlineData("123B", "123e6", false)]
    [InlineData("1.00AA", "1e81", false)]
    [InlineData("", "0", false)]
    [InlineData("A1", "0", true)]
    [InlineData("1234A", "0", true)]
    [InlineData(".A", "0", true)]
    public void UnitNotationIsReadBack(string text, string number, bool warns)
    {
        using var world = new TestWorld();
        Assert.Equal(Big(number), BigIntegerUtil.ParseFromUnitString(text));
        Assert.Equal(warns, world.Logged.Any());
    }

    private static BigInteger Big(string text) =>
        BigInteger.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
}
