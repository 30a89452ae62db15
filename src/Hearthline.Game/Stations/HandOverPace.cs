namespace Hearthline;

/// <summary>
/// Paces a hand-over of one unit per interval by banking smoothed frame time. The first unit leaves at once; when a
/// frame is longer than the interval, several leave in the same frame, so a hand-over takes about the same time at
/// any frame rate.
/// </summary>
public sealed class HandOverPace(float interval)
{
    /// <summary>A whole hand-over of n units lasts about this long...</summary>
    public const float WholeSeconds = 0.5f;

    /// <summary>...but no unit waits longer than this.</summary>
    public const float SlowestSeconds = 0.1f;

    public float Interval { get; set; } = interval;

    private float _bank;

    /// <summary>The interval of a hand-over of <paramref name="count"/> units; the slowest when there are none.</summary>
    public static float IntervalFor(int count) =>
        count > 0 ? MathF.Min(WholeSeconds / count, SlowestSeconds) : SlowestSeconds;

    public static HandOverPace For(int count) => new(IntervalFor(count));

    /// <summary>Waits until the next unit may leave; costs no frame while banked time is left.</summary>
    public IEnumerator<Wait> Next()
    {
        while (_bank <= Interval)
        {
            _bank += Time.SmoothDelta;
            yield return Wait.Frame;
        }
        _bank -= Interval;
    }

    /// <summary>The rising pitch of a hand-over: 1 at the first unit, towards 2 at the last.</summary>
    public static float Pitch(int total, int left) =>
        total > 0 ? Math.Clamp((float)(total - left) / total + 1f, 1f, 2f) : 1f;
}
