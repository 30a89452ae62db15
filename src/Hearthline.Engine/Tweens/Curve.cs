namespace Hearthline.Engine;

/// <summary>Which sides of a <see cref="CurveKey"/> say how far their slope reaches.</summary>
/// <remarks>
/// Keys carry no reach of their own, so a weighted side reaches the usual third of the way to its neighbour, which draws
/// the same line as an unweighted one. The mode is kept so that baked curves say how they were meant.
/// </remarks>
public enum WeightedMode
{
    None,
    In,
    Out,
    Both,
}

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(
    float Time,
    float Value,
    float InSlope = 0,
    float OutSlope = 0,
    WeightedMode Weighted = WeightedMode.None
);

/// <summary>A function drawn through keys in rising order of time. It is flat before the first and after the last.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public CurveKey[] Keys { get; set; } = keys;

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        Through(points, (before, after) => (before, after));

    /// <summary>A smooth line that is level at both ends and at each peak, and never overshoots a point.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        Through(
            points,
            (before, after) =>
            {
                float slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
                return (slope, slope);
            }
        );

    public float Evaluate(float time)
    {
        if (Keys.Length == 0)
        {
            return 0;
        }

        if (time <= Keys[0].Time)
        {
            return Keys[0].Value;
        }

        for (int i = 1; i < Keys.Length; i++)
        {
            if (time < Keys[i].Time)
            {
                return Hermite(Keys[i - 1], Keys[i], time);
            }
        }

        return Keys[^1].Value;
    }

    private static float Hermite(CurveKey a, CurveKey b, float time)
    {
        float span = b.Time - a.Time;
        float t = (time - a.Time) / span;
        float u = 1 - t;
        return a.Value + (b.Value - a.Value) * t * t * (3 - 2 * t) + span * t * u * (a.OutSlope * u - b.InSlope * t);
    }

    private static Curve Through((float Time, float Value)[] points, Func<float, float, (float, float)> chooseSlopes)
    {
        var keys = new CurveKey[points.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            (float inSlope, float outSlope) = chooseSlopes(SlopeAfter(i - 1), SlopeAfter(i));
            keys[i] = new CurveKey(points[i].Time, points[i].Value, inSlope, outSlope);
        }

        return new Curve(keys);

        float SlopeAfter(int i) =>
            i >= 0 && i + 1 < points.Length && points[i + 1].Time > points[i].Time
                ? (points[i + 1].Value - points[i].Value) / (points[i + 1].Time - points[i].Time)
                : 0;
    }
}
