namespace Hearthline.Tests.Stations;

/// <summary>The pace of a hand-over, which every station loop waits on once per unit.</summary>
public sealed class HandOverPaceTests : IDisposable
{
    private const int Units = 48;
    private const int WarmUpUnits = 16;

    /// <summary>
    /// The scheduler may grow its own books once. Garbage for every unit, the fault this guards against, would come to
    /// kilobytes over this many units.
    /// </summary>
    private const long MostOneOffBytes = 512;

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(60, 0.05f, false)]
    [InlineData(60, 0.1f, false)]
    [InlineData(20, 0.01f, true)]
    public void Units_leave_an_interval_apart_at_any_frame_rate_without_garbage(int fps, float interval, bool bunched)
    {
        _world.FrameSeconds = 1f / fps;
        var giver = _world.Spawn("Giver").Add(new Giver { Interval = interval });
        // The first units run the code paths for the first time.
        _world.RunUntil(() => giver.Given.Count >= WarmUpUnits);
        long before = GC.GetAllocatedBytesForCurrentThread();
        _world.Run(Units * interval + 0.5f);
        long garbage = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(Units, giver.Given.Count);
        float seconds = giver.Given[^1] - giver.Given[0];
        Assert.InRange(seconds, (Units - 1) * interval - 2f / fps, (Units - 1) * interval + 2f / fps);
        // Steps longer than two intervals let several units leave in one step.
        Assert.Equal(bunched, giver.Given.Distinct().Count() < Units);
        Assert.InRange(garbage, 0, MostOneOffBytes);
    }

    private sealed class Giver : Component
    {
        public required float Interval { get; init; }

        /// <summary>When each unit left, in game seconds. Made big enough up front.</summary>
        public List<float> Given { get; } = new(Units);

        protected override void OnStart() => StartRoutine(nameof(Give), Give());

        private IEnumerator<Wait> Give()
        {
            var pace = new HandOverPace(Interval);
            for (int i = 0; i < Units; i++)
            {
                yield return Wait.For(pace.Next());
                Given.Add((float)Time.Elapsed);
            }
        }
    }
}
