using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Hearthline.Engine;

/// <summary>
/// A development aid: logs each frame that takes longer than a player lets pass unseen, with how long each part of it
/// took and what notable work ran in it. Off unless a host turns it on; when off it costs a flag test per part.
/// </summary>
public sealed class FrameWatch
{
    /// <summary>Two frames at 60 a second: past this a player sees the game stop.</summary>
    public const double DefaultLimitMilliseconds = 33;

    /// <summary>Parts shorter than this are left out of the line, which would otherwise list every system.</summary>
    private const double SmallestPartMilliseconds = 1;

    private readonly List<(string Part, long Ticks)> _parts = [];
    private readonly List<string> _notes = [];
    private long _frameStart;
    private long _lapStart;
    private bool _isOpen;
    private bool _isHostFrame;

    public bool IsOn { get; set; }

    /// <summary>A frame that takes longer than this, in wall-clock milliseconds, is logged.</summary>
    public double LimitMilliseconds { get; set; } = DefaultLimitMilliseconds;

    /// <summary>Each long frame's line, whatever the log's level: a tool may show it in a release build.</summary>
    public event Action<string>? Reported;

    /// <summary>The long frames logged so far.</summary>
    public int LongFrames { get; private set; }

    /// <summary>
    /// Starts a frame that the host ends with <see cref="EndFrame"/>, so that its drawing counts too. Without it, each
    /// <see cref="World.Advance"/> is a frame of its own.
    /// </summary>
    public void BeginFrame()
    {
        if (!IsOn)
            return;
        Open();
        _isHostFrame = true;
    }

    /// <summary>Charges the time since the last lap to a part of the frame.</summary>
    public void Lap(string part)
    {
        if (!_isOpen)
            return;
        long now = Stopwatch.GetTimestamp();
        Charge(part, now - _lapStart);
        _lapStart = now;
    }

    /// <summary>Names a piece of work that ran in this frame, such as a rebuilt floor or a written save.</summary>
    public void Note(string what)
    {
        if (_isOpen)
            _notes.Add(what);
    }

    /// <summary>The moment from which <see cref="Note(string, long)"/> times a piece of work. It serves no rule.</summary>
    public static long Mark() => Stopwatch.GetTimestamp();

    /// <summary>Notes a piece of work with how long it took since a <see cref="Mark"/>.</summary>
    public void Note(string what, long startTimestamp)
    {
        if (_isOpen)
            _notes.Add(
                FormattableString.Invariant($"{what} {Stopwatch.GetElapsedTime(startTimestamp).TotalMilliseconds:0} ms")
            );
    }

    public void EndFrame()
    {
        if (!_isOpen)
            return;
        _isOpen = _isHostFrame = false;
        TimeSpan took = Stopwatch.GetElapsedTime(_frameStart);
        if (took.TotalMilliseconds > LimitMilliseconds)
        {
            LongFrames++;
            string line = Describe(took);
            Log.Info(line);
            Reported?.Invoke(line);
        }
    }

    internal void BeginAdvance()
    {
        if (IsOn && !_isOpen)
            Open();
    }

    internal void EndAdvance()
    {
        if (!_isHostFrame)
            EndFrame();
    }

    // A loop, not a search with a lambda: capturing the part would allocate in every frame, watched or not.
    private void Charge(string part, long ticks)
    {
        for (int i = 0; i < _parts.Count; i++)
        {
            if (ReferenceEquals(_parts[i].Part, part) || _parts[i].Part == part)
            {
                _parts[i] = (part, _parts[i].Ticks + ticks);
                return;
            }
        }
        _parts.Add((part, ticks));
    }

    private void Open()
    {
        _isOpen = true;
        _parts.Clear();
        _notes.Clear();
        _frameStart = _lapStart = Stopwatch.GetTimestamp();
    }

    private string Describe(TimeSpan took)
    {
        CultureInfo invariant = CultureInfo.InvariantCulture;
        var text = new StringBuilder();
        text.Append(invariant, $"Long frame {Time.Frame} at {Time.Unscaled:0.0} s: {took.TotalMilliseconds:0} ms");
        string separator = " (";
        foreach ((string part, long ticks) in _parts.OrderByDescending(entry => entry.Ticks))
        {
            double milliseconds = ticks * 1000.0 / Stopwatch.Frequency;
            if (milliseconds < SmallestPartMilliseconds)
                continue;
            text.Append(invariant, $"{separator}{part} {milliseconds:0}");
            separator = ", ";
        }
        if (separator == ", ")
            text.Append(')');
        if (_notes.Count > 0)
            text.Append("; ").AppendJoin("; ", _notes);
        return text.ToString();
    }
}
