namespace Quorvel.Util;

/// <summary>Interpolation, wrapping and division for every number type.</summary>
public static class MathUtil
{
    public const double PHI = 1.618033988749895;
    public const double SQRT2 = 1.4142135623730951;

    private const float RelativeTolerance = 1e-6f;

    public static bool IsOdd<T>(T num)
        where T : IBinaryInteger<T> => T.IsOddInteger(num);

    public static T Clamp<T>(T value, T min, T max)
        where T : INumber<T> => MyMath.Math.Clamp(value, min, max);

    public static double Clamp01(double value) => Clamp(value, 0, 1);

    /// <summary>Interpolates in the precision of <paramref name="t"/>; whole-number results are cut toward zero.</summary>
    public static T Lerp<T, TFactor>(T a, T b, TFactor t)
        where T : INumber<T>
        where TFactor : IFloatingPoint<TFactor>
    {
        var from = TFactor.CreateChecked(a);
        var to = TFactor.CreateChecked(b);
        return T.CreateSaturating(from + (to - from) * Clamp(t, TFactor.Zero, TFactor.One));
    }

    public static double Repeat(double t, double length) => Clamp(t - Math.Floor(t / length) * length, 0, length);

    public static double PingPong(double t, double length) => length - Math.Abs(Repeat(t, 2 * length) - length);

    public static int Repeat(int point, int length, bool isMirror) => (int)Repeat((long)point, length, isMirror);

    public static long Repeat(long point, long length, bool isMirror) =>
        (long)(isMirror ? PingPong(point, length) : Repeat(point, length));

    /// <summary>Whole-number division that never throws: dividing by zero leaves everything as the remainder.</summary>
    public static T DivRem<T>(T a, T b, out T result)
        where T : IBinaryInteger<T>
    {
        // The smallest value divided by -1 overflows; negating it wraps instead.
        var quotient =
            T.IsZero(b) ? T.Zero
            : T.IsNegative(b) && b == -T.One ? -a
            : a / b;
        result = a - quotient * b;
        return quotient;
    }

    /// <summary>Division with the quotient rounded down.</summary>
    public static float DivRem(float a, float b, out float result) => FloorDivRem(a, b, out result);

    /// <summary>Division with the quotient rounded down.</summary>
    public static double DivRem(double a, double b, out double result) => FloorDivRem(a, b, out result);

    public static float SqrDistance(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    /// <summary>A point of the quadratic curve; factors outside 0 to 1 extend it.</summary>
    public static Vector3 Calc_Bezier(Vector3 start, Vector3 middle, Vector3 end, float factor) =>
        Vector3.Lerp(Vector3.Lerp(start, middle, factor), Vector3.Lerp(middle, end, factor), factor);

    /// <summary>How far <paramref name="factor"/> has come from a to b, between 0 and 1.</summary>
    public static float Calc_Percent_Between_A_and_B(float a, float b, float factor)
    {
        if (MathF.Abs(b - a) <= RelativeTolerance * MathF.Max(MathF.Abs(a), MathF.Abs(b)))
        {
            return factor < a ? 0 : 1;
        }
        return Clamp((factor - a) / (b - a), 0, 1);
    }

    /// <summary>Maps <paramref name="factor"/> from the range a to b onto the range aValue to bValue.</summary>
    public static float Lerp_Percent_Between_A_and_B(float a, float b, float factor, float aValue, float bValue) =>
        Lerp(aValue, bValue, Calc_Percent_Between_A_and_B(a, b, factor));

    public static int PowInt(int value, int pow)
    {
        var result = 1;
        for (var i = 0; i < pow; i++)
        {
            result *= value;
        }
        return result;
    }

    private static T FloorDivRem<T>(T a, T b, out T result)
        where T : IFloatingPoint<T>
    {
        var quotient = T.Floor(a / b);
        result = a - quotient * b;
        return quotient;
    }
}
