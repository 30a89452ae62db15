/*
 * Runs AutoFrameRate on devices of three memory sizes, first at the default frame time and then at
 * 32 frames a second.
 */
using Quorvel.Core;

namespace Hearthline.Tests;

public sealed class AutoFrameRateTests
{
    [Theory]
    [InlineData(3072, 1, 40, 30)]
    [InlineData(4096, 2, 60, 60)]
    [InlineData(8192, null, 60, 60)]
    public void Only_a_small_device_follows_its_frame_rate(int megabytes, int? quality, int whenFast, int whenSlow)
    {
        using var game = new TestWorld(settings => settings with { Device = new() { MemoryMegabytes = megabytes } });
        game.Spawn().Add(new AutoFrameRate());

        game.Run(2.5f);
        Assert.Equal((quality, whenFast), (game.World.Lifecycle.QualityLevel, game.World.Lifecycle.TargetFrameRate));

        // Six seconds of slow frames take the 3072 MB device from 40 to 30; the others stay at 60.
        game.FrameSeconds = 1f / 32;
        game.Run(6);
        Assert.Equal(whenSlow, game.World.Lifecycle.TargetFrameRate);
    }
}
