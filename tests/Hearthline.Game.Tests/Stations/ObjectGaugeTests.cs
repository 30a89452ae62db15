/*
 * Checks how a gauge's shown share moves: from its start rate to its end in both directions, when
 * a second run replaces the first, and while the time scale is zero. Each public test enters
 * Isolated.Run and makes an inner instance with the private constructor, which owns the world that
 * the Story method runs. Spawn needs that world, so stories cannot run on the instance the test
 * runner makes.
 */
namespace Hearthline.Tests.Stations;

public sealed class ObjectGaugeTests : IDisposable
{
    // Each story runs in fresh statics, so no pool or manager of another test leaks into it; the world is made there.
    private readonly TestWorld? _story;

    public ObjectGaugeTests() { }

    private ObjectGaugeTests(bool isStory) => _story = isStory ? new TestWorld() : null;

    private TestWorld _world => _story!;

    public void Dispose() => _story?.Dispose();

    private ObjectGauge Spawn()
    {
        SceneObject root = _world.Spawn("Gauge");
        var image = new RectObject("Ring").Add(new Image { Fill = FillMode.Clockwise });
        root.AddChild(image.Rect);
        return root.Add(new ObjectGauge { gauge = image });
    }

    /// <summary>
    /// A filling gauge starts at the rate and ends at 1; an emptying one starts at 1 minus the rate
    /// and ends at 0. A rate of 0.25 therefore first shows 0.25 or 0.75.
    /// </summary>
    [Theory]
    // fill, start rate: the share shown at the start and at the end
    [InlineData(true, 0.25f, 0.25f, 1f)]
    [InlineData(false, 0.25f, 0.75f, 0f)]
    public void AGaugeRunsFromItsStartRateToItsEnd(bool fill, float start, float first, float last) =>
        Isolated.Run(() =>
        {
            using var story = new ObjectGaugeTests(isStory: true);
            story.AGaugeRunsFromItsStartRateToItsEndStory(fill, start, first, last);
        });

    private void AGaugeRunsFromItsStartRateToItsEndStory(bool fill, float start, float first, float last)
    {
        ObjectGauge gauge = Spawn();
        int done = 0;

        gauge.GaugeChange(4f, start, fill, isRealTime: false, isAutoOff: true, () => done++);
        Assert.Equal(first, gauge.Value, 3);
        _world.Run(2f);
        // Two of the four seconds have passed, so the share is halfway: 0.625 when filling, 0.375
        // when emptying. Comparing one decimal leaves room for frame timing.
        Assert.Equal((first + last) / 2f, gauge.Value, 1);
        _world.Run(2.1f);

        Assert.Equal(last, gauge.Value, 3);
        Assert.Equal(1, done);
        Assert.False(gauge.Owner.ActiveSelf);
    }

    [Fact]
    public void ASecondRunReplacesTheFirstWithoutItsCallback() =>
        Isolated.Run(() =>
        {
            using var story = new ObjectGaugeTests(isStory: true);
            story.ASecondRunReplacesTheFirstWithoutItsCallbackStory();
        });

    private void ASecondRunReplacesTheFirstWithoutItsCallbackStory()
    {
        ObjectGauge gauge = Spawn();
        bool first = false;

        gauge.GaugeChange(1f, 0f, true, false, false, () => first = true);
        _world.Run(0.5f);
        gauge.GaugeChange(1f, 0f, false, false, false, null);
        // This outlasts the 0.5 s left of the first run and the whole 1 s of the second, so a
        // surviving first callback would have fired.
        _world.Run(1.5f);

        Assert.False(first);
        Assert.Equal(0f, gauge.Value, 3);
    }

    [Fact]
    public void ARealTimeGaugeMovesWhileTheGameIsPaused() =>
        Isolated.Run(() =>
        {
            using var story = new ObjectGaugeTests(isStory: true);
            story.ARealTimeGaugeMovesWhileTheGameIsPausedStory();
        });

    private void ARealTimeGaugeMovesWhileTheGameIsPausedStory()
    {
        ObjectGauge gauge = Spawn();
        Time.Scale = 0f;
        try
        {
            gauge.GaugeChange(1f, 0f, true, isRealTime: true, false, null);
            _world.Run(0.5f);
            Assert.InRange(gauge.Value, 0.3f, 0.7f);
        }
        finally
        {
            // The scale is static, so it is restored even when the check above fails.
            Time.Scale = 1f;
        }
    }
}
