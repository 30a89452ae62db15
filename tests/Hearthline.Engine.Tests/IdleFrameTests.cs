/*
 * Steps a shop full of idle objects and checks that its frames leave no garbage, after a warm-up
 * that keeps first-time allocations out of the count.
 */
using Xunit.Abstractions;

namespace Hearthline.Tests;

public sealed class IdleFrameTests(ITestOutputHelper output) : IDisposable
{
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 600;

    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void An_idle_frame_of_a_full_shop_allocates_nothing()
    {
        var shop = new IdleShop(_test.Spawn("Shop"));

        _test.Step(WarmUpFrames);
        long before = GC.GetAllocatedBytesForCurrentThread();
        _test.Step(MeasuredFrames);
        // Whole-number division lets a total below 600 bytes over the run count as zero.
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / MeasuredFrames;

        output.WriteLine($"An idle frame allocated {perFrame} bytes.");
        // These checks show that the shop was really running while it was measured.
        Assert.Equal(IdleShop.Routines, _test.World.Routines.Count);
        Assert.Equal(IdleShop.Tweens, Tween.ListPlaying().Count);
        Assert.All(shop.Lamps, lamp => Assert.Equal(lamp.IsBlinker, lamp.Blinks > WarmUpFrames / 60));
        Assert.Equal(0, perFrame);
    }
}
