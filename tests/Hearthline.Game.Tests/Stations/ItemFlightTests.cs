namespace Hearthline.Tests.Stations;

public sealed class ItemFlightTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AFlightLandsExactlyAndCallsBackOnceAFrameLater()
    {
        Item item = _world.Spawn("Item").Add(new Item());
        int calls = 0;
        var target = new Vector3(2f, 0f, 0f);

        item.Parabola(target, 0.2f, 1.5f, () => calls++);
        item.Parabola(Vector3.Zero, 0.2f, 1.5f, () => calls += 100);
        _world.Step(6);
        Assert.True(item.Owner.Position.Y > 1f, "the arc rises at mid-flight");
        _world.RunUntil(() => item.Owner.Position == target, timeoutSeconds: 0.25f);

        Assert.Equal(0, calls);
        _world.Step();
        Assert.Equal(1, calls);
        _world.Run(0.5f);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void AnItemHiddenInMidFlightNeverCallsBack()
    {
        Item item = _world.Spawn("Item").Add(new Item());
        bool called = false;

        item.Parabola(Vector3.One, 0.2f, 1.5f, () => called = true);
        _world.Step(3);
        item.Owner.SetActive(false);
        item.Owner.SetActive(true);
        _world.Run(0.5f);

        Assert.False(called);
        Assert.False(item.isParabola);
    }
}
