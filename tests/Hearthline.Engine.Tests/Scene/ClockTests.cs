/*
 * Checks the clock's different times and the random stream that games draw from. Each test feeds
 * the world frames of chosen lengths and compares the static Time values with sums worked out by
 * hand.
 */
namespace Hearthline.Tests;

public sealed class ClockTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Smoothed_time_is_scaled_steadier_and_sums_to_about_the_scaled_time()
    {
        Time.Scale = 2f;
        double smoothed = 0;
        float widest = 0f;
        for (int frame = 0; frame < 600; frame++)
        {
            // The frames average 1/45 s, or 2/45 at double speed. Unsmoothed steps would miss that
            // by 2/90, and the smoothed ones may miss it by half as much once the first 60 frames
            // have settled.
            _test.World.Advance(frame % 2 == 0 ? 1f / 30f : 1f / 90f);
            smoothed += Time.SmoothDelta;
            if (frame > 60)
                widest = MathF.Max(widest, MathF.Abs(Time.SmoothDelta - 2f / 45f));
        }

        Assert.Equal(Time.Elapsed, smoothed, Time.Elapsed * 0.01);
        Assert.InRange(widest, 0f, 1f / 90f);
        Assert.Equal(Time.Unscaled * 2, Time.Elapsed, 1e-6);
    }

    [Fact]
    public void A_stall_counts_as_real_time_but_is_not_played()
    {
        // The world plays only its longest allowed frame, cut into 15 steps, and real time alone
        // takes in the full 3 s.
        _test.World.Advance(3f);

        Assert.Equal(3, Time.Real, 1e-6);
        Assert.Equal(World.MaxFrameSeconds, Time.Unscaled, 1e-6);
        Assert.Equal(15, Time.Frame);
    }

    [Fact]
    public void A_timer_of_hours_ends_on_time()
    {
        const float Hours = 2;
        Routine timer = _test.Spawn().Add(new Host()).StartRoutine(Timer());
        // Steps of the greatest length keep the run short. Over so many of them a sum kept in
        // single precision would drift past the millisecond allowed below.
        _test.FrameSeconds = World.MaxStepSeconds;

        _test.Run(Hours * 3600 - 0.1f);
        Assert.True(timer.IsRunning);
        _test.Run(0.1f);

        Assert.False(timer.IsRunning);
        Assert.Equal(Hours * 3600, Time.Elapsed, 1e-3);

        static IEnumerator<Wait> Timer()
        {
            yield return Wait.Seconds(Hours * 3600);
        }
    }

    [Fact]
    public void One_seed_gives_one_sequence_and_a_saved_state_repeats_it()
    {
        ulong start = Rng.Stream.State;
        int[] first = Draw(Rng.Stream);
        // Putting the state back replays the draws. The seed of 1 matches too, so that is how the
        // world starts its stream.
        Rng.Stream.State = start;

        Assert.Equal(first, Draw(Rng.Stream));
        Assert.Equal(first, Draw(new RandomStream(1)));
        Assert.NotEqual(first, Draw(new RandomStream(2)));
        Assert.Equal([0, 1, 2], first.Distinct().Order());
        // The upper bound of a range is left out, yet an empty range returns its lower bound and
        // does not throw.
        Assert.Equal(5, Rng.Range(5, 5));
        Assert.All(Enumerable.Range(0, 1000), _ => Assert.InRange(Rng.Value(), 0f, MathF.BitDecrement(1f)));

        static int[] Draw(RandomStream luck) => [.. Enumerable.Range(0, 1000).Select(_ => luck.Range(0, 3))];
    }

    private sealed class Host : Component;
}
