/*
 * Makes frames long by sleeping in them and checks what the frame watch reports. SlowPart sleeps
 * in its update and leaves a note, the world's watch collects laps and notes, and the constructor
 * gathers its reports in a list. The watch must be switched on before the frame that is to be
 * timed.
 */
namespace Hearthline.Tests;

public sealed class FrameWatchTests : IDisposable
{
    /// <summary>Far below what a slow part sleeps, so that a loaded machine cannot hide the long frame.</summary>
    private const double Limit = 20;
    private const int SlowMilliseconds = 3 * (int)Limit;

    private readonly TestWorld _test = new();
    private readonly List<string> _reported = [];

    public FrameWatchTests()
    {
        _test.World.FrameWatch.LimitMilliseconds = Limit;
        _test.World.FrameWatch.Reported += _reported.Add;
    }

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(false, "updates")]
    [InlineData(true, "drawing")]
    public void A_long_frame_names_its_slowest_part_and_the_work_noted_in_it(bool isHostFrame, string slowest)
    {
        FrameWatch watch = _test.World.FrameWatch;
        _test.Spawn().Add(new SlowPart { Milliseconds = isHostFrame ? 0 : SlowMilliseconds });
        // Unwatched, so that the first compiling of the frame's code does not outweigh the slow part.
        _test.Step();
        watch.IsOn = true;

        if (isHostFrame)
        {
            // The host opens the frame itself, so the step inside it joins that frame and one long
            // frame is counted, not two. The sleep after the step is charged to the lap named
            // next.
            watch.BeginFrame();
            _test.Step();
            Thread.Sleep(SlowMilliseconds);
            watch.Lap("drawing");
            watch.EndFrame();
        }
        else
            _test.Step();

        Assert.Equal(1, watch.LongFrames);
        // The slowest part must come first inside the brackets, others may follow it, and the
        // notes come after them.
        Assert.Matches($@"^Long frame \d+ at [\d.]+ s: \d+ ms \({slowest} \d+[^)]*\); slow part ran$", _reported[0]);
    }

    [Fact]
    public void Nothing_is_timed_or_reported_while_it_is_off()
    {
        _test.Spawn().Add(new SlowPart { Milliseconds = SlowMilliseconds });

        // The test leaves the watch off, so even two frames of 60 ms against a limit of 20 pass
        // unreported.
        _test.Step(2);

        Assert.Equal(0, _test.World.FrameWatch.LongFrames);
        Assert.Empty(_reported);
    }

    private sealed class SlowPart : Component
    {
        public int Milliseconds { get; init; }

        protected override void OnUpdate()
        {
            Thread.Sleep(Milliseconds);
            World.Current.FrameWatch.Note("slow part ran");
        }
    }
}
