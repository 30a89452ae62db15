using System.Collections;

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

    private readonly Steps _steps = new();
    private float _bank;

    public float Interval { get; set; } = interval;

    /// <summary>The interval of a hand-over of <paramref name="count"/> units; the slowest when there are none.</summary>
    public static float IntervalFor(int count) =>
        count > 0 ? MathF.Min(WholeSeconds / count, SlowestSeconds) : SlowestSeconds;

    public static HandOverPace For(int count) => new(IntervalFor(count));

    /// <summary>
    /// Waits until the next unit may leave; costs no frame while banked time is left. A hand-over waits on it once per
    /// unit, so the same steps serve every call: wait on one call before making the next.
    /// </summary>
    public IEnumerator<Wait> Next()
    {
        _steps.Begin(this);
        return _steps;
    }

    /// <summary>The rising pitch of a hand-over: 1 at the first unit, towards 2 at the last.</summary>
    public static float Pitch(int total, int left) =>
        total > 0 ? Math.Clamp((float)(total - left) / total + 1f, 1f, 2f) : 1f;

    /// <summary>A frame at a time until the bank holds an interval, which the last step spends.</summary>
    private sealed class Steps : IEnumerator<Wait>
    {
        private HandOverPace? _pace;

        public Wait Current => Wait.Frame;

        object IEnumerator.Current => Current;

        public void Begin(HandOverPace pace) => _pace = pace;

        public bool MoveNext()
        {
            if (_pace is not { } pace)
                return false;
            if (pace._bank <= pace.Interval)
            {
                pace._bank += Time.SmoothDelta;
                return true;
            }
            pace._bank -= pace.Interval;
            _pace = null;
            return false;
        }

        public void Reset() => throw new NotSupportedException();

        public void Dispose() => _pace = null;
    }
}
